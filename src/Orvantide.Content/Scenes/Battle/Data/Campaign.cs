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
        new(Beach,   "Fishers",            "b.b.b ...b. . m.m.m ..d.d"),
        new(Beach,   "Shell Wall",         "k.l.l .k.k. ..k.k .o.o. ..d.a"),
        new(Beach,   "Pincer",             "n.... vnn.. vvw.. vv..s ...s. ..s.a"),
        new(Beach,   "Spearhead",          "T s.. s.s.y yyyyy .d.d. d...."),
        new(Beach,   "Sandstorm of Teeth", "ccccc vvvvv ttttt wwwww V.V.V ..z.a"),
        new(Beach,   "Sail on the Shore",  "b.b.S .b.b. mmmmm d.d.d .a..S"),
        new(Desert,  "Dune Runners",       "z.z.z .w.w. n.n.n .n.n. ggggg ..V.P"),
        new(Desert,  "The Caravan",        "i.i.i .u.u. ..A.A . ooooo d.ddA"),
        new(Desert,  "Phalanx",            "sssss yyyyy ..s.T . ooooo .d.dW"),
        new(Desert,  "Ambush",             "VV... nnN.. vvV.. vnw.R ww... dd..D"),
        new(Desert,  "Thagomizers",        "e.eeE ...E. k.l.l .l... . d.ddW"),
        new(Desert,  "Three Horns",        "T.T.T ...T. sssss . d.D.D ..a.P"),
        new(Desert,  "Plague",             "ccccc vvvvv vvvvv ttttt wwwww VwVwV zzzzz V.Q.Q"),
        new(Desert,  "Golden Idol",        "l.T.T .T.T. s.s.s ..R.2 .N.N. ooooo d.dDP"),
        new(Swamp,   "Venom",              "E.E.E mmmmm .e.e. . ddddd .D.D. ....P"),
        new(Swamp,   "Snapping Jaws",      "b.b.S .S.S. b.b.b ..b.3 . ddddd ...D."),
        new(Swamp,   "Long Necks",         "iiiii . A.A.B ...B. .u.u. . d.dDP"),
        new(Swamp,   "Sweet Tooth",        "C.C.C ...E. eeeee Y.Y.Y .l.l. . d.dDW"),
        new(Swamp,   "Night Hunt",         "QVQVQ wwwww vvvvv nnnnn N.N.N .V.V. zzzzP"),
        new(Swamp,   "The Wedge",          "H T.H T.T.R sN.Ns sssss .R.R. ddddd .D.DW"),
        new(Swamp,   "Bog Standard",       "eeeee bbbbb uuiuu sssss R.S.R ooooo ddddd DdDda"),
        new(Swamp,   "Toxic King",         "S.S.S ...Z. bbbbb ..3.3 .E.E. . D.DDD ddddP"),
        new(Tundra,  "Whiteout",           "wwwww wwwww VVVVV ttttt QQQQQ V.V.5 zzzzP"),
        new(Tundra,  "Crystal Wall",       "YYLYL .l.l. TTTTT .H.H. . DDDDD ddddW"),
        new(Tundra,  "Mammoth Steps",      "A.B.B .A.A. iiiii B.A.G . DDDDD ddddP"),
        new(Tundra,  "Avalanche",          "N6N6N nnnnn RRRRR sssss .T.T. zzzzW"),
        new(Tundra,  "Cold Iron",          "L.L.L .Y.Y. lllll H.H.H .T.T. . DDDDD dddd2"),
        new(Tundra,  "Two Claws",          "QQQ.. VVVV. NN6.. RRw.H .S1.T ..SS. DDDD4"),
        new(Tundra,  "The Great Herd",     "ppppp yyyyy sssss aiuia TTTTT eEeEe A.B.B ddddd DDDDP"),
        new(Tundra,  "Frost Throne",       "S.Z.Z .Y.Y. 5.5.5 wwwww VVVVV .Q.Q. . DDDDW"),
        new(Tundra,  "Northern Lights",    "THTHH .E.E. B.4.4 .A.A. R.X.X . DDDDD DWDDP"),
        new(Volcano, "Embers",             "vvvvv nnnnn N6N66 R1R1R VVVVV .Q.Q. DDDDP"),
        new(Volcano, "Basalt Line",        "LYLYL .H.H. TTTTT H.2.2 . DDDDD DDDDW"),
        new(Volcano, "Rain of Fire",       "YYLYL EEEEE CCCCC . DDDDD DDDDD DDDDD dWddP"),
        new(Volcano, "Tyrants",            "RXRXX .1.1. RRRRR N6N6N . DDDDD ddddP"),
        new(Volcano, "Titans",             "B.G.G .4.B. B.G.B .A.A. SSZSZ . DDDDD ddWdP"),
        new(Volcano, "Wildfire",           "vvvvv wwwww VVVVV QQQQQ NNNNN N6N66 R1R11 zzzzP"),
        new(Volcano, "Crown of Horns",     "HHHHH .2.2. TTTTT Z.3.Z .X.X. sssss DDDDD dDdD4"),
        new(Volcano, "The Last Legion",    "LYLYL THTHT SbZbS R1RXR VQVQV iAiBA DDDDD ddWdP"),
        new(Volcano, "Extinction",         "LLHLL THTHT X.5.X QVQVQ Z.1.7 .7.3. G.4.G DDDDD DDWD2"),
    ];
}
