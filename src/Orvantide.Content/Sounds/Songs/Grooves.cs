/*
 * Holds one-bar patterns that Arrangement repeats for every bar, moving the bass and arpeggio with
 * the chord. Sixteen signs fill a bar; a longer pattern would spill into the next one, and a
 * shorter one would leave its end silent. Since each bar is read by itself, a hold cannot cross
 * the bar line.
 */
using static Orvantide.Content.Sounds.Instruments;

namespace Orvantide.Content.Sounds;

/// <summary>The accompaniments that the songs share.</summary>
internal static class Grooves
{
    public static readonly Groove Jungle = new(RoundBass, Pluck, Marimba)
    {
        Bass = "1--.1.5-1--.5.8.",
        Chords = "..x-..x...x-..x.",
        Arpeggio = "1.5.8.5.3.5.8.5.",
        Kick = "x.....o.x.......",
        Snare = "....o.......o...",
        Hat = "x.oox.oox.oox.oo",
        Block = "x..o..o...o.o...",
    };

    /// <summary>
    /// With this swing, steps 2, 6, 10 and 14 sound 0.55 of a sixteenth late, so step 2 falls at
    /// 2.55. All the chords and the hat's soft strokes lie there.
    /// </summary>
    public static readonly Groove Strut = new(RoundBass, Pluck, Bells)
    {
        Bass = "1--.5--.8--.5-3.",
        Chords = "..x...x...x...x.",
        Arpeggio = "1.....5.....8...",
        Kick = "x.......x.....o.",
        Snare = "....x.......x...",
        Hat = "x.o.x.o.x.o.x.o.",
        Swing = 0.55f,
    };

    public static readonly Groove Island = new(RoundBass, Marimba, Pluck)
    {
        Bass = "1----.3-5--.5-..",
        Chords = "...x..x....x..x.",
        Arpeggio = "1..5..8.1..5..3.",
        Kick = "x...o...x...o...",
        Snare = "...o..x....o..x.",
        Hat = "o.xoo.xoo.xoo.xo",
    };

    /// <summary>
    /// Without a snare or toms of its own, this groove also goes without the fill that closes a
    /// strain.
    /// </summary>
    public static readonly Groove Daydream = new(RoundBass, Strings, Marimba)
    {
        Bass = "1------.5----.3.",
        Chords = "x---------------",
        Arpeggio = "1.3.5.8...5.3...",
        Kick = "o.........o.....",
        Hat = "..o...o...o...oo",
        Block = "....o.......o...",
    };

    public static readonly Groove Charge = new(GrowlBass, Strings, Pluck)
    {
        Bass = "1-1.1-1.1-1.8-1.",
        Chords = "x---------------",
        Arpeggio = "1585158515851585",
        Kick = "x...x...x...x..o",
        Snare = "....x.......x...",
        Hat = "o.x.o.x.o.x.o.xo",
        Tom = "......o......oo.",
    };

    public static readonly Groove Gallop = new(GrowlBass, Brass, Pluck)
    {
        Bass = "1-111-111-115-55",
        Chords = "x-....x-....x-..",
        Arpeggio = "8.5.3.5.8.5.3.5.",
        Kick = "x..ox...x..ox...",
        Snare = "....x..o....x.oo",
        Hat = "x.oox.oox.oox.oo",
    };

    /// <summary>
    /// In the last bar of a strain the fill takes the place of this busy tom pattern.
    /// </summary>
    public static readonly Groove WarDrums = new(GrowlBass, Strings, Marimba)
    {
        Bass = "1--1--1-1--5--8-",
        Chords = "x-----x-x-------",
        Arpeggio = "1.15.18.1.15.13.",
        Kick = "x.....x.x.......",
        Snare = "............x...",
        Hat = "..o...o...o...o.",
        Tom = "x..ox.o.x.oo..xo",
    };
}
