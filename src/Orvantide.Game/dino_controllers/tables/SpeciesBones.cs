namespace Orvantide.Game;

/// <summary>
/// The names of a species' bones that its skeleton gives and that its controller, or a battle unit, looks for. A chain's
/// bones are numbered from 0 at the end nearest the root; a bone of a pair begins with its side.
/// </summary>
public static class SpeciesBones
{
    public const string Root = "root";

    /// <summary>The bone that the legs and tail hang from, where it is not the root.</summary>
    public const string Pelvis = "pelvis";

    /// <summary>A flyer's chain of two from the root to its pelvis.</summary>
    public const string LowSpine = "low spine";

    public const string Spine = "spine";
    public const string Neck = "neck";
    public const string Tail = "tail";
    public const string Head = "head";

    /// <summary>The bone in the front of the mouth.</summary>
    public const string Jaw = "jaw1";

    public const string Arm = "arm";
    public const string Wing = "wing";
    public const string RightSide = "right ";
    public const string LeftSide = "left ";

    /// <summary>The path from a bone down the first links of a chain that hangs from it.</summary>
    public static string Chain(string from, string chain, int links) =>
        from + string.Concat(Enumerable.Range(0, links).Select(link => $"/{chain}{link}"));
}
