/*
 * Holds the bones that move a vertex and mixes two such sets into one. A single bone index
 * converts implicitly to a full share, so Blend accepts plain bones as well as earlier blends.
 */
namespace Orvantide.Content.Creatures;

/// <summary>Up to four bones and the share that each has in moving a vertex.</summary>
internal readonly struct Influence
{
    public const int MostBones = 4;

    private Influence((int Bone, float Share)[] shares) => Shares = shares;

    /// <summary>The largest share first; together they make 1.</summary>
    public (int Bone, float Share)[] Shares { get; }

    public static implicit operator Influence(int bone) => new([(bone, 1)]);

    public static Influence Blend(Influence from, Influence to, float share)
    {
        if (share <= 0)
            return from;
        if (share >= 1)
            return to;
        var all = new List<(int Bone, float Share)>(MostBones * 2);
        foreach (var (bone, part) in from.Shares)
            all.Add((bone, part * (1 - share)));
        foreach (var (bone, part) in to.Shares)
        {
            // A bone found in both sets keeps one entry: bones 1 and 2 at 0.5 each, blended
            // halfway to bone 2 alone, give bone 2 0.75 and bone 1 0.25.
            var known = all.FindIndex(entry => entry.Bone == bone);
            if (known < 0)
                all.Add((bone, part * share));
            else
                all[known] = (bone, all[known].Share + part * share);
        }
        all.Sort(static (a, b) => b.Share.CompareTo(a.Share));

        // Cutting the smallest shares beyond four leaves a sum below 1, so the kept ones are
        // divided by it.
        var kept = new (int Bone, float Share)[Math.Min(all.Count, MostBones)];
        float total = 0;
        for (var i = 0; i < kept.Length; i++)
            total += all[i].Share;
        for (var i = 0; i < kept.Length; i++)
            kept[i] = (all[i].Bone, all[i].Share / total);
        return new(kept);
    }
}
