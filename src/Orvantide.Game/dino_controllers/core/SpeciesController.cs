namespace Orvantide.Game;

/// <summary>
/// Drives a dinosaur from keys and mouse. The keys only write animator parameters; the state that the animator then
/// plays moves the body and makes the sounds, all by the tables of a <see cref="SpeciesProfile"/>.
/// </summary>
public abstract partial class SpeciesController(SpeciesProfile profile) : Component
{
    public const string WaterName = "Water";

    private const float SpeedInWater = 0.75f;

    /// <summary>While true, keys and mouse are not read; everything else goes on.</summary>
    public bool AI;

    public float scale = 0.25f;

    /// <summary>The turn, in degrees a step.</summary>
    internal float ang;

    /// <summary>Forward and upward speed, in the model's units a step.</summary>
    internal float velZ,
        velY;

    internal bool onwater;

    /// <summary>The death sounds have been heard, and stay silent until the animal has risen.</summary>
    internal bool isdead;

    [NotCopied]
    internal Animator anim = null!;

    [NotCopied]
    private SoundSource source = null!;

    [NotCopied]
    private Body rg = null!;

    /// <summary>The number of each of the graph's states among <see cref="StateSet"/>'s.</summary>
    [NotCopied]
    private int[] stateNumbers = [];

    public SpeciesProfile Profile => profile;

    internal Playing Playing =>
        new(
            stateNumbers[anim.Current.Index],
            anim.Next is { } next ? stateNumbers[next.Index] : Playing.None,
            anim.Time
        );

    /// <summary>What the movement keys ask for.</summary>
    internal int Gear => anim.GetInt(SpeciesParameters.State);

    protected override void OnCreate() => SetUp();

    protected override void OnTriggerEntered(Collider other) => Wade(other, true);

    protected override void OnTriggerHeld(Collider other) => Wade(other, true);

    protected override void OnTriggerLeft(Collider other) => Wade(other, false);

    protected override void OnAfterAnimation()
    {
        var playing = Playing;
        Bend(playing);
        rg.Kinematic = Profile.Posing.Kinematic.Matches(playing);
        rg.Velocity = Vector3.Zero;
        rg.Frozen = Freeze.Rotation;
        FollowGround(playing);
        CountTriangles();
        Dress();
        rg.Mass = scale * Profile.MassFactor;
    }

    private protected void SetUp()
    {
        (anim, source, lods, rg) = (
            Require<Animator>(),
            Require<SoundSource>(),
            Require<DetailGroup>(),
            Require<Body>()
        );
        rend = [.. Object.AllInChildren<SkinnedMeshView>()];
        stateNumbers = [.. anim.Graph.States.Select(state => StateSet.NumberOf(Profile.ShortName(state.Name)))];
        FindBones();
        Dress();
    }

    /// <summary>Moves the body as the playing state demands, and returns the row that did.</summary>
    private protected MotionRow? Move(Playing playing)
    {
        if (Profile.Prelude is { } prelude && prelude.States.Matches(playing))
            prelude.Apply(this, playing);
        var row = Profile.MotionFor(playing);
        row?.Apply(this, playing);
        return row;
    }

    /// <summary>The playing state's pass cut into that many counts; halves go to the even count.</summary>
    private protected float Count(int counts) => MathF.Round(anim.Time % 1 * counts);

    private protected void Play(Voicing sound)
    {
        var field =
            onwater && sound.InWater is { } splash ? splash
            : sound.Clips is [var only] ? only
            : Chance.Pick(sound.Clips);
        if (sound.Pitch is var (low, high))
            source.Pitch = Chance.Range(low, high);
        var volume = Chance.Range(sound.Volume.Least, sound.Volume.Most);
        source.PlayOnce((SoundClip?)GetType().GetField(field)!.GetValue(this), volume);
        isdead |= sound.Kills;
    }

    private void Wade(Collider other, bool inside)
    {
        if (other.Object.Name != WaterName)
            return;
        onwater = inside;

        // Water may be touched before a late set-up has run.
        Require<Animator>().Speed = inside ? SpeedInWater : 1;
    }
}
