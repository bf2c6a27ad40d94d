namespace Orvantide.Game;

/// <summary>Runs the battle scene: the placing of the player's army, the fight, and what comes of it.</summary>
public sealed partial class CharacterPlacement : Component
{
    private static CharacterPlacement? s_Instance;

    public SoundClip? PlaceUnitSound;
    public SoundClip? EraseUnitSound;

    /// <summary>The troop panel.</summary>
    public Animator leftPanelAnimator = null!;

    /// <summary>The grid panel.</summary>
    public Animator grid = null!;

    public Animator cameraAnimator = null!;

    public readonly List<Troop> troops = [];
    public readonly List<SceneObject> placedUnits = [];

    private LevelData levelData = null!;
    private List<ShopItem> m_BoughtDinos = [];

    /// <summary>Whether the scene has touch controls, and so only the grid panel places units.</summary>
    private bool mobile;

    /// <summary>Unlike <see cref="battleStarted"/>, it stays set after the battle.</summary>
    private bool placementOver;

    public static CharacterPlacement? Instance => s_Instance;

    /// <summary>Holds a unit: it stands idle and nothing touches it.</summary>
    public void disableUnit(SceneObject unit)
    {
        SetReleased(unit, false);
        unit.Require<Unit>().spread = levelData.spreadUnits;
    }

    /// <summary>Releases a unit into the battle.</summary>
    public void enableUnit(SceneObject unit)
    {
        SetReleased(unit, true);
        unit.Require<SoundSource>().Play();
    }

    protected override void OnCreate()
    {
        s_Instance = this;
        GatherTroops();
        levelData = LevelData.Load();
        mobile = World.Find<CamJoystick>() is not null;
        if (mobile)
        {
            levelData.grid = true;
            gridButtonText.Text = "3D 视角";
            grid.Set(BattleParameters.Show, true);
            eraseButton.Object.Active = false;
        }
        SetUpGrid();
    }

    protected override void OnFirstFrame()
    {
        CasualtiesPanel.Active = Stars.Object.Active = false;
        eraseStartColor = eraseButton.Colour;
        StartRoutine(AddTroopButtons());
        ShowTab(stats: false);
        setStats(0);
    }

    protected override void OnFrame()
    {
        FollowBattle();
        if (!mobile && !placementOver)
            ReadDesktopInput();
    }

    protected override void OnDestroy()
    {
        s_Instance = null;
        ForgetCasualties();
        Clock.Scale = TimeScale = 1;
        Sound.MasterVolume = Settings.StoredVolume;
    }

    private static void SetReleased(SceneObject unit, bool released)
    {
        unit.Require<NavAgent>().On = unit.Require<Unit>().On = unit.Require<Collider>().On = released;
        unit.Get<Archer>()?.On = released;
        foreach (var emitter in unit.AllInChildren<ParticleEmitter>(includeInactive: true))
            emitter.Object.Active = released;
        foreach (var animator in unit.AllInChildren<Animator>())
            animator.Set(BattleParameters.Start, released);
    }

    [ResetsStatics]
    private static void ResetStatics()
    {
        (s_Instance, TimeScale) = (null, 1);
        s_Casualties.Clear();
        s_CasualtiesById.Clear();
    }
}
