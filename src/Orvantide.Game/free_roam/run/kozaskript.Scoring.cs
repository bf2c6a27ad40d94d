namespace Orvantide.Game;

public sealed partial class kozaskript
{
    private const float ComboWindowSeconds = 2;
    private const float SlideOutSeconds = 1;

    /// <summary>The combo label, then the total label.</summary>
    public Label[] labely = [];

    /// <summary>The lower panel, which shows the open combo.</summary>
    public SceneObject objDole = null!;

    /// <summary>The effect templates for a hydrant and for an explosive prop.</summary>
    public SceneObject[] Partikly = [];

    /// <summary>The combo multiplier; 1 while no combo is open.</summary>
    public int nasobek = 1;

    /// <summary>The points of the open combo.</summary>
    public int aktualniSkore;

    /// <summary>The run's total.</summary>
    public int konecnySkore;

    /// <summary>The name of the object last scored on.</summary>
    private string posledniObjNazev = "";

    /// <summary>Set while a closed combo slides out; contacts then score nothing.</summary>
    private bool posun;

    /// <summary>Adds the score of a finished house or car to the combo.</summary>
    public void PridatScoreDomy(int score)
    {
        AddToCombo(score + Chance.Range(10, 100), raisesMultiplier: true);
        Preferences.SetInt(RunKeys.PendingScore, 0);
    }

    protected override void OnContactBegan(Contact contact)
    {
        // Contacts reach a switched-off script too, and that is another player's dinosaur.
        if (!On)
            return;
        var other = contact.Object;
        if (attackk)
        {
            other.Get<Body>()?.AddForce(new(4 * Object.LocalPosition.X, 200, 4 * Object.LocalPosition.Z));
            exploze();
        }
        if (!attackk && !IsPushedHard)
            return;
        var isPerson = other.Tag is RunTags.Male or RunTags.Female;
        if (!posun && (isPerson || other.Tag is RunTags.Prop or RunTags.Hydrant or RunTags.Explosive))
        {
            other.Get<SoundSource>()?.Play();
            AddToCombo(
                isPerson ? Chance.Range(50, 500) : Chance.Range(2, 20),
                raisesMultiplier: other.Name != posledniObjNazev
            );
            posledniObjNazev = other.Name;
        }
        if (other.Tag is RunTags.Hydrant or RunTags.Explosive)
        {
            Partikly[other.Tag == RunTags.Hydrant ? 0 : 1].Copy(other.Position, Quaternion.Identity);
            other.Tag = RunTags.Prop;
        }
        else if (isPerson)
        {
            Log.Debug(other.Tag == RunTags.Male ? "a" : "b");
            vypniPostavu.KnockOut(other);
        }
    }

    private void AddToCombo(int points, bool raisesMultiplier)
    {
        // After the clock a falling house still pays, but its combo stays behind the game-over panel.
        ShowCombo(!konec);
        objDole.Active = true;
        aktualniSkore += points;
        if (raisesMultiplier)
        {
            nasobek++;
            CancelCall(nameof(vypniDolniLabel));
            CallLater(nameof(vypniDolniLabel), ComboWindowSeconds);
        }
        labely[0].Text = $"{nasobek}X{aktualniSkore}";
    }

    /// <summary>Closes the combo.</summary>
    private void vypniDolniLabel()
    {
        posun = true;
        objDole.Require<ClipPlayer>().Play(RunClips.ComboOut);
        if (!konec)
            CallLater(nameof(vypniDolniLabel2), SlideOutSeconds);
    }

    /// <summary>Banks the combo.</summary>
    private void vypniDolniLabel2()
    {
        objDole.Require<ClipPlayer>().Play(RunClips.ComboBack);
        ShowCombo(false);
        posun = false;
        konecnySkore += nasobek * aktualniSkore;
        if (RunKeys.IsMultiplayer)
            Get<prenosinfa2>()?.prenos(konecnySkore);
        labely[1].Text = $"{konecnySkore}";
        (nasobek, aktualniSkore) = (1, 0);
    }

    private void ShowCombo(bool shown) => objDole.Require<Image>().On = labely[0].On = shown;
}
