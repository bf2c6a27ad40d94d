namespace Orvantide.Game;

public sealed partial class WorkerMenu
{
    public const string UnchosenSprite = "Button Red A";
    public const string ChosenSprite = "Button Blue A";

    /// <summary>The faces of the quick chooser's buttons, one for each of the first eight maps.</summary>
    public Image[] sprity = [];

    /// <summary>The pictures of those faces, by name.</summary>
    public Dictionary<string, Picture> Sprites { get; } = [];

    /// <summary>Told the index of a newly chosen map.</summary>
    public Action<int>? MapChosen { get; set; }

    /// <summary>The chosen map, as an index into <see cref="poleNAzvuLevelu"/>.</summary>
    public int indexCheckboxu
    {
        get;
        set
        {
            field = value;
            foreach (var (index, face) in sprity.Index())
                face.Picture = Sprites[index == value ? ChosenSprite : UnchosenSprite];
            MapChosen?.Invoke(value);
        }
    }

    public void a1() => indexCheckboxu = 0;

    public void a2() => indexCheckboxu = 1;

    public void a3() => indexCheckboxu = 2;

    public void a4() => indexCheckboxu = 3;

    public void a5() => indexCheckboxu = 4;

    public void a6() => indexCheckboxu = 5;

    public void a7() => indexCheckboxu = 6;

    public void a8() => indexCheckboxu = 7;
}
