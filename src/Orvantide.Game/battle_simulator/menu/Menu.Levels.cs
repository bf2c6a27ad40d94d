/*
 * Builds the menu's level select: pages of numbered buttons, of which one page is shown at a time.
 * addLevels fills the pages from levelData, and changePage moves between them through ShowPage,
 * which keeps page, the active panel and the title in step. A button's name holds the level's
 * index and its label the index plus one; both are parsed back into an index later. A click on an
 * open button runs the level routine, which fades out, stores the choice and loads the level's
 * scene.
 */
namespace Orvantide.Game;

public sealed partial class Menu
{
    public const string PageTurned = "effect";

    public Colour activeButtonColor;
    public Colour disabledButtonColor;
    public SceneObject levelPanelParent = null!;
    public SceneObject levelPanel = null!;
    public SceneObject levelButton = null!;
    public Label title = null!;
    public int maxLevelsPerPage;
    public SceneObject leftButton = null!;
    public SceneObject rightButton = null!;

    private readonly List<SceneObject> levelPanels = [];
    private LevelData levelData = null!;
    private SceneObject? currentLevelPanel;
    private string? lastScene;
    private int page;

    private SceneObject LevelSelect => levelPanelParent.Parent!;

    public void openLevel(int index) => StartRoutine(level(index));

    public void changePage(int direction)
    {
        ShowPage(Math.Clamp(page + direction, 0, levelPanels.Count - 1));
        LevelSelect.Require<Animator>().Fire(PageTurned);
        checkLeftRightButtons();
    }

    private void addLevels()
    {
        var progress = Preferences.GetInt(BattleKeys.Progress);
        foreach (var (index, battle) in levelData.levels.Index())
        {
            // A page holds levels of one scene only, so a change of scene starts a new page even
            // if the last has room. With 10 per page, 12 levels of one scene and then 3 of another
            // give pages of 10, 2 and 3.
            if (
                currentLevelPanel is null
                || currentLevelPanel.Children.Count >= maxLevelsPerPage
                || battle.scene != lastScene
            )
                addLevelPanel();
            lastScene = battle.scene;
            AddButton(index, isOpen: index == 0 || Preferences.GetInt(BattleKeys.Opened(index)) == 1);
            // Showing comes after adding the button, because the title is read from the page's
            // first button. Level 0 shows the first page, and the page with the stored progress
            // then replaces it.
            if (index == 0 || index == progress)
                ShowPage(levelPanels.Count - 1);
        }
    }

    private void addLevelPanel()
    {
        levelPanels.Add(currentLevelPanel = levelPanel.Copy(levelPanelParent));
        currentLevelPanel.Active = false;
    }

    private void AddButton(int index, bool isOpen)
    {
        var button = levelButton.Copy(currentLevelPanel!).Require<Button>();
        (button.Object.Name, button.Object.Active, button.Interactable) = ($"{index}", true, isOpen);
        button.Object.InChildren<Label>()!.Text = $"{index + 1}";
        button.Object.Child(BattlePaths.Shadow)!.LocalPosition = new Vector3(1, -1, 0) * (isOpen ? 3 : 1);
        button.Object.Child(BattlePaths.Lock)!.Active &= !isOpen;
        button.Face!.Colour = isOpen ? activeButtonColor : disabledButtonColor;
        button.Clicked = () => openLevel(int.Parse(button.Object.Name));
    }

    private void ShowPage(int shown)
    {
        // Hiding first matters when shown equals page, as after a turn clamped at either end: the
        // page must end up active.
        levelPanels[page].Active = false;
        levelPanels[page = shown].Active = true;
        title.Text = getSceneName(levelPanels[page]);
    }

    private string getSceneName(SceneObject levels) =>
        levelData.levels[int.Parse(levels.Children[0].InChildren<Label>()!.Text) - 1].scene;

    private void checkLeftRightButtons() =>
        (leftButton.Active, rightButton.Active) = (page > 0, page + 1 < levelPanels.Count);

    private IEnumerator<Wait> level(int index)
    {
        transition.Fire(BattleParameters.Fade);
        yield return Wait.Seconds(BackToMenu.FadeSeconds);
        Preferences.SetInt(BattleKeys.Progress, index);
        // Replaces an index that the level map, a retry or a move to the next level may have left
        // here.
        EnemyArmy.SelectedLevel = -1;
        Scenes.Load(levelData.levels[index].scene);
    }
}
