using static Orvantide.Content.Creatures.Curves;

namespace Orvantide.Content.Creatures;

/// <summary>
/// One instant of a motion, as departures from standing still, so that motions add up. Angles are degrees (pitch
/// downwards, yaw to the right, roll onto the right side), shared out along a chain; lengths are hip heights.
/// </summary>
internal sealed class Posture
{
    public const int RightHind = 0;
    public const int LeftHind = 1;
    public const int RightFore = 2;
    public const int LeftFore = 3;

    public Vector3 Shift;
    public float Pitch;
    public float Yaw;
    public float Roll;
    public float SpinePitch;
    public float SpineYaw;
    public float NeckPitch;
    public float NeckYaw;
    public float HeadPitch;
    public float HeadYaw;
    public float HeadRoll;
    public float Jaw;
    public float TailLift;

    /// <summary>Swings the tip to the right.</summary>
    public float TailYaw;

    /// <summary>1 with the eyes shut.</summary>
    public float Blink;

    /// <summary>1 with the snout on the ground, however the animal has to bend for it.</summary>
    public float Graze;

    /// <summary>1 with the belly on the ground.</summary>
    public float Sit;

    /// <summary>1 lying on the right side, -1 on the left.</summary>
    public float Fallen;

    /// <summary>Swings free arms forwards.</summary>
    public float ArmSwing;

    /// <summary>0 with the wings folded into forelegs, 1 with them spread.</summary>
    public float Spread;
    public float WingLift;

    /// <summary>Bends the outer wing upwards.</summary>
    public float WingCurl;
    public float WingSweep;

    public Footing[] Feet { get; } = new Footing[4];

    public Span<Footing> Hind => Feet.AsSpan(RightHind, 2);
    public Span<Footing> Fore => Feet.AsSpan(RightFore, 2);

    /// <summary>Sets one foot ahead of the other, as an animal stands when it is not going anywhere.</summary>
    public Posture AtEase(Body body)
    {
        var stagger =
            (body.OnAllFours ? 0.06f : 0.15f) * (1 - Saturate(Sit + MathF.Abs(Fallen) + Feet[RightHind].Carried));
        Feet[RightHind].Step.Z -= stagger * 0.7f;
        Feet[LeftHind].Step.Z += stagger * 1.2f;
        Feet[RightFore].Step.Z += stagger;
        Feet[LeftFore].Step.Z -= stagger;
        return this;
    }

    public void Mirror()
    {
        Shift = Across(Shift);
        (Yaw, Roll, SpineYaw, NeckYaw) = (-Yaw, -Roll, -SpineYaw, -NeckYaw);
        (HeadYaw, HeadRoll, TailYaw, Fallen) = (-HeadYaw, -HeadRoll, -TailYaw, -Fallen);
        Hind.Reverse();
        Fore.Reverse();
        foreach (ref var foot in Feet.AsSpan())
            foot.Step = Across(foot.Step);
    }

    /// <summary>Takes feet off the ground, to be carried with the body at an offset from where they stood.</summary>
    public static void Carry(Span<Footing> feet, float share, float up, float ahead, float droop)
    {
        foreach (ref var foot in feet)
        {
            foot.Carried += share;
            foot.Step += new Vector3(0, up, ahead) * share;
            foot.Droop += droop * share;
        }
    }
}
