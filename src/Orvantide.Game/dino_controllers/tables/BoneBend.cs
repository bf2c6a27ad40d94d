namespace Orvantide.Game;

/// <summary>An extra turn of some bones, as Euler angles about each one's own axes.</summary>
internal sealed record BoneBend(RigBone[] Bones, Func<Lean, Vector3> Angles)
{
    public StateSet When { get; init; } = SpeciesTables.Always;

    public BoneBend If(StateSet states) => this with { When = states };

    public BoneBend AndHead() => this with { Bones = [.. Bones, RigBone.Head] };
}
