/*
 * Turns a song's patterns of signs into timed notes and has a Studio mix them. Record walks verse,
 * bridge and verse, eight bars each, and sends tune, accompaniment and drums through Play, which
 * alone reads rests, holds and accents. Each part supplies only a function from a sign to its
 * notes. The studio gathers everything in one mix that MixDown alters in place, so an Arrangement
 * is good for a single Record.
 */
namespace Orvantide.Content.Sounds;

/// <summary>Hands a song's notes out to the band.</summary>
internal sealed class Arrangement(Song song)
{
    /// <summary>
    /// A sign's place relative to "1" is its step: "1" gives 0, "e" gives -3 and "A" gives 9. The
    /// order of the letters therefore matters.
    /// </summary>
    private const string Steps = "efg123456789ABC";
    private const string Fill = "........x.o.xoxx";
    /// <summary>
    /// Above folds a bass root into the twelve notes from here, 36 to 47; an "8" then reaches an
    /// octave higher.
    /// </summary>
    private const int LowestBass = 36;
    private const int LowestChordNote = 53;
    private const int TomNote = 45;

    private static readonly Stand Lead = new(Level: 1, Pan: 0.05f, Echo: 0.3f);
    private static readonly Stand Double = new(Level: 0.4f, Pan: -0.3f, Echo: 0.4f);
    private static readonly Stand Bass = new(Level: 0.7f, Pan: 0, Echo: 0);
    private static readonly Stand Chords = new(Level: 0.27f, Pan: -0.45f, Echo: 0.35f);
    private static readonly Stand Arpeggio = new(Level: 0.33f, Pan: 0.5f, Echo: 0.4f);
    private static readonly Stand Kick = new(Level: 0.9f, Pan: 0, Echo: 0);
    private static readonly Stand Snare = new(Level: 0.55f, Pan: -0.1f, Echo: 0.25f);
    private static readonly Stand Toms = new(Level: 0.7f, Pan: -0.25f, Echo: 0.2f);
    private static readonly Stand Trinkets = new(Level: 0.13f, Pan: 0.35f, Echo: 0.1f);

    private readonly Studio studio = new(song.Seconds, Recipe.Seed(song.Name));
    private readonly Groove groove = song.Groove;

    public float[] Record()
    {
        // The rounds start at bars 0, 8 and 16. The arpeggio joins in round 1, and the second
        // player doubles the tune an octave down in round 2.
        foreach (var (round, strain) in new[] { song.Verse, song.Bridge, song.Verse }.Index())
        {
            var first = round * Song.BarsPerStrain;
            PlayTune(first, strain, round == 1 ? song.Second : song.Lead, Lead, 0);
            if (round == 2)
                PlayTune(first, strain, song.Second, Double, -12);
            for (var bar = 0; bar < Song.BarsPerStrain; bar++)
            {
                Accompany(first + bar, root: strain.Chords[bar] - '1', withArpeggio: round > 0);
                Drum(first + bar, fills: bar == Song.BarsPerStrain - 1);
            }
            Beat(first, "x", Instruments.Cymbal, Trinkets);
        }
        return studio.MixDown();
    }

    /// <summary>The note moved by octaves to just above that one.</summary>
    private static int Above(int lowest, int note) => lowest + (note - lowest + 120) % 12;

    private int Note(int step) => song.Key + Pitches.Semitones(song.Scale, step);

    /// <summary>
    /// The whole strain goes to Play as one pattern starting at its first bar. With the blanks
    /// gone, eight signs of two steps fill each bar, and a dash can hold a note across a bar line.
    /// </summary>
    private void PlayTune(int bar, Strain strain, Instrument player, Stand stand, int shift) =>
        Play(bar, strain.Tune.Replace(" ", ""), 2, player, stand, sign =>
            [Note(Steps.IndexOf(sign) - Steps.IndexOf('1')) + shift]
        );

    private void Accompany(int bar, int root, bool withArpeggio)
    {
        // Keeping every chord within one octave makes the voices move by small steps.
        Play(bar, groove.Chords, 1, groove.ChordPlayer, Chords, _ =>
            [.. "135".Select(sign => Above(LowestChordNote, Note(root + sign - '1')))]
        );
        Play(bar, groove.Bass, 1, groove.BassPlayer, Bass, sign => [Rooted(LowestBass, sign)]);
        if (withArpeggio)
            Play(bar, groove.Arpeggio, 1, groove.ArpeggioPlayer, Arpeggio, sign => [Rooted(Pitches.C4, sign)]);

        // Only the root is folded; the other notes keep their distance from it, or "8" would fall
        // back onto "1". In C major (key 60) on chord 5, the bass root 67 becomes 43, and its "5"
        // lies 7 higher, at 50.
        int Rooted(int lowest, char sign) => Above(lowest, Note(root)) + Note(root + sign - '1') - Note(root);
    }

    private void Drum(int bar, bool fills)
    {
        Beat(bar, groove.Kick, Instruments.Kick, Kick);
        Beat(bar, groove.Snare, Instruments.Snare, Snare);
        Beat(bar, groove.Hat, Instruments.Hat, Trinkets);
        Beat(bar, groove.Block, Instruments.Block, Trinkets with { Level = 0.25f });
        // The fill replaces the groove's own toms for that bar, and a groove without a snare gets
        // none.
        Beat(bar, fills && groove.Snare != "" ? Fill : groove.Tom, Instruments.Tom, Toms);
    }

    private void Beat(int bar, string pattern, Instrument drum, Stand stand) =>
        Play(bar, pattern, 1, drum, stand, sign => [sign == 'x' ? TomNote : TomNote + 5]);

    private void Play(
        int bar,
        string pattern,
        int stepsPerSign,
        Instrument player,
        Stand stand,
        Func<char, int[]> notes
    )
    {
        foreach (var (i, sign) in pattern.Index().Where(entry => entry.Item is not ('.' or '-')))
        {
            // The strike counts itself and the dashes right after it, so "1--." lasts three signs.
            // A dash after a rest holds nothing.
            var signs = 1 + pattern.Skip(i + 1).TakeWhile(next => next == '-').Count();
            var step = bar * Song.StepsPerBar + i * stepsPerSign;
            var (start, end) = (Swung(step), Swung(step + signs * stepsPerSign));
            foreach (var note in notes(sign))
                studio.Play(player, note, start, 0.88f * (end - start), stand, sign == 'o' ? 0.55f : 1);
        }
    }

    /// <summary>
    /// Starts and ends both pass through here, so a note held up to a late off-beat stretches to
    /// meet it.
    /// </summary>
    private float Swung(int step) => (step + (step % 4 == 2 ? groove.Swing : 0)) * song.StepSeconds;
}
