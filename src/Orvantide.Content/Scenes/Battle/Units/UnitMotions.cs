using Orvantide.Content.Creatures;
using static Orvantide.Game.BattleParameters;

namespace Orvantide.Content.Scenes;

/// <summary>The animator graph of a battle unit.</summary>
internal static class UnitMotions
{
    /// <summary>Set while a released unit is not getting anywhere.</summary>
    public const string Standing = "Standing";

    private const float Blend = 0.12f;

    /// <summary>Just before an archer lets go, so that the damage and the missile come together.</summary>
    private const float ThrowPhase = 0.9f;

    /// <summary>Also times the unit's blow to its clip.</summary>
    public static AnimatorGraph Graph(Fighter fighter, Unit unit, Motion attackMotion)
    {
        var species = fighter.Model.Species;
        var blow = species.Clip(
            new Move(attackMotion)
            {
                Loops = true,
                // A clip ends before the next attack is due, or the interval would stretch.
                Seconds = 0.45f + 0.35f * unit.ClassInterval,
                Blow = fighter.Has(Traits.Ranged) ? ThrowPhase : null,
            }
        );
        unit.AttackDamageNormalizedTime = blow.Blow!.Value;

        var graph = new AnimatorGraph(fighter.Name);
        var idle = graph.Add("Idle", species.Clip(Motion.Idle));
        var run = graph.Add("Run", species.Clip(new Move(Motion.Run) { Speed = unit.GetSpeed() / fighter.Scale }));
        var attack = graph.Add("Attack", blow);
        attack.Behaviour = static () => new AttackingState();

        idle.To(attack, Blend).When(Attacking);
        idle.To(run, Blend).When(Start).When(Standing, false);
        run.To(attack, Blend).When(Attacking);
        run.To(idle).On(Idle);
        run.To(idle).When(Start, false);
        run.To(idle, Blend).When(Standing);
        attack.To(idle, Blend).When(Attacking, false);
        graph.AnyTo(graph.Add("Die", species.Clip(Motion.Die)), Blend).On(Die);
        return graph;
    }
}
