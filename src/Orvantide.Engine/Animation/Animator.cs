namespace Orvantide.Engine;

/// <summary>
/// Runs an <see cref="AnimatorGraph"/> and poses the bones under its object. Parameters are numbers under names; one
/// that the graph does not declare reads as 0 and ignores writes, and is reported as a loose wire.
/// </summary>
public sealed partial class Animator : Animated
{
    [NotCopied]
    private float[]? parameters;

    [NotCopied]
    private StateBehaviour?[]? behaviours;

    public required AnimatorGraph Graph { get; init; }

    public float Speed { get; set; } = 1;

    private float[] Parameters => parameters ??= new float[Graph.ParameterCount];

    private StateBehaviour?[] Behaviours => behaviours ??= MakeBehaviours();

    public void Set(string parameter, float value)
    {
        if (IndexOf(parameter) is >= 0 and var index)
            Parameters[index] = value;
    }

    public void Set(string parameter, bool value) => Set(parameter, value ? 1 : 0);

    /// <summary>Sets a trigger, which stays set until a transition uses it.</summary>
    public void Fire(string trigger) => Set(trigger, true);

    public float GetFloat(string parameter) => IndexOf(parameter) is >= 0 and var index ? Parameters[index] : 0;

    public int GetInt(string parameter) => (int)GetFloat(parameter);

    public bool GetBool(string parameter) => GetFloat(parameter) != 0;

    /// <summary>This animator's own instance of a state's callbacks.</summary>
    public T? Behaviour<T>()
        where T : StateBehaviour => Behaviours.OfType<T>().FirstOrDefault();

    public override void CollectAssets(ISet<Asset> assets)
    {
        if (Graph.States[0].Clip is { } first)
            assets.Add(first);
    }

    private int IndexOf(string parameter)
    {
        var index = Graph.IndexOf(parameter);
        if (index < 0)
            Runtime.Current.ReportLooseWire(
                Graph,
                parameter,
                $"The animator of \"{Object.Path}\" has no parameter \"{parameter}\" in its graph \"{Graph.Name}\"."
            );
        return index;
    }

    private StateBehaviour?[] MakeBehaviours() => [.. Graph.States.Select(state => state.Behaviour?.Invoke())];
}
