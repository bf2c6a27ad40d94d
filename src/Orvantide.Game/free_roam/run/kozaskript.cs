namespace Orvantide.Game;

/// <summary>The script of the player's dinosaur on a map. This file holds the run: countdown, clock, game over and pause.</summary>
public sealed partial class kozaskript : Component
{
    private const float LoopSeconds = 0.25f;
    private const float HardPush = 0.6f;

    /// <summary>The camera's far distance by quality level, from level 1.</summary>
    private static readonly float[] FarDistances = [50, 55, 65, 70, 80];

    /// <summary>The frame at which the last timed run ended; it seeds the experience award.</summary>
    private static int s_LastFrame;

    /// <summary>The on-screen controls.</summary>
    public SceneObject[] ovladani = [];

    /// <summary>The pause panel, then the things that show only during play.</summary>
    public SceneObject[] pauseObj = [];

    /// <summary>The countdown label.</summary>
    public Label? odpocetLabel;

    /// <summary>The clock label.</summary>
    public Label? odpocetCasuLabel;

    /// <summary>The game-over panel, then the object whose label shows the best score.</summary>
    public SceneObject[] konecHry = [];

    public Camera? Kamera;

    /// <summary>Seconds left on the clock.</summary>
    public float timer = 210;

    /// <summary>Whether the clock runs.</summary>
    private bool timerr;

    /// <summary>Whether the run has ended.</summary>
    private bool konec;

    /// <summary>Whether the run is paused.</summary>
    private bool pauzaBool;

    /// <summary>The advert scheduler.</summary>
    private Reklamy? reklamaa;

    private int shownSeconds = -1;

    private bool IsPushedHard => MathF.Abs(joystick?.Vertical ?? 0) > HardPush;

    /// <summary>Awards a run's experience. Until another run ends, every call awards the same amount.</summary>
    public static void AddXP()
    {
        Chance.Seed(s_LastFrame);
        var experience = Chance.Range(300, 1500) * 0.001f + MathF.Abs(Preferences.GetFloat(RunKeys.Experience));
        var levels = MathF.Floor(experience);
        if (levels >= 1)
            Preferences.SetInt(RunKeys.Level, int.CreateSaturating((double)Preferences.GetInt(RunKeys.Level) + levels));
        Preferences.SetFloat(RunKeys.Experience, experience - levels);
    }

    /// <summary>Toggles the pause.</summary>
    public void pauza()
    {
        reklama();
        pauzaBool = !pauzaBool;
        pauseObj[0].Active = pauzaBool;
        ShowControls(!pauzaBool);
        Clock.Scale = pauzaBool ? 0 : 1;
    }

    public void tomenu()
    {
        Clock.Scale = 1;
        Scenes.Load(SceneNames.MenuOfThisStore);
    }

    public void DebugSetTimerTo5() => timer = 5;

    protected override void OnCreate()
    {
        // Another player's arrival must not wipe the points that wait for this one.
        if (Object.InParents<NetworkIdentity>() is not { IsMine: false })
        {
            Preferences.SetInt(RunKeys.PendingScore, 0);
            Preferences.SetInt(RunKeys.Attack, 0);
        }
        nameDino = Object.Name;
        (dobaUtoku, rychlostUtoku) = AttackTiming.Of(nameDino);
        audio = Get<SoundSource>();
    }

    protected override void OnFirstFrame()
    {
        reklamaa = World.Tagged(RunTags.Adverts)?.Get<Reklamy>();
        if (Quality.Level >= 1)
            Kamera?.Far = FarDistances[Quality.Level - 1];
        controller = Require<CharacterMotor>();
        ArmRoar();
        if (RunKeys.IsSinglePlayer)
        {
            CallLater(nameof(reklama), 0.5f);
            labely[1].Text = $"{konecnySkore}";
            StartRoutine(odpocet());
        }
        else
            odpocetLabel?.Object.Active = false;
        StartRoutine(Smycka(), nameof(Smycka));
    }

    protected override void OnFrame()
    {
        if (attackk)
            controller.Walk(Object.Forward * rychlostUtoku);
        if (Keyboard.Pressed(Key.Space))
            attack();
        if (timerr && timer >= 0)
            RunClock();
        moveDirection.Y -= gravity * Clock.Delta;
        controller.Move(moveDirection * Clock.Delta);
    }

    [ResetsStatics]
    private static void ForgetLastRun() => s_LastFrame = 0;

    /// <summary>Asks for an interstitial.</summary>
    private void reklama() => reklamaa?.reklam();

    /// <summary>The countdown.</summary>
    private IEnumerator<Wait> odpocet()
    {
        Log.Debug("odpocet");
        ShowControls(false);
        foreach (var next in (string[])["2", "1"])
        {
            yield return Wait.Seconds(1);
            odpocetLabel?.Text = next;
        }
        yield return Wait.Seconds(1);
        odpocetLabel?.Object.Active = false;
        timerr = true;
        ShowControls(true);
    }

    /// <summary>The loop that collects destruction scores and publishes the attack flag.</summary>
    private IEnumerator<Wait> Smycka()
    {
        while (true)
        {
            yield return Wait.Seconds(LoopSeconds);
            if (Preferences.GetInt(RunKeys.PendingScore) is >= 1 and var pending)
                PridatScoreDomy(pending);
            Preferences.SetInt(RunKeys.Attack, IsPushedHard ? 1 : 0);
        }
    }

    private void RunClock()
    {
        if ((int)timer != shownSeconds)
        {
            shownSeconds = (int)timer;
            odpocetCasuLabel?.Text = string.Format("{0}" + ":{1:00}", shownSeconds / 60 % 60, shownSeconds % 60);
        }
        timer -= Clock.Delta;
        if (timer <= 0)
            EndRun();
    }

    private void EndRun()
    {
        timerr = false;
        if (konecnySkore > Preferences.GetInt(RunKeys.BestScore))
            Preferences.SetInt(RunKeys.BestScore, konecnySkore);
        s_LastFrame = Clock.Frame;
        AddXP();
        Preferences.Save();
        ShowControls(false);
        ShowCombo(false);
        konecHry[0].Active = true;
        konec = true;
        konecHry[1].Require<Label>().Text = $"SCORE {Preferences.GetInt(RunKeys.BestScore)}";
    }

    private void ShowControls(bool shown)
    {
        foreach (var control in pauseObj.Skip(1).Concat(ovladani))
            control.Active = shown;
    }
}
