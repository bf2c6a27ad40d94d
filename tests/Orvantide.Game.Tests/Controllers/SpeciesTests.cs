/*
 * Drives species through Paddock, which puts one animal on flat or sloping ground, and checks how
 * it moves, sounds and changes state under held keys. A test holds inputs for a time or until a
 * named state plays, then reads position, animator, heard clips or controller fields. Inputs stay
 * down until the next hold names others, and the state left by one step is where the next begins,
 * so the order of calls matters. Disposing the paddock also fails the test if the runtime gathered
 * faults.
 */
using Orvantide.Content.Creatures;
using Orvantide.Content.Scenes;

namespace Orvantide.Game.Tests.Controllers;

public class SpeciesTests
{
    // Both strafes of these two flyers take them toward their own left.
    private static readonly string[] DriftsLeftEitherWay = ["Dimo", "Quet"];

    /// <summary>
    /// The list comes from the controllers themselves, so a species added there is taken up by the
    /// tests that use this data.
    /// </summary>
    public static TheoryData<string> Prefixes =>
        [.. DrivenSpecies.Controllers().Select(controller => controller.Profile.Prefix)];

    // Speeds are in the model's units a step, and a second has 50 or 60 steps.
    // csharpier-ignore
    [Theory]
    [InlineData("Carn", 50, 0.3, 0.5, "Medstep", "6 13", 8, "Largestep")]
    [InlineData("Bary", 50, 0.3, 0.5, "Medstep", "6 13", 8, "Largestep")]
    [InlineData("Rex", 60, 0.3, 0.75, "Bigstep", "0 15", 8, "Bigstep")]
    [InlineData("Spino", 60, 0.3, 0.75, "Bigstep", "0 15", 8, "Bigstep")]
    [InlineData("Troo", 50, 0.2, 0.8, "Smallstep", "6 14", 8, "Smallstep")]
    [InlineData("Galli", 50, 0.2, 0.8, "Smallstep", "6 14", 7, "Smallstep")]
    [InlineData("Rap", 60, 0.2, 0.75, "Smallstep", "10 25", 8, "Smallstep")]
    [InlineData("Ovi", 60, 0.2, 0.75, "Smallstep", "10 25", 8, "Smallstep")]
    [InlineData("Dilo", 60, 0.2, 0.75, "Smallstep", "10 25", 8, "Smallstep")]
    [InlineData("Comp", 60, 0.2, 0.4, "Smallstep", "11", 8, "Smallstep")]
    [InlineData("Kent", 50, 0.05, 0.2, "Medstep", "5 12", 7, "Largestep")]
    [InlineData("Steg", 60, 0.06, 0.25, "Medstep", "8 22", 7, "Largestep")]
    [InlineData("Anky", 60, 0.06, 0.25, "Medstep", "10 25", 7, "Largestep")]
    [InlineData("Styra", 50, 0.05, 0.4, "Medstep", "6 13", 8, "Largestep")]
    [InlineData("Tric", 60, 0.15, 0.5, "Medstep", "8 22", 7, "Largestep")]
    [InlineData("Proto", 50, 0.05, 0.4, "Medstep", "5 12", 8, "Largestep")]
    [InlineData("Oura", 50, 0.05, 0.4, "Medstep", "5 12", 7, "Largestep")]
    [InlineData("Igua", 50, 0.05, 0.4, "Medstep", "5 12", 7, "Largestep")]
    [InlineData("Para", 60, 0.05, 0.4, "Medstep", "10 25", 7, "Largestep")]
    [InlineData("Dimo", 50, 0.05, 0.25, "Smallstep", "5 12", 7, "Medstep")]
    [InlineData("Quet", 50, 0.08, 0.6, "Medstep", "5 12", 7, "Bigstep")]
    [InlineData("Ptera", 60, 0.1, 0.5, "Smallstep", "10 25", 7, "Bigstep")]
    [InlineData("Arge", 50, 0.085, 0.3, "Largestep", "5 12", 6, "Largestep")]
    [InlineData("Brach", 60, 0.075, 0.2, "Largestep", "10 25", 6, "Largestep")]
    [InlineData("Pachy", 50, 0.2, 0.45, "Medstep", "6 13", 7, "Medstep")]
    [InlineData("Dime", 60, 0.1, 0.3, "Medstep", "8 22", 7, "Largestep")]
    public void Species_walks_runs_turns_idles_dies_and_rises_by_the_keys(
        string prefix,
        int stepsPerSecond,
        float walk,
        float run,
        string step,
        string stepCounts,
        int deathKey,
        string fall
    )
    {
        using var paddock = new Paddock(prefix);
        paddock.Hold("W", 4);
        // Eased once a physics step, the walk settles on its target; stepped once a frame, it climbs slowly past the
        // target and drops fast below it, so that it keeps just under.
        var (under, over) = stepsPerSecond == 50 ? (0.01f, 0.01f) : (0.15f, 0.02f);
        // Velocity gives units a second, so dividing by the step rate gives the units a step of
        // the table. Carn, at 0.3 and 50 steps, may lie between 0.297 and 0.303; Rex, at 0.3 and
        // 60 steps, between 0.255 and 0.306.
        Assert.InRange(paddock.Velocity().Z / stepsPerSecond, walk * (1 - under), walk * (1 + over));
        var counts = paddock.CountsOf(step, passes: 4);
        Assert.Equal(stepCounts, string.Join(' ', counts.Distinct().Order()));
        // Each count should be heard once a pass, so two counts over four passes make 8 cues. One
        // more or fewer is let through, as the listening may begin or end right at a cue.
        Assert.InRange(counts.Count - 4 * counts.Distinct().Count(), -1, 1);

        paddock.Hold("LeftShift W", 3);
        // The margin for the run is a fixed amount, not a share: a run of 0.5 passes from 0.49 to
        // 0.545.
        Assert.InRange(paddock.Velocity().Z / stepsPerSecond, run - 0.01f, run + 0.045f);

        foreach (var (key, side) in ((string, int)[])[("A", -1), ("D", 1)])
        {
            paddock.Settle();
            paddock.Hold("", 1);
            paddock.HoldUntil(key, "Strafe");
            // Taken before the key is held on, because strafing also turns the animal: the drift
            // is measured along the right it had at the start, not the one it ends with.
            var (heading, place, right) = (paddock.Animal.Angles.Y, paddock.Animal.Position, paddock.Animal.Right);
            paddock.Hold(key, 0.8f);
            var drift = DriftsLeftEitherWay.Contains(prefix) ? -1 : side;
            // Multiplying by the side lets one check serve both keys: a change of -10 under A
            // gives 10 and passes, while the same change under D fails.
            Assert.True(Scalar.DeltaAngle(heading, paddock.Animal.Angles.Y) * side > 3, $"{key} turns the wrong way");
            Assert.True(
                Vector3.Dot(paddock.Animal.Position - place, right) * drift > 0,
                $"{key} strafes the wrong way"
            );
        }

        var idles = new HashSet<string>();
        // The idle keys are those below the death key, so a death key of 8 tries 1 to 7 and one of
        // 6 tries 1 to 5.
        for (var digit = 1; digit < deathKey; digit++)
        {
            paddock.HoldUntil("W", "Walk");
            paddock.Settle();
            // The standing state differs between species and may differ between rounds, so it is
            // noted each time, and an idle is whatever state follows it that is not a step.
            var stance = paddock.State;
            paddock.HoldUntil(
                $"{digit}",
                () => paddock.State != stance && !paddock.State.StartsWith("Step"),
                "an idle"
            );
            Assert.True(idles.Add(paddock.State), $"Key {digit} shows {paddock.State} again.");
        }

        // The Argentinosaurus reared up on one of the idle keys, and the hit as it came down silences its next death.
        for (var life = 0; life < 2; life++)
        {
            // In the second life the animal starts from where it lay, so this also shows that
            // walking gets it up again.
            paddock.HoldUntil("W", "Walk");
            paddock.HoldUntil($"{deathKey}", "Die");
            paddock.Hold("", 0.2f);
            // Listening goes on for three lengths of the clip and still expects a single cue, so a
            // fall that sounded again while the animal lies there would fail.
            Assert.Equal(prefix == "Arge" && life == 0 ? 0 : 1, paddock.CountsOf(fall, passes: 3).Count);
            Assert.True(paddock.Animal.Require<Engine.Body>().Kinematic);
        }

        // Once fallen, E gets it up, and so does the left button where the button attacks.
        paddock.Hold("Click", 3);
        var attacks = paddock.Animator.GetBool(SpeciesParameters.Attack);
        // The two sides must differ: either the button sets the attack parameter and the animal
        // has left its death states, or it does not and the animal still lies there.
        Assert.True(attacks != paddock.State.StartsWith("Die"), $"The left button left it in {paddock.State}.");
        paddock.HoldUntil("W", "Walk");
        paddock.HoldUntil($"{deathKey}", "Die");
        paddock.Hold("", 2);
        paddock.HoldUntil("E", () => !paddock.State.StartsWith("Die"), "getting up");
    }

    [Theory, MemberData(nameof(Prefixes))]
    public void Every_named_state_is_reached_by_the_keys_and_has_a_way_back(string prefix)
    {
        // Repeated entries are weights for the random pick. Of the 16 moves three are empty and
        // two are a plain walk, so the animal often pauses, which states that follow from standing
        // need.
        string[] moves =
        [
            "",
            "",
            "",
            "W",
            "W",
            "S",
            "A",
            "D",
            "LeftShift W",
            "LeftShift W",
            "Space",
            "Space W",
            "Space S",
            "LeftControl",
            "LeftControl W",
            "LeftShift",
        ];
        string[] extras = ["", "", "", "", "Click", "Click", "Click", "E", "E", "1", "2", "3", "4", "5", "6", "7", "8"];
        using var paddock = new Paddock(prefix);
        // ToHashSet makes a copy, so crossing off states leaves the profile's own list as it was.
        var (dice, unseen) = (new Dice(1), paddock.Controller.Profile.States.ToHashSet());
        // The walk ends as soon as all states have been seen; the 6000 turns only bound a run in
        // which one stays out of reach.
        for (var turn = 0; turn < 6000 && unseen.Count > 0; turn++)
        {
            paddock.Hold($"{dice.Pick(moves)} {dice.Pick(extras)}");
            for (var frame = dice.Range(3, 40); frame > 0; frame--)
            {
                // Steps of a tenth of a second, some six times a usual frame, cover more time for
                // the same work. State is read after each one, so that short states are caught
                // too.
                paddock.Step(0.1f);
                unseen.Remove(paddock.State);
            }
            Assert.True(paddock.Animal.Position.Y > -0.01f, $"It fell through the ground in {paddock.State}.");
            // Puts the animal back over the middle of the ground and no higher than 5, so that
            // long runs cannot leave the ground and flyers come down again. From (700, 90, -20) it
            // goes to (0, 5, 0).
            paddock.Animal.Position = Vector3.Up * MathF.Min(paddock.Animal.Position.Y, 5);
        }
        Assert.Empty(unseen);

        var states = paddock.Animator.Graph.States;
        var leadHome = new HashSet<AnimatorState> { states[0] };
        // Works backwards from the first state: each pass adds the states with a transition into
        // the set. If A leads to B and B leads home, the first pass finds B and the second A. As
        // many passes as there are states suffice for the longest chain.
        foreach (var _ in states)
            leadHome.UnionWith([.. states.Where(state => state.Transitions.Any(way => leadHome.Contains(way.Target)))]);
        Assert.Empty(states.Except(leadHome));
    }

    [Theory, MemberData(nameof(Prefixes))]
    public void Head_follows_the_mouse_and_leans_into_a_turn(string prefix)
    {
        using var paddock = new Paddock(prefix);
        var mouth = paddock.Animal.Child(Bestiary.Of(prefix).JawPath)!;
        // Returns how far the mouth moved in the animal's own space, so that walking and turning
        // do not count, only the pose. Dividing by the hip height makes one set of limits fit
        // small and large species. The six idle seconds first let the pose of the call before
        // fade.
        Vector3 Shift(string inputs, Vector2 pixels)
        {
            paddock.Hold("", 6);
            var rest = paddock.Animal.ToLocal(mouth.Position);
            paddock.Hold(inputs, 0.1f);
            for (var frame = 0; frame < 30; frame++)
            {
                paddock.MoveMouse(pixels);
                paddock.Step();
            }
            return (paddock.Animal.ToLocal(mouth.Position) - rest) / Bestiary.Of(prefix).HipHeight;
        }

        Assert.InRange(Shift("Look", new(1, 0)).X, 0.02f, 2);
        Assert.InRange(Shift("Look", new(0, 1)).Y, 0.01f, 2);
        // With no mouse movement the shift to the left, which is negative X, comes from the turn
        // alone.
        Assert.InRange(Shift("A", default).X, -2, -0.002f);
        paddock.Settle();
        paddock.Hold("", 15);
        // From here on the held keys and the mouse must have no effect: the mouth stays within a
        // hundredth of the hip height, and the animal still stands although W is down.
        paddock.Controller.AI = true;
        Assert.InRange(Shift("Look W", new(1, 0)).Length(), 0, 0.01f);
        Assert.StartsWith("Stand", paddock.State);
    }

    [Theory]
    [
        InlineData("Troo"),
        InlineData("Galli"),
        InlineData("Rap"),
        InlineData("Ovi"),
        InlineData("Dilo"),
        InlineData("Comp")
    ]
    public void Jumper_jumps_and_lands_without_losing_its_speed(string prefix)
    {
        using var paddock = new Paddock(prefix);
        paddock.Hold("", 3);
        paddock.HoldUntil("Space", "JumpLoop");
        Assert.InRange(paddock.Animal.Position.Y, 0.5f, 3.5f);
        paddock.HoldUntil("", "StandJumpDown");
        Assert.Equal(0, paddock.Animal.Position.Y, 0.06f);

        paddock.Hold("LeftShift W", 3);
        // Velocity divides by the scale, so it is multiplied back in here to compare with the
        // plain positions measured after the landing.
        var pace = paddock.Velocity().Z * paddock.Controller.scale;
        paddock.HoldUntil("LeftShift W Space", "JumpLoop");
        paddock.HoldUntil("LeftShift W", "RunJumpDown");
        var touchdown = paddock.Animal.Position;
        paddock.Hold("LeftShift W", 0.4f);
        // The 0.4 seconds after touchdown must cover at least 90% of the ground that the run
        // before the jump would have, so a landing that brakes the animal fails.
        Assert.InRange((paddock.Animal.Position - touchdown).Z / 0.4f, pace * 0.9f, pace * 1.25f);

        // With the idle parameter on hold, an animal lifted by 3 stays up there for the two
        // seconds; only Comp drops back to the ground.
        paddock.Animator.Set(SpeciesParameters.Idle, SpeciesParameters.IdleHold);
        paddock.Animal.Position += Vector3.Up * 3;
        paddock.Hold("", 2);
        Assert.Equal(prefix == "Comp" ? 0 : 3, paddock.Animal.Position.Y, 0.1f);
    }

    [Fact]
    public void Compsognathus_holds_its_leap_at_full_speed()
    {
        using var paddock = new Paddock("Comp");
        paddock.HoldUntil("W", "Walk");
        paddock.HoldUntil("W Click", "JumpAttack");
        // The keys are let go here, so the rest of the leap has to keep its speed without them.
        paddock.HoldUntil("", () => paddock.Animator.Time > 0.5f, "the middle of the leap");
        // The speed is written straight into the controller. Easing towards any other target would
        // show as a change within the ten frames.
        paddock.SetField("velZ", 0.4f);
        for (var frame = 0; frame < 10; frame++)
        {
            paddock.Step();
            Assert.Equal(0.4f, (float)paddock.Field("velZ"), 0.001f);
        }
    }

    // The strafe rows of the light jumpers add the upward speed left from a jump, unscaled, in every frame.
    [Theory]
    [InlineData("Rap"), InlineData("Comp")]
    public void A_light_jumpers_strafe_keeps_the_upward_speed_it_has(string prefix)
    {
        using var paddock = new Paddock(prefix);
        paddock.HoldUntil("A", "Strafe");
        // The large scale tells the two cases apart: a rise of 0.05 multiplied by 4 would move the
        // animal 0.2 in one frame, well over the upper limit of 0.05.
        paddock.Controller.scale = 4;
        paddock.SetField("velY", 0.05f);
        var height = paddock.Animal.Position.Y;
        paddock.Hold("A");
        paddock.Step();
        Assert.Equal("Strafe", paddock.State[..6]);
        Assert.InRange(paddock.Animal.Position.Y - height, 0.01f, 0.05f);
    }

    // Below the mark it gains, above it loses, and only exactly on it does the end of the step stop it.
    [Theory]
    [InlineData(0.1f, 0.9f, 0f), InlineData(0.1f, 0.5f, 0.1f), InlineData(0.09f, 0.9f, 0.09f + 1 / 60f)]
    [InlineData(0.11f, 0.9f, 0.11f - 2 / 60f)]
    public void A_parasaurolophus_rise_step_stops_only_when_exactly_at_its_pace(float before, float time, float after)
    {
        // The state is entered directly at the given time and the speed set after it, so that just
        // one frame acts on them. At time 0.9 a speed of 0.1 falls to 0, 0.09 rises to about 0.107
        // and 0.11 falls to about 0.077; at 0.5 the 0.1 is kept.
        using var paddock = new Paddock("Para");
        paddock.Animator.Play("Para|Rise1Step+", time);
        paddock.SetField("velZ", before);
        paddock.Step();
        Assert.Equal("Rise1Step+", paddock.State);
        Assert.Equal(after, (float)paddock.Field("velZ"), 0.0001f);
    }

    [Theory]
    [InlineData("Dimo", 0.8f * 50), InlineData("Quet", 1.5f * 50), InlineData("Ptera", 0.15f * 60 * 4)]
    public void Flyer_takes_off_glides_and_lands_even_from_the_steepest_dive(string prefix, float cruise)
    {
        // The cruise speeds come out in units a second: 40 for Dimo, 75 for Quet and 36 for Ptera.
        using var paddock = new Paddock(prefix);
        paddock.HoldUntil("Space", () => paddock.Animal.Position.Y > 8, "height");
        paddock.HoldUntil("LeftShift W", "Flight");
        paddock.HoldUntil("Space", () => paddock.Animal.Position.Y > 400, "a great height", 60);
        // Ten seconds without keys let the climb die away, so that the speed measured next is that
        // of the glide.
        paddock.Hold("", 10);
        Assert.Equal("Glide", paddock.State);
        Assert.InRange(paddock.Velocity().Z, cruise * 0.98f, cruise * 1.25f);

        // The scale is halved in the air, before the dive, so the touchdown is tested on a smaller
        // animal than the one that took off.
        paddock.Controller.scale = 0.5f;
        paddock.HoldUntil("LeftShift", () => paddock.State == "FlightToRun", "a touchdown", 60);
        paddock.Settle();
        Assert.Equal(0, paddock.Animal.Position.Y, 0.06f);
    }

    // The Ankylosaurus's single steps are the one sound that stays dry.
    [Theory]
    [InlineData("Steg", "Space W", "Step", "splash", "step"), InlineData("Anky", "Space W", "Step", "step", "splash")]
    [InlineData("Carn", "W", "Walk", "splash", "step"), InlineData("Arge", "W", "Walk", "splash", "step")]
    public void Water_slows_the_animal_and_turns_its_steps_into_splashes(
        string prefix,
        string keys,
        string state,
        string heard,
        string unheard
    )
    {
        using var paddock = new Paddock(prefix);
        // A trigger is passed through rather than stood on, so the animal still walks on the
        // ground beneath. The water is there before the first key, because the list of heard clips
        // reaches back to the start and one dry step would fail the check.
        var water = World.Add("Water").With(new BoxCollider { IsTrigger = true, Size = new(500, 1, 500) });
        paddock.HoldUntil(keys, state);
        paddock.Hold(keys, 5);
        Assert.Equal(0.75f, paddock.Animator.Speed);
        Assert.Contains(paddock.Heard, clip => clip.Name.Contains(heard, StringComparison.OrdinalIgnoreCase));
        Assert.DoesNotContain(paddock.Heard, clip => clip.Name.Contains(unheard, StringComparison.OrdinalIgnoreCase));

        // Once the water is gone, the animator must be back at full speed within a tenth of a
        // second.
        water.Active = false;
        paddock.Hold(keys, 0.1f);
        Assert.Equal(1, paddock.Animator.Speed);
    }

    [Theory]
    [
        InlineData("Carn", 20, false),
        InlineData("Carn", 30, true),
        InlineData("Rex", 20, true),
        InlineData("Dime", 12, false)
    ]
    public void Animal_lies_along_a_slope_and_slides_down_one_too_steep_for_it(string prefix, float slope, bool slides)
    {
        using var paddock = new Paddock(prefix, slope);
        paddock.Hold("", 5);
        // The animal's up must lean from the vertical by the slope's own angle, to within half a
        // degree. The ground falls towards negative Z, so a slide shows as a Z below -1.
        Assert.Equal(slope, paddock.Animal.Up.AngleTo(Vector3.Up), 0.5f);
        Assert.Equal(slides, paddock.Animal.Position.Z < -1);
    }

    // The first two would be lost in the blend into their state.
    [Theory]
    [InlineData("Rap", "3", "StandD", "Rap4", 3), InlineData("Dilo", "1", "StandB", "Dilo3", 1)]
    [InlineData("Carn", "3", "Stand2B", "Bite", 3), InlineData("Rex", "E", "Stand1B", "Rex1", 1)]
    [InlineData("Kent", "4", "EatB", "Chew", 5), InlineData("Tric", "E", "Stand1B", "Slip", 1)]
    [InlineData("Rex", "Click", "Stand1Attack", "Bite", 1), InlineData("Ptera", "E", "StandGrowl", "Ptera1", 1)]
    public void Every_cue_of_an_act_is_heard_once_each_time(
        string prefix,
        string key,
        string state,
        string field,
        int times
    )
    {
        using var paddock = new Paddock(prefix);
        for (var round = 1; round <= 2; round++)
        {
            paddock.HoldUntil(key, state);
            paddock.Settle();
            // Heard is never emptied, so the expected number grows with the rounds: for Kent 5
            // after the first and 10 after the second. A cue lost or doubled in either round
            // shows.
            Assert.Equal(times * round, paddock.Heard.Count(clip => clip == paddock.Field(field)));
        }
    }

    [Theory]
    [InlineData("Rex", "4", "Stand2D", 1, 1, true), InlineData("Rap", "4", "StandE", 1, 1, false)]
    [InlineData("Para", "3", "Stand1D", 2, 2, false), InlineData("Brach", "3", "EatB", 1, -1, true)]
    public void Head_look_has_the_species_own_gain_and_stops_in_a_busy_state(
        string prefix,
        string key,
        string busy,
        float yawGain,
        float pitchGain,
        bool aFrameLate
    )
    {
        using var paddock = new Paddock(prefix);
        paddock.Hold("Look", 0.1f);
        paddock.MoveMouse(new(10, 10));
        paddock.Step();
        // One frame with 10 pixels each way shows the gain directly: 1 for Rex, 2 for Para, and
        // for Brach a pitch of -1, the other way round.
        Assert.Equal(yawGain, (float)paddock.Field("spineYaw"), 0.001f);
        Assert.Equal(pitchGain, (float)paddock.Field("spinePitch"), 0.001f);

        paddock.HoldUntil($"Look {key}", busy);
        // Two frames in the busy state: where the species is a frame late, the first still turns
        // the head and the second does not; elsewhere neither does.
        foreach (var follows in (bool[])[aFrameLate, false])
        {
            var before = (float)paddock.Field("spineYaw");
            paddock.MoveMouse(new(10, 0));
            paddock.Step();
            Assert.Equal(follows, (float)paddock.Field("spineYaw") > before);
        }
    }

    // Its pace hovers round 0.1 without sitting on it, so the end of the step does not stop it.
    [Fact]
    public void Parasaurolophus_goes_on_to_the_end_of_a_reared_step()
    {
        using var paddock = new Paddock("Para");
        paddock.HoldUntil("Click", "Rise1Stand");
        paddock.HoldUntil("Click W", "Rise1Step+");
        // W is let go while the button stays down, so nothing but the step itself carries the
        // animal on.
        paddock.HoldUntil("Click", () => paddock.Animator.Time > 0.8f, "the end of the step");
        var place = paddock.Animal.Position;
        paddock.Hold("Click", 0.1f);
        Assert.True(paddock.Animal.Position.Z - place.Z > 0.01f);
    }

    [Fact]
    public void Argentinosaurus_dies_unheard_after_it_has_reared_until_it_has_got_up()
    {
        using var paddock = new Paddock("Arge");
        paddock.HoldUntil("Space", "RiseStand");
        paddock.HoldUntil("6", "Die");
        // Two passes from the start of the death must hold no fall sound at all, since the animal
        // died straight from rearing.
        Assert.Empty(paddock.CountsOf("Largestep", passes: 2));
        paddock.HoldUntil("W", "Walk");
        paddock.HoldUntil("6", "Die");
        // After it has got up and walked, the same death sounds again, once in two passes and at
        // count 12.
        Assert.Equal([12], paddock.CountsOf("Largestep", passes: 2));
    }

    [Theory]
    [InlineData("Kent"), InlineData("Steg")]
    public void Armoured_species_wheels_round_to_attack(string prefix)
    {
        using var paddock = new Paddock(prefix);
        paddock.HoldUntil("Click", "AttackLoop");
        // Half a turn is 180, and the range from 140 to 215 leaves room for where the attack loop
        // begins.
        Assert.InRange(paddock.Animal.Angles.Y, 140, 215);
    }
}
