namespace Orvantide.Content.Creatures;

/// <summary>
/// What an animal can do. Every species can do all of them, though only flyers look at home in the air.
/// </summary>
public enum Motion
{
    /// <summary>Stands, breathes and blinks. Loops.</summary>
    Idle,

    /// <summary>Looks left and right.</summary>
    LookAround,

    /// <summary>Loops, like the other gaits down to <see cref="Turn"/>.</summary>
    Walk,
    Run,
    StepBack,

    /// <summary>Sidesteps to the right; mirrored, to the left.</summary>
    Strafe,

    /// <summary>Turns right on the spot; mirrored, left. Its speed is in degrees a second.</summary>
    Turn,
    Bite,

    /// <summary>Lowers the head, drives forwards and tosses.</summary>
    Ram,

    /// <summary>Lashes the tail round to the right; mirrored, to the left.</summary>
    TailSwipe,

    /// <summary>Rears and slams the forefeet down; on two legs, stamps one foot.</summary>
    Stomp,

    /// <summary>Hops forwards claws first.</summary>
    Pounce,
    Roar,

    /// <summary>Three short cries with the head raised.</summary>
    Call,
    Sniff,

    /// <summary>Bends down, tears off a mouthful and straightens.</summary>
    Eat,

    /// <summary>Chews with the head up. Loops.</summary>
    Chew,
    Drink,

    /// <summary>Shakes itself like a wet dog.</summary>
    Shake,

    /// <summary>From standing to <see cref="Sit"/>.</summary>
    SitDown,

    /// <summary>Rests on its belly. Loops.</summary>
    Sit,

    /// <summary>From <see cref="Sit"/> to standing.</summary>
    StandUp,

    /// <summary>From standing to <see cref="Sleep"/>.</summary>
    LieDown,

    /// <summary>Curled up with its eyes shut. Loops.</summary>
    Sleep,

    /// <summary>From <see cref="Sleep"/> to standing.</summary>
    WakeUp,

    /// <summary>From standing to <see cref="Reared"/>.</summary>
    RearUp,

    /// <summary>Stands tall on its hind legs. Loops.</summary>
    Reared,

    /// <summary>From <see cref="Reared"/> to standing; its blow is the forefeet landing.</summary>
    RearDown,

    /// <summary>Staggers and falls on its right side, where it stays; its blow is the body landing.</summary>
    Die,

    /// <summary>From the end of <see cref="Die"/> to standing.</summary>
    Rise,

    /// <summary>Crouches and springs; its blow is the feet leaving. The caller lifts the body.</summary>
    Jump,

    /// <summary>In mid-jump with the legs drawn up. Loops.</summary>
    Airborne,

    /// <summary>From the air to standing; its blow is the feet touching. A flyer folds its wings.</summary>
    Land,

    /// <summary>From standing to <see cref="Hover"/>. The caller lifts the body.</summary>
    TakeOff,

    /// <summary>Level flight, one beat a loop; its blow is the downstroke.</summary>
    Flap,

    /// <summary>Loops.</summary>
    Glide,

    /// <summary>Flaps upright on the spot, one beat a loop; its blow is the downstroke.</summary>
    Hover,

    /// <summary>Wings swept back; the caller tips the nose down. Loops.</summary>
    Dive,

    /// <summary>Falls out of control. Loops.</summary>
    Tumble,
}
