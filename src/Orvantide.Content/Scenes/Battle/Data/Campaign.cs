using static Orvantide.Content.Scenes.Land;

namespace Orvantide.Content.Scenes;

/// <summary>The fifty battles. The signs are those of <see cref="Fighters"/>.</summary>
public static class Campaign
{
    // csharpier-ignore
    public static IReadOnlyList<CampaignBattle> Battles { get; } =
    [
        new(Forest,  "First Steps",        ". c.p c."),
        new(Forest,  "Little Horns",       ". p.p p. c.."),
        new(Forest,  "Raptor Pack",        "v v. v.. c.c."),
        new(Forest,  "Stone Throwers",     "p.pp . o.o c...."),
        new(Forest,  "Hard Heads",         "y.y.y . p.p. o."),
        new(Forest,  "The Swarm",          "ccccc ccccc .cccc ..g.v"),
        new(Forest,  "Spiked Hedge",       "k.k.k . .m.m. o.o"),
        new(Forest,  "Lord of the Woods",  "v.v.. .v..n .t.t. ..a.R"),
        new(Beach,   "Low Tide",           "mmmm . o.oo . d.."),
        new(Beach,   "Stampede",           "g.g.z .g.g. g.u.u .z.g. ..v.i"),
        new(Beach,   "Fishers",            "b.b .b. . m.m.m .d.d."),
        new(Beach,   "Shell Wall",         "k.l.l . .o.o. d.d.a"),
        new(Beach,   "Pincer",             "n.... vn... vvw.. vv..s ..s.a"),
        new(Beach,   "Spearhead",          "T s. s.y yy.y. ..d.d"),
        new(Beach,   "Sandstorm of Teeth", "ccccc vvvvv ttttt .w.wV ..z.a"),
        new(Beach,   "Sail on the Shore",  "b.b.S . .m.m. d.d.d .a..S"),
        new(Desert,  "Dune Runners",       "z.z.z .w.w. n.n.n .g.g. ..V.P"),
        new(Desert,  "The Caravan",        "i.u.i . ..A.. .o.o. d.d.A"),
        new(Desert,  "Phalanx",            "sssss yyyyy . .o.oo ..d.a"),
        new(Desert,  "Ambush",             "VV... nn... vvv.. ww..R ..d.D"),
        new(Desert,  "Thagomizers",        "e.eeE . k.l.l . dd.dW"),
        new(Desert,  "Three Horns",        "T.T.T .s.s. . .d.dD ..a.."),
        new(Desert,  "Plague",             "ccccc vvvvv vvvvv ttttt wwwww ggzgV ccccQ"),
        new(Desert,  "Golden Idol",        "l.T.T .s.s. ..R.2 . oodDP"),
        new(Swamp,   "Venom",              "m.E.E mmmmm . ddddd .D.D."),
        new(Swamp,   "Snapping Jaws",      "b.b.S .b.b. S.b.b . .dd.3"),
        new(Swamp,   "Long Necks",         "i.A.i . .A..B . oddoP"),
        new(Swamp,   "Sweet Tooth",        "C.C.C .e.e. l.e.Y . dDddW"),
        new(Swamp,   "Night Hunt",         "QV.VQ wwwww vvvvv .n.N. ..z.P"),
        new(Swamp,   "The Wedge",          "H T. T.R s.N.s ss.dd ...DW"),
        new(Swamp,   "Bog Standard",       "eeeee bbbbb uuiuu ooooo dddda"),
        new(Swamp,   "Toxic King",         "S.S.S .b.b. ..3.Z .E.E. DdddP"),
        new(Tundra,  "Whiteout",           "wwwww wwwww VwVwV ttttt .Q.Q. z.z.5"),
        new(Tundra,  "Crystal Wall",       "Y.Y.L .l.l. T.T.T . DdDdW"),
        new(Tundra,  "Mammoth Steps",      "A.A.B . .B.i. i.i.G ddDdP"),
        new(Tundra,  "Avalanche",          "N.N.6 nnnnn .R.R. sssss ..z.W"),
        new(Tundra,  "Cold Iron",          "L.L.L .Y.Y. l.l.H . DDdD2"),
        new(Tundra,  "Two Claws",          "QQ... VVV.. NNw.. Rww.T .S.T. ..DD4"),
        new(Tundra,  "The Great Herd",     "ppppp yyyyy sssss aiuia eeeee .T.TP ooooo ddddd"),
        new(Tundra,  "Frost Throne",       "S.Z.Z .Y.Y. w.5.5 wwwww DDdDW"),
        new(Tundra,  "Northern Lights",    "T.H.H .E.E. B.A.4 . DDDDD .W..P"),
        new(Volcano, "Embers",             "vvvvv nnnnn N.N.6 .R.1. VVVVV ddddP"),
        new(Volcano, "Basalt Line",        "L.L.L .H.H. TTTTT . DDDDD ..W.2"),
        new(Volcano, "Rain of Fire",       "YYLYY eeEee . DDDDD DDDDD ddddd ..W.P"),
        new(Volcano, "Tyrants",            "R.X.X .1.1. R.R.R .N.N. DdDdP"),
        new(Volcano, "Titans",             "B.G.G . .4.B. A.A.A . DDDDW"),
        new(Volcano, "Wildfire",           "ccccc vvvvv wwwww VVVVV QQQQQ nnnnn N.6.6 zzzzP"),
        new(Volcano, "Crown of Horns",     "H.H.H .2.2. TTTTT sssss .Z.3. DDDD4"),
        new(Volcano, "The Last Legion",    "llYll TTTTT bbSbb RnRnR VVVVV iuAui DdDdD ddWdP"),
        new(Volcano, "Extinction",         "L.H.L TYTYT .X.5. QVQVQ S.1.7 wwwww .G.4. DDDDD ddWd2"),
    ];
}
