namespace Orvantide.Game;

public sealed partial class menuskript
{
    /// <summary>Covers the menu while another scene loads.</summary>
    public SceneObject loading = null!;

    public Slider LoadingBar = null!;

    /// <summary>"Maps": the pages of map buttons.</summary>
    public SceneObject[] mapy = [];

    /// <summary>The page that is shown.</summary>
    private int indexmapy;

    private SceneLoad? load;

    /// <summary>"Next maps": turns the page.</summary>
    public void dalsimapy()
    {
        mapy[indexmapy].Active = false;
        indexmapy = (indexmapy + 1) % mapy.Length;
        mapy[indexmapy].Active = true;
    }

    /// <summary>Starts the map of that number, from 1, or goes on to the choice of a room for it.</summary>
    public void ChooseMap(int number)
    {
        if (RunKeys.IsSinglePlayer)
            Load(SceneNames.Map(number));
        else
            ChooseRoom(number);
    }

    public void DinoBattleMenu()
    {
        Load(SceneNames.BattleMenu);
        Preferences.SetInt(MenuKeys.BattleModeSeen, 1);
    }

    private void Load(string scene)
    {
        load = Scenes.LoadInBackground(scene);
        loading.Active = true;
    }
}
