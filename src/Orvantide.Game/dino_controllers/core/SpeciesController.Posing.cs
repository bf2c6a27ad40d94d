/*
 * Bends the animated skeleton to follow the mouse look, the lean into turns and a flyer's bank.
 * FindBones resolves the bones once at set-up; Bend then runs after each animation update, limits
 * the angles and multiplies them onto the pose the animator has written.
 */
namespace Orvantide.Game;

public abstract partial class SpeciesController
{
    /// <summary>The head look, in degrees a bone.</summary>
    internal float spineYaw,
        spinePitch,
        spineRoll;

    /// <summary>The lean into a turn, in degrees a bone.</summary>
    internal float balance;

    /// <summary>A flyer's bank and tilt in degrees; a negative pitch climbs.</summary>
    internal float flyRoll,
        flyPitch;

    /// <summary>The bones of each of the profile's bends.</summary>
    [NotCopied]
    private SceneObject[][] bones = [];

    private void FindBones()
    {
        // Keeps the order of the profile's Bends, because Bend pairs the two lists by index.
        bones = [.. Profile.Posing.Bends.Select(bend => bend.Bones.Select(Find).ToArray())];

        SceneObject Find(RigBone bone)
        {
            var path = $"{Profile.Prefix}/{Profile.Posing.Rig.PathOf(bone)}";
            return Object.Child(path) ?? throw new InvalidOperationException($"{Object.Path} has no bone {path}.");
        }
    }

    private void Bend(Playing playing)
    {
        var posing = Profile.Posing;
        // Taken before the clamps, so that a profile with RollsPastLimits can roll by the mouse
        // motion that the limits cut off.
        var unclamped = spineYaw * spinePitch;
        spineYaw = Math.Clamp(spineYaw, -posing.Yaw, posing.Yaw);
        spinePitch = Math.Clamp(spinePitch, posing.Pitch.Least, posing.Pitch.Most);
        spineRoll = (posing.RollsPastLimits ? unclamped : spineYaw * spinePitch) * posing.Roll;
        balance = Scalar.Lerp(balance, ang * posing.Balance, posing.BalanceRate);
        balance = Math.Clamp(balance, -posing.BalanceLimit, posing.BalanceLimit);
        // Without a FlyPitch range the pitch stays as the motion rules left it.
        if (posing.FlyPitch is var (least, most))
            flyPitch = Math.Clamp(flyPitch, least, most);

        var lean = new Lean(spineYaw, spinePitch, spineRoll, balance, flyRoll, flyPitch);
        for (var i = 0; i < bones.Length; i++)
        {
            var bend = posing.Bends[i];
            if (!bend.When.Matches(playing))
                continue;
            var turn = Quaternion.Euler(bend.Angles(lean));
            foreach (var bone in bones[i])
                bone.LocalRotation *= turn;
        }
    }
}
