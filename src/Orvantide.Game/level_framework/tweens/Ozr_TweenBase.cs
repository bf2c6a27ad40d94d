namespace Orvantide.Game;

/// <summary>Runs one property of its object from a start to an end value along a curve.</summary>
public abstract class Ozr_TweenBase : Component
{
    /// <summary>What happens at the end of a run. <see cref="Deful"/>, the default, is the same as <see cref="One"/>.</summary>
    public enum PlayType
    {
        Deful,
        One,
        Loop,
        PingPong,
    }

    public delegate void OnFinish();

    public PlayType playType;
    public Curve curve = new((0, 0), (1, 1)) { Eased = true };
    public float animationTime = 1;

    /// <summary>Starts a run each time the component is switched on.</summary>
    public bool enablePlay;

    /// <summary>Starts a run when the component is created.</summary>
    public bool awakePlay = true;

    public bool isLocal = true;

    /// <summary>Despite its name, true runs on game time and false on real time.</summary>
    public bool lgnoreTimeScale = true;

    /// <summary>The scene's listeners for the end of a single run.</summary>
    public OnFinish? m_onFinish;

    protected float playTimeNote;

    private OnFinish? addedOnFinish;
    private bool _isPlaying;

    /// <summary>Whether the run goes from the start value to the end value.</summary>
    private bool isPing = true;

    public bool isPlaying => _isPlaying;

    /// <summary>This frame's blend factor. Reading it ends a run whose time is up.</summary>
    public float currentCurveValue
    {
        get
        {
            if (!_isPlaying)
                return 0;
            var forwards = isPing;
            var elapsed = (Now - playTimeNote) / animationTime;
            if (!(elapsed < 1))
            {
                elapsed = 1;
                StopPlay();
            }
            return curve.At(Scalar.Clamp01(forwards ? elapsed : 1 - elapsed));
        }
    }

    private float Now => lgnoreTimeScale ? Clock.Time : Clock.RealTime;

    public virtual void Play()
    {
        _isPlaying = true;
        NoteTime();
        On = true;
    }

    /// <summary>Ends a run: for good, or to begin the next of a loop.</summary>
    public virtual void StopPlay()
    {
        if (playType is PlayType.Loop or PlayType.PingPong)
        {
            NoteTime();
            isPing ^= playType == PlayType.PingPong;
            return;
        }
        _isPlaying = false;
        m_onFinish?.Invoke();
        addedOnFinish?.Invoke();
        On = false;
    }

    public void NoteTime() => playTimeNote = Now;

    public void AddOnFinished(OnFinish callback) => addedOnFinish += callback;

    /// <summary>Drops the listeners added in code; the scene's stay.</summary>
    public void ClearOnFinished() => addedOnFinish = null;

    protected abstract void Apply(float factor);

    protected override void OnCreate()
    {
        if (awakePlay)
            Play();
    }

    protected override void OnSwitchedOn()
    {
        if (enablePlay)
            Play();
    }

    protected override void OnFrame()
    {
        if (_isPlaying)
            Apply(currentCurveValue);
    }
}
