using Orvantide.Content.Creatures;

namespace Orvantide.Game.Tests.Creatures;

public class CreatureMotionTests
{
    // Speeds are in hip heights a second; the fastest runs of the game come to about three, and a raptor's to eleven.
    [Theory]
    [InlineData(Motion.Walk, 0.4f, 0, 1)]
    [InlineData(Motion.Walk, 1.5f, 0, 1)]
    [InlineData(Motion.Run, 3.5f, 0, 1)]
    [InlineData(Motion.Run, 11, 0, 1)]
    [InlineData(Motion.StepBack, 0.7f, 0, -1)]
    [InlineData(Motion.Strafe, 0.3f, 1, 0)]
    public void A_planted_foot_stands_still_on_the_ground(Motion gait, float pace, float x, float z)
    {
        foreach (var species in Bestiary.Species)
        {
            var walk = species.Clip(new Move(gait) { Speed = pace * species.HipHeight, Footfalls = (0.25f, 0.75f) });
            var model = species.Model.Build();
            var foot = model.Descendant("right leg3")!;
            var standing = foot.Position.Y;

            Vector3 OverGround(float phase)
            {
                walk.Clip.Pose(model, phase);
                return foot.Position + new Vector3(x, 0, z) * walk.Speed * walk.Clip.Length * phase;
            }

            var landed = OverGround(walk.Footfalls[0]);
            var later = OverGround(walk.Footfalls[0] + (gait == Motion.Run ? 0.35f / MathF.Sqrt(pace) : 0.4f));
            Assert.True(
                MathF.Abs(landed.Y - standing) < species.HipHeight * 0.015f,
                $"{species} lands at {landed.Y - standing}"
            );
            Assert.True(
                Vector3.Distance(landed, later) < species.HipHeight * 0.02f,
                $"{species} slides by {later - landed}"
            );
        }
    }

    [Fact]
    public void No_bone_jumps_within_a_motion_or_where_it_loops()
    {
        var faults = new List<string>();
        foreach (var species in Bestiary.Species)
        foreach (
            var motion in Enum.GetValues<Motion>()
                .Where(motion => motion < Motion.TakeOff || species.Plan == BodyPlan.Pterosaur)
        )
        {
            var clip = species.Clip(motion).Clip;
            foreach (var track in clip.Tracks.Cast<BoneTrack>().Where(track => !track.Path.EndsWith("eyelid")))
            {
                var keys = track.Rotations!;
                var step = keys.Zip(keys.Skip(1), (a, b) => a.AngleTo(b)).DefaultIfEmpty().Max();
                if (!(step < 75) || clip.Loops && !(keys[0].AngleTo(keys[^1]) < 1))
                    faults.Add($"{clip} {Path.GetFileName(track.Path)} {step:0}");
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData(Motion.Idle, Motion.SitDown, Motion.Sit, Motion.StandUp, Motion.Bite, Motion.TailSwipe, Motion.Idle)]
    [InlineData(Motion.LieDown, Motion.Sleep, Motion.WakeUp, Motion.Die, Motion.Rise, Motion.Roar, Motion.Idle)]
    [InlineData(Motion.RearUp, Motion.Reared, Motion.RearDown, Motion.Jump, Motion.Airborne)]
    public void Each_motion_ends_where_the_next_begins(params Motion[] chain)
    {
        foreach (var species in Bestiary.Species)
        foreach (var (first, second) in chain.Zip(chain.Skip(1)))
        {
            var model = species.Model.Build();
            SceneObject[] marks = [model.Child(species.HeadPath)!, model.Descendant("left leg3")!];
            species.Clip(first).Clip.Pose(model, 1);
            Vector3[] ends = [.. marks.Select(mark => mark.Position)];
            species.Clip(second).Clip.Pose(model, 0);
            foreach (var (mark, end) in marks.Zip(ends))
                Assert.True(
                    Vector3.Distance(mark.Position, end) < species.HipHeight * 0.08f,
                    $"{species} {mark}: {first} to {second}"
                );
        }
    }

    [Fact]
    public void The_jaw_shuts_at_the_phase_asked_for_even_on_the_run()
    {
        var rex = Bestiary.Of("Rex");
        var model = rex.Model.Build();
        var hinge = model.Child(rex.JawPath)!.Parent!;
        var shut = hinge.LocalRotation;
        var bite = rex.Clip(
            new Move(Motion.Run)
            {
                With = Motion.Bite,
                Blow = 0.8f,
                Seconds = 1.5f,
            }
        );

        float Gape(float phase)
        {
            bite.Clip.Pose(model, phase);
            return hinge.LocalRotation.AngleTo(shut);
        }

        Assert.Equal((1.5f, 0.8f), (bite.Clip.Length, bite.Blow));
        Assert.InRange(Gape(0.62f), 40, 55);
        Assert.InRange(Gape(0.81f), 0, 16);
    }

    [Theory]
    [InlineData(false, 1), InlineData(true, -1)]
    public void A_tail_swipe_reaches_far_to_one_side_at_its_blow(bool mirrored, int side)
    {
        var species = Bestiary.Of("Anky");
        var model = species.Model.Build();
        var swipe = species.Clip(new Move(Motion.TailSwipe) { Mirrored = mirrored });

        swipe.Clip.Pose(model, swipe.Blow!.Value);

        Assert.True(model.Child(species.TailTipPath)!.Position.X * side > species.Width * 0.8f);
    }
}
