/*
 * Turns a creature model into a playable dinosaur, up to but not including its interface. Build
 * scales the model, fits a motor capsule, and adds the animator, sounds, run script, trigger, dust
 * and tail. ScaleOf sets the size, which GraphOf and ArmTail divide by to turn world speeds and
 * lengths into the model's own units. RunHud calls ScaleOf again to frame its camera, so it must
 * give the same answer for the same model.
 */
using Orvantide.Content.Creatures;
using Orvantide.Content.Effects;
using Orvantide.Content.Sounds;

namespace Orvantide.Content.Scenes;

/// <summary>A selectable model as the player's dinosaur: sized for the streets, with its motor, animator, sounds and run script.</summary>
public static class PlayerDinosaur
{
    /// <summary>The height plus length of the tyrannosaur in a town. The others keep their order of size, but closer together.</summary>
    private const float RexSize = 10.6f;
    /// <summary>
    /// The exponent on relative size: 1 would keep true proportions and 0 would make all the same.
    /// At 0.3 a creature half the tyrannosaur's size comes out at 0.81 of it, about 8.6 against
    /// 10.6.
    /// </summary>
    private const float SizeSpread = 0.3f;

    /// <summary>Its interface is still to be wired, by <see cref="RunHud"/>.</summary>
    public static SceneObject Build(CreatureModel model)
    {
        var (species, scale) = (model.Species, ScaleOf(model));
        // Half the width plus a margin, held to a range that suits the streets: a scaled width of
        // 1.5 gives 1.15, anything under 1.1 gives 0.95, and anything over 1.9 gives 1.35.
        var radius = Math.Clamp(species.Width * scale / 2 + 0.4f, 0.95f, 1.35f);
        var dinosaur = model.Build(scale);
        (dinosaur.Tag, dinosaur.Layer) = (RunTags.Player, Layers.Player);
        // The capsule sits under the chest rather than the hips, or the head would reach deep into whatever it rams.
        dinosaur.Children[0].LocalPosition = Vector3.Back * MathF.Max(0, species.Snout.Z * scale - radius) * 0.55f;
        // The centre's height is half the capsule's, radius + 0.3, so its foot rests at the origin
        // whatever the radius.
        dinosaur.Add(
            new CharacterMotor
            {
                Radius = radius,
                Height = 2 * radius + 0.6f,
                Centre = Vector3.Up * (radius + 0.3f),
                StepHeight = 0.25f,
            }
        );
        dinosaur.Add(new Animator { Graph = GraphOf(model, scale), AlwaysPoses = true });
        // The call has a source to itself; the run script below gets two more of its own.
        dinosaur.Add(
            new SoundSource { Clip = CreatureSounds.Call(species.Prefix, CreatureSounds.Signature(species.Prefix)) }
        );
        dinosaur.Add(
            new kozaskript
            {
                klipy = [CreatureSounds.Gobbles[0]],
                utok = dinosaur.Add<SoundSource>(),
                utokkliky = [.. CreatureSounds.Calls(species.Prefix, Cry.Growl).Take(2)],
                dupani = dinosaur.Add(new SoundSource { Volume = 0.6f }),
                footStepKlipy = CreatureSounds.Steps(CreatureSounds.HeftOf(species.Prefix)),
                Partikly = [RunTemplates.Gush, RunTemplates.DrumBlast],
            }
        );
        dinosaur
            .AddChild(new SceneObject("Presence") { Tag = RunTags.Presence, Layer = Layers.Player })
            .With(new SphereCollider { IsTrigger = true });
        var trail = Emitters.Dust(0.8f, count: 0);
        trail.Tint = Colour.White.WithAlpha(0.4f);
        dinosaur.AddChild("Trail").With(trail).With(new DustTrail());
        ArmTail(dinosaur.Child(species.TailTipPath)!, scale);
        return dinosaur;
    }

    /// <summary>
    /// The power law sets the finished size, and dividing by the species' own size turns that into
    /// a factor for its model. Grand models are a tenth larger.
    /// </summary>
    public static float ScaleOf(CreatureModel model)
    {
        var (own, rex) = (SizeOf(model.Species), SizeOf(Bestiary.Of("Rex")));
        return RexSize * MathF.Pow(own / rex, SizeSpread) / own * (model.IsGrand ? 1.1f : 1);

        static float SizeOf(Species species) => species.Height + species.Length;
    }

    private static void ArmTail(SceneObject tip, float scale)
    {
        var tail = tip.AddChild(new SceneObject("Tail blow") { Layer = Layers.Player });
        // The tip lies inside the scaled model, so the radius is divided by the scale to come out
        // at 0.9 in the world: at scale 1.5 it is 0.6 here.
        tail.With(new Engine.Body { Kinematic = true })
            .With(new SphereCollider { Radius = 0.9f / scale })
            .With(new ocas());
    }

    private static AnimatorGraph GraphOf(CreatureModel model, float scale)
    {
        var (species, timing) = (model.Species, AttackTiming.Of(model.Name));
        var graph = new AnimatorGraph(model.Name);
        var idle = graph.Add("Idle", species.Clip(Motion.Idle));
        // Uses the speed at which the stick moves the dinosaur, in model units, so that the feet
        // keep pace with the ground.
        var run = graph.Add("Run", species.Clip(new(Motion.Run) { Speed = kozaskript.RunSpeed / scale }));
        // The attack is laid over a run. Its stride is 3 faster than the dash but capped at 13: a
        // dash of 8 gives 11, and one of 12 gives 13, before scaling.
        var charge = new Move(Motion.Run)
        {
            With = species.Attack,
            Seconds = timing.Seconds,
            Speed = MathF.Min(timing.DashSpeed + 3, 13) / scale,
        };
        var attack = graph.Add("Attack", species.Clip(charge));
        graph.AnyTo(attack, 0.08f).When(kozaskript.AttackParameter);
        // When an attack ends with the run parameter set, this transition and the next both match;
        // the one to the run is declared first so that a moving dinosaur need not pass through
        // idle.
        attack.To(run, 0.15f).When(kozaskript.AttackParameter, false).When(kozaskript.RunParameter);
        attack.To(idle).When(kozaskript.AttackParameter, false);
        idle.To(run, 0.12f).When(kozaskript.RunParameter);
        run.To(idle).When(kozaskript.RunParameter, false);
        return graph;
    }
}
