namespace Orvantide.Game;

public sealed partial class kozaskript
{
    public const float RunSpeed = 8.5f;
    public const string RunParameter = "run";
    public const string AttackParameter = "attack";

    private const float AttackSpeed = 13;
    private const float StepSeconds = 0.3f;

    public Joystick? joystick;

    /// <summary>The acceleration of the steady downward pull.</summary>
    public float gravity = 2;

    /// <summary>The eating sound, first in the list.</summary>
    public SoundClip[] klipy = [];

    /// <summary>Plays the attack sounds.</summary>
    public SoundSource? utok;

    /// <summary>The two attack sounds.</summary>
    public SoundClip[] utokkliky = [];

    /// <summary>Plays the footsteps.</summary>
    public SoundSource? dupani;
    public SoundClip[] footStepKlipy = [];
    public bool isRemote;

    /// <summary>Whether the joystick is being moved.</summary>
    public bool hejbeSe;

    /// <summary>Whether an attack is under way.</summary>
    public bool attackk;

    public float explosionRadius = 2;
    public float explosionPower = 1200;
    public float explosionDamage = 300;

    private CharacterMotor controller = null!;
    private SoundSource? audio;
    private Vector3 moveDirection;

    /// <summary>Set for the first half second of an attack.</summary>
    private bool skokk;
    private string nameDino = "";

    /// <summary>The attack's duration.</summary>
    private float dobaUtoku = 2.7f;

    /// <summary>The speed of the attack's dash.</summary>
    private float rychlostUtoku = 10;
    private bool Bonus;

    /// <summary>The food bonus's speed multiplier.</summary>
    private float bonusNasobek;

    /// <summary>The joystick is moved.</summary>
    public void pohyb()
    {
        if (!skokk)
            Animate(RunParameter, true);
        if (!hejbeSe)
            CallRepeatedly(nameof(dupaniFunkce), StepSeconds, StepSeconds);
        hejbeSe = true;
    }

    /// <summary>The joystick is let go.</summary>
    public void pohyb2()
    {
        Animate(RunParameter, false);
        CancelCall(nameof(dupaniFunkce));
        hejbeSe = false;
    }

    public void attack()
    {
        if (attackk)
            return;
        Preferences.SetInt(RunKeys.Attack, 2);
        attackk = skokk = true;
        CallLater(nameof(skokDisabled), 0.5f);
        SetSpeed(AttackSpeed);
        utok?.PlayOnce(utokkliky[Chance.Range(0, 2)]);
        exploze();
        Animate(AttackParameter, true);
        CallLater(nameof(attack2), dobaUtoku);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!On)
            return;
        if (other.Object.Tag == RunTags.House)
            other.Get<Destrukce_domu>()?.On = true;
        else if (other.Object.Tag == RunTags.Food)
            Eat(other.Object);
    }

    /// <summary>Ends the attack.</summary>
    private void attack2()
    {
        SetSpeed(RunSpeed);
        attackk = skokk = false;
        Animate(AttackParameter, false);
        if (hejbeSe)
            Animate(RunParameter, true);
        CancelCall(nameof(attack2));
        Preferences.SetInt(RunKeys.Attack, 0);
    }

    private void skokDisabled() => skokk = false;

    /// <summary>The blast of an attack.</summary>
    private void exploze() => Blast.Throw(Object.Position, explosionRadius, explosionPower);

    /// <summary>One footstep.</summary>
    private void dupaniFunkce() => dupani?.PlayOnce(Chance.Pick(footStepKlipy));

    /// <summary>The roar.</summary>
    private void bekot()
    {
        audio?.Play();
        ArmRoar();
    }

    private void ArmRoar() => CallLater(nameof(bekot), Chance.Range(5, 15));

    private void Eat(SceneObject food)
    {
        Bonus = true;
        bonusNasobek = Chance.Range(2f, 3.5f);
        SetSpeed(RunSpeed);
        CallLater(nameof(DoselBonus), Chance.Range(30, 60));
        audio?.PlayOnce(klipy.FirstOrDefault());
        if (RunKeys.IsMultiplayer)
            RoomMultiplayerMenu.Find()?.DestroyZradlo(food);
        else
            food.Destroy();
    }

    /// <summary>The food bonus has run out.</summary>
    private void DoselBonus()
    {
        Bonus = false;
        SetSpeed(RunSpeed);
    }

    private void SetSpeed(float speed) => joystick?.Speed = Bonus ? speed * bonusNasobek : speed;

    private void Animate(string parameter, bool value) => Get<Animator>()?.Set(parameter, value);
}
