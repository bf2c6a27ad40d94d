namespace Orvantide.Game;

/// <summary>The audio manager: a pool of players for sounds and music, and the two stored switches.</summary>
public sealed class AudionManger : Component
{
    private static AudionManger? _inter;

    private readonly List<AudionObject> audioSources = [];
    private bool _musiceOff;
    private bool _soundOff;

    /// <summary>The music switch as last applied to the pool.</summary>
    private bool curMusiceOff;

    private AudionObject? musiceObj;

    /// <summary>The manager, made on first use; it outlives scenes.</summary>
    public static AudionManger inter
    {
        get
        {
            if (_inter.Exists())
                return _inter;
            _inter = World.Add("AudionManger").Add<AudionManger>();
            _inter.Object.KeepAcrossScenes();
            _inter.Load();
            return _inter;
        }
    }

    /// <summary>Whether music is switched off.</summary>
    public static bool musiceOff
    {
        get => inter._musiceOff;
        set
        {
            inter._musiceOff = value;
            inter.Save();
        }
    }

    public static bool soundOff
    {
        get => inter._soundOff;
        set
        {
            inter._soundOff = value;
            inter.Save();
        }
    }

    public void Load()
    {
        // Read both switches first: saving writes both keys and would overwrite the one not yet read.
        _musiceOff = Preferences.GetString(LevelKeys.MusicOff) == "True";
        _soundOff = Preferences.GetString(LevelKeys.SoundOff) == "True";
        Save();
    }

    public void Save()
    {
        Preferences.SetString(LevelKeys.MusicOff, _musiceOff ? "True" : "False");
        Preferences.SetString(LevelKeys.SoundOff, _soundOff ? "True" : "False");
    }

    /// <summary>Plays the clip of that name from the resource folder of music or of sounds.</summary>
    public AudionObject? Play(string audionName, bool isMusice = false, bool isOnlyOne = false)
    {
        if (!isMusice && _soundOff)
            return null;
        var path = (isMusice ? LevelSounds.MusicFolder : LevelSounds.SoundFolder) + audionName;
        SoundClip? clip;
        try
        {
            clip = Assets.Load<SoundClip>(path);
        }
        catch (Exception)
        {
            Log.Warning("Not Found Audion:" + path);
            return null;
        }
        return Play(clip, isMusice, isOnlyOne);
    }

    /// <param name="isOnlyOne">Lets a sound play on one player only, which is left alone while it sounds.</param>
    /// <param name="waitTime">Has no effect.</param>
    public AudionObject? Play(SoundClip? audionClip, bool isMusice, bool isOnlyOne, float waitTime = 0)
    {
        if (audionClip is null || (!isMusice && _soundOff && audioSources.Count > 0))
            return null;
        var player = FindPlayer(audionClip, isMusice, isOnlyOne) ?? AddPlayer(audionClip, isMusice);
        if (!player.Object.Active || player.audioClip != audionClip)
            player.Play(audionClip, isMusice);
        return player;
    }

    /// <summary>Silences a player and frees it.</summary>
    public void Stop(AudionObject audionObj) => audionObj.Free();

    public void StopMusice()
    {
        // A stopped music player may have been taken for a sound since.
        if (musiceObj is { isMusice: true })
            Stop(musiceObj);
    }

    protected override void OnFrame()
    {
        if (curMusiceOff == _musiceOff)
            return;
        curMusiceOff = _musiceOff;
        foreach (var player in audioSources)
        {
            if (player.isMusice && _musiceOff)
                player.Stop();
            else if (player.isMusice && !player.IsSounding)
                player.Play();
        }
    }

    protected override void OnSwitchedOff() => Save();

    private AudionObject? FindPlayer(SoundClip clip, bool isMusice, bool isOnlyOne) =>
        audioSources.Find(player =>
            isMusice ? player.isMusice
            : isOnlyOne ? player.audioClip == clip
            : !player.Object.Active
        );

    private AudionObject AddPlayer(SoundClip clip, bool isMusice)
    {
        var player = Object.AddChild(clip.Name).Add<AudionObject>();
        audioSources.Add(player);
        if (isMusice)
            musiceObj = player;
        return player;
    }

    [ResetsStatics]
    private static void ResetStatics() => _inter = null;
}
