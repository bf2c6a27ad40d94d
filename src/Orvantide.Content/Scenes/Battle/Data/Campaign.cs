using static Orvantide.Content.Scenes.Land;

namespace Orvantide.Content.Scenes;

/// <summary>The fifty battles. The signs are those of <see cref="Fighters"/>.</summary>
public static class Campaign
{
    // csharpier-ignore
    public static IReadOnlyList<CampaignBattle> Battles { get; } =
    [
        new(Forest,  "First Steps",        ". c. c.."),
        new(Forest,  "Little Horns",       ". p c.c. c.."),
        new(Forest,  "Raptor Pack",        ". v.v c. c.c."),
        new(Forest,  "Stone Throwers",     "p.p . o.o c.c.."),
        new(Forest,  "Hard Heads",         "y.y . .p.p. .o.o."),
        new(Forest,  "The Swarm",          "ccccc ccccc .cccc ..v.v ...g."),
        new(Forest,  "Spiked Hedge",       "k.k.k . .m.m. o.o.o"),
        new(Forest,  "Lord of the Woods",  "v.v.. .v..n .t.t. ..v.. ..a.R"),
        new(Beach,   "Low Tide",           "mmmmm . .oooo .d.d."),
        new(Beach,   "Stampede",           "g.g.z .g.g. .u.u. .z.z. v.v.i ...v."),
        new(Beach,   "Fishers",            "b.b.b .b.b. . m.m.m .d.d."),
        new(Beach,   "Shell Wall",         "k.l.l .k.l. k.k.k .o.o. d.d.a"),
        new(Beach,   "Pincer",             "n.... vnn.. vvw.. vv..s ...s. ..s.a"),
        new(Beach,   "Spearhead",          "T s.T s.s.y yyyyy .d.d. d.d.."),
        new(Beach,   "Sandstorm of Teeth", "ccccc vvvvv ttttt wwwww V.V.V ..z.a"),
        new(Beach,   "Sail on the Shore",  "b.b.S .b.b. mmmmm ddddd .a.SS"),
        new(Desert,  "Dune Runners",       "zzzzz .w.w. n.n.n .n.n. ggggg V.V.P"),
        new(Desert,  "The Caravan",        "i.i.i .u.u. ..A.A . ooooo d.ddA"),
        new(Desert,  "Phalanx",            "sssss yyyyy s.s.T . ooooo ddddW"),
        new(Desert,  "Ambush",             "VV... nnN.. vvV.. vnw.R ww... dd..D"),
        new(Desert,  "Thagomizers",        "e.eeE .E.E. k.l.l .l.l. . ddddW"),
        new(Desert,  "Three Horns",        "T.T.T .T.T. sssss . d.D.D ..a.P"),
        new(Desert,  "Plague",             "ccccc vvvvv vvvvv ttttt wwwww VwVwV zzzzz V.Q.Q"),
        new(Desert,  "Golden Idol",        "l.T.T .T.T. sssss R.R.2 .N.N. ooooo dDdDP"),
        new(Swamp,   "Venom",              "E.E.E mmmmm .e.e. . ddddd DDDDD ..W.P"),
        new(Swamp,   "Snapping Jaws",      "b.b.S .S.S. bbbbb S.b.3 . ddddd .D.D."),
        new(Swamp,   "Long Necks",         "iiiii . A.A.B .A.B. uuuuu . dDdDP"),
        new(Swamp,   "Sweet Tooth",        "C.C.C .E.E. eeeee Y.Y.Y .l.l. . dDdDW"),
        new(Swamp,   "Night Hunt",         "QV.VQ wwwww vvvvv nnnnn N.N.N ...V. z.z.P"),
        new(Swamp,   "The Wedge",          "H T.. T.T.R sN.Ns sssss ...R. ddddd .D.DW"),
        new(Swamp,   "Bog Standard",       "eeeee bbbbb uuiuu sssss ..S.R ooooo ddddd ...Da"),
        new(Swamp,   "Toxic King",         "S.S.S .Z.Z. bbbbb 3.S.3 .E.E. . D.DDD ddddP"),
        new(Tundra,  "Whiteout",           "wwwww wwwww VVVVV ttttt QQQQQ V.V.5 zzzzP"),
        new(Tundra,  "Crystal Wall",       "YYLYL .l.l. TTTTT ...H. . D.D.D ddddW"),
        new(Tundra,  "Mammoth Steps",      "A.B.B .A.A. iiiii B.A.G . DDDDD ddddP"),
        new(Tundra,  "Avalanche",          "N6N6N nnnnn RRRRR sssss .T.T. zzzzW"),
        new(Tundra,  "Cold Iron",          "L.L.L .Y.Y. lllll H.H.H .T.T. . D.D.D dddd2"),
        new(Tundra,  "Two Claws",          "QQQ.. VVVV. NN6.. RRw.H .S..T ...S. ddDD4"),
        new(Tundra,  "The Great Herd",     "ppppp yyyyy sssss aiuia TTTTT eEeEe A.A.B ddddd dDdDP"),
        new(Tundra,  "Frost Throne",       "S.Z.Z .Y.Y. ..5.5 wwwww VVVVV .Q.Q. . DdDdW"),
        new(Tundra,  "Northern Lights",    "THTHH .E.E. B.4.4 .A.A. R.X.X . D.D.D DWDDP"),
        new(Volcano, "Embers",             "vvvvv nnnnn N6N66 R1R1R VVVVV .Q.Q. DDDDP"),
        new(Volcano, "Basalt Line",        "LYLYL .H.H. TTTTT H.2.2 . DDDDD d.d.W"),
        new(Volcano, "Rain of Fire",       "YYLYL EEEEE CCCCC . DDDDD DDDDD DdDdD ..W.P"),
        new(Volcano, "Tyrants",            "RXRXX .1.1. RRRRR N.N6N . DdDdD ddddP"),
        new(Volcano, "Titans",             "B.G.G .4.B. ..G.B .A.A. SbZSZ . D.D.D ddWdP"),
        new(Volcano, "Wildfire",           "vvvvv wwwww VwVwV QVQVQ NnNnN n6N66 R1R.1 zzzzP"),
        new(Volcano, "Crown of Horns",     "H.H.H .2.2. TTTTT Z.3.Z .X.X. sssss DDDDD ddd.4"),
        new(Volcano, "The Last Legion",    "lYlYL TTTTH SbSbS RnRXR VQVQV iuiBA DdDdD ddWdP"),
        new(Volcano, "Extinction",         "L.H.L TsTsH X.5.X VwVwQ ..1.7 bZbSb B.4.G DdDdD ddWd2"),
    ];
}
