/*
 * Walks each species' generated animator graph from its first state and reports the states named
 * in the species' profile that no chain of transitions reaches.
 */
using Orvantide.Content.Scenes;

namespace Orvantide.Game.Tests;

/// <summary>Holds each species' tables and its generated graph to the same states.</summary>
public sealed class SpeciesGraphTests
{
    public static TheoryData<string> Prefixes =>
        [.. DrivenSpecies.Controllers().Select(controller => controller.Profile.Prefix)];

    [Theory, MemberData(nameof(Prefixes))]
    public void Every_state_that_the_tables_name_is_one_that_the_graph_leads_to(string prefix)
    {
        using var runtime = new Runtime();
        var controller = DrivenSpecies.Controllers().Single(controller => controller.Profile.Prefix == prefix);
        var graph = DrivenSpecies.Build(controller).Require<Animator>().Graph!;
        var reached = new HashSet<AnimatorState> { graph.States[0] };
        for (var grown = true; grown; )
        {
            // The list is finished before any state is added, as a set must not change while it is
            // enumerated. Any stops at the first new state, so each pass adds one: for A to B to
            // C, two passes add and a third ends the loop.
            var next = reached.SelectMany(state => state.Transitions.Select(way => way.Target)).ToList();
            grown = next.Any(reached.Add);
        }
        var missed = controller
            .Profile.States.Where(state => !reached.Contains(graph[controller.Profile.FullName(state)]!))
            .Select(state => $"The graph of {prefix} never leads to {state}, which its tables name.")
            .ToList();
        Assert.True(missed.Count == 0, string.Join(Environment.NewLine, missed));
    }
}
