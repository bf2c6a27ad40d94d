using Orvantide.Content.Creatures;

namespace Orvantide.Content.Scenes;

// Inside the namespace, so that a state comes before the motion of the same name, such as Walk or Die.
using static Orvantide.Game.SpeciesStates;

/// <summary>
/// Generates a species' animator graph. The routes are written once for each kind of animal, and a species gets those
/// whose states its controller's tables name.
/// </summary>
/// <remarks>
/// A route is a list of states: the first is entered on a wish, and each of the others as the one before it ends. A
/// state in brackets is left out if the species lacks it; lacking any other, it does not get the route.
/// </remarks>
internal sealed partial class SpeciesGraph
{
    private const string FirstStance = Stand1A;
    private const string SecondStance = Stand2A;
    private const string OnlyStance = StandA;
    private const string Stances = $"{FirstStance} {SecondStance}";

    private readonly Species species;
    private readonly SpeciesProfile profile;
    private readonly HashSet<string> known;
    private readonly Dictionary<string, Move> acts = [];
    private readonly Dictionary<string, string> followers = [];
    private readonly List<(string From, Wish Wish, string To, bool AtEnd)> links = [];

    private SpeciesGraph(Species species, SpeciesProfile profile)
    {
        (this.species, this.profile, known) = (species, profile, [.. profile.States]);
        Add(known.Contains(FirstStance) ? Stances : OnlyStance, Motion.Idle);
    }

    private bool HasTwoStances => known.Contains(FirstStance);

    /// <summary>Heavy animals take longer to change what they are doing.</summary>
    private float Blend => (0.15f + 0.012f * species.HipHeight) * (species.Plan == BodyPlan.Sauropod ? 1.6f : 1);

    public static AnimatorGraph For(Species species, SpeciesProfile profile)
    {
        var graph = new SpeciesGraph(species, profile);
        graph.Describe();
        return graph.Build();
    }

    /// <summary>Says what some states show, for the species that have them. A state of which nothing is said is a gait.</summary>
    private void Show(string states, Move move)
    {
        foreach (var state in states.Split(' '))
            acts[state] = move;
    }

    /// <summary>Gives the species some states whether or not its tables name them.</summary>
    private void Add(string states, Move? move = null)
    {
        known.UnionWith(states.Split(' '));
        if (move is not null)
            Show(states, move);
    }

    /// <summary>Takes a route from any of some states as soon as it is wished for. Earlier routes come first.</summary>
    private void On(string from, Wish wish, string route) => Link(from, wish, route, atEnd: false);

    /// <summary>Takes a route as a state ends, in place of what would follow.</summary>
    private void AtEnd(string from, Wish wish, string route) => Link(from, wish, route, atEnd: true);

    private void Link(string from, Wish wish, string route, bool atEnd)
    {
        string[] stops =
        [
            .. route
                .Split(' ')
                .Where(stop => !stop.StartsWith('(') || known.Contains(stop[1..^1]))
                .Select(stop => OwnName(stop.Trim('(', ')'))),
        ];
        if (!stops.All(known.Contains))
            return;
        var sources = from.Split(' ').Select(state => state == FirstStance ? OwnName(state) : state);
        foreach (var source in sources.Where(known.Contains))
        {
            if (atEnd || source != stops[0])
                links.Add((source, wish, stops[0], atEnd));
            foreach (var (stop, next) in stops.Zip(stops.Skip(1)))
                followers.TryAdd(stop, next);
        }
    }

    private string OwnName(string state) =>
        !HasTwoStances && (state is FirstStance or SecondStance) ? OnlyStance : state;

    private AnimatorGraph Build()
    {
        var graph = new AnimatorGraph(species.Prefix);
        graph.Declare(SpeciesParameters.State);
        var states = known
            .OrderBy(name => name != OwnName(FirstStance))
            .Select(name => new FittedState(species, profile, name, acts.GetValueOrDefault(name)))
            .ToDictionary(
                state => state.Name,
                state => (Fit: state, Node: graph.Add(profile.FullName(state.Name), state.Clip))
            );

        foreach (
            var (from, wish, to, atEnd) in links.Concat(
                followers.Select(pair => (pair.Key, Wish.Nothing, pair.Value, true))
            )
        )
        {
            var (source, target) = (states[from], states[to]);
            var blend = MathF.Min(
                from == Coil || to == Coil ? Blend / 3 : Blend,
                0.25f * MathF.Min(source.Node.Length, target.Node.Length)
            );
            var transition = source.Node.To(target.Node, blend);
            transition.StartsAt = target.Fit.StartFor(blend, inStride: atEnd && source.Fit.IsGait);
            if (atEnd)
                transition.After(source.Fit.EndFor(blend, inStride: target.Fit.IsGait));
            foreach (var (parameter, holds) in wish.Conditions)
                transition.When(parameter, holds);
        }
        return graph;
    }
}
