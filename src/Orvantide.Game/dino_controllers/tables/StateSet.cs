namespace Orvantide.Game;

/// <summary>A test of what an animator plays. Names become numbers as a table is built, so testing compares no strings.</summary>
internal sealed class StateSet(Func<Playing, bool> matches, params IEnumerable<string> names)
{
    private static readonly Dictionary<string, int> Numbers = [];

    /// <summary>The states that the test speaks of.</summary>
    public IEnumerable<string> Names => names;

    public static StateSet operator |(StateSet a, StateSet b) =>
        new(playing => a.Matches(playing) || b.Matches(playing), a.Names.Concat(b.Names));

    public static StateSet operator &(StateSet a, StateSet b) =>
        new(playing => a.Matches(playing) && b.Matches(playing), a.Names.Concat(b.Names));

    public static StateSet operator !(StateSet set) => new(playing => !set.Matches(playing), set.Names);

    /// <summary>Any of some states, separated by blanks, as the current state.</summary>
    public static implicit operator StateSet(string states) => Of(states, static playing => playing.Current);

    public static StateSet Of(string states, Func<Playing, int> which)
    {
        var listed = states.Split(' ');
        var numbers = Array.ConvertAll(listed, NumberOf);
        return new(playing => Array.IndexOf(numbers, which(playing)) >= 0, listed);
    }

    public static int NumberOf(string state)
    {
        lock (Numbers)
        {
            Numbers.TryAdd(state, Numbers.Count);
            return Numbers[state];
        }
    }

    public bool Matches(Playing playing) => matches(playing);
}
