/*
 * Builds fuller layers from the tape's basic ones, as extensions that return the tape so that
 * recipes can chain them. The scattered ones give Scatter a callback, which lays a short sound at
 * the absolute time and strength it receives. Variation comes from the tape's own dice. The
 * musical ones turn a key plus semitones into hertz and leave the sound itself to an instrument.
 */
namespace Orvantide.Content.Sounds;

/// <summary>Layers that several recipes share.</summary>
internal static class Textures
{
    extension(Tape tape)
    {
        /// <summary>The sharp edge at the start of a hit.</summary>
        public Tape Crack(float at, float level, float hertz = 2500) =>
            tape.Noise(at, 0.05f, level, Band.Middle, tape.About(hertz), hertz * 0.6f, attack: 0.001f);

        /// <summary>Pieces of one material that land and ring.</summary>
        public Tape Debris(float at, float length, int count, float level, float hertz, float ring, Partial[] body) =>
            tape.Scatter(at, length, count, (when, strength) =>
                tape.Ring(when, tape.About(ring, 0.4f), level * strength, tape.About(hertz, 0.45f), body)
            );

        /// <summary>Stones and grit that patter down.</summary>
        public Tape Rubble(float at, float length, int count, float level, float hertz) =>
            tape.Scatter(at, length, count, (when, strength) =>
            {
                // Drawn once and kept, so that both ends of the sweep belong to the same stone:
                // 1400 hertz gives a start between 560 and 2240, and the end is 0.8 of that.
                var pitch = tape.About(hertz, 0.6f);
                // A stone may start just before the stretch is over and sound on for up to 0.105
                // seconds, so a recipe needs that much room on its tape or Lay cuts it off.
                tape.Noise(
                    when,
                    tape.About(0.07f, 0.5f),
                    level * strength,
                    Band.Middle,
                    pitch,
                    pitch * 0.8f,
                    sharpness: 2.5f
                );
            });

        // Short glides that each rise to 2.1 times their start, a little over an octave. At 1000
        // hertz they start between 450 and 1550.
        public Tape Bubbles(float at, float length, int count, float level, float hertz) =>
            tape.Scatter(at, length, count, (when, strength) =>
            {
                var pitch = tape.About(hertz, 0.55f);
                tape.Glide(when, tape.About(0.07f, 0.4f), level * strength, pitch, pitch * 2.1f);
            });

        /// <summary>Air that swells and falls away.</summary>
        public Tape Gust(float at, float length, float level, float from, float to) =>
            tape.Noise(
                    at,
                    length,
                    level,
                    Band.Middle,
                    tape.About(from),
                    tape.About(to),
                    0.35f * length,
                    sharpness: 1.8f
                )
                .Noise(at, length, 0.5f * level, Band.Low, from / 2, to / 2, 0.35f * length);

        /// <summary>Notes one after another, as semitones above a key.</summary>
        public Tape Run(float at, float gap, Instrument instrument, int key, params int[] notes)
        {
            // Each note is asked to last 0.8 of the gap, which leaves a breath before the next.
            // With a gap of 0.1 the third note starts 0.2 seconds in and is held for 0.08.
            foreach (var (i, note) in notes.Index())
                instrument(tape, at + i * gap, 0.8f * gap, Pitches.Hertz(key + note));
            return tape;
        }

        // Starts the notes together. Nothing here evens out the level, so more notes sound louder;
        // a single 0 plays just the key.
        public Tape Chord(float at, float length, Instrument instrument, int key, params int[] notes)
        {
            foreach (var note in notes)
                instrument(tape, at, length, Pitches.Hertz(key + note));
            return tape;
        }

        /// <summary>Tiny high bells on a pentatonic scale.</summary>
        public Tape Sparkle(float at, float length, int count, float level) =>
            tape.Scatter(at, length, count, (when, strength) =>
                tape.Ring(
                    when,
                    0.3f,
                    level * strength,
                    Pitches.Hertz(Pitches.C5 + 24 + Pitches.Pentatonic(tape.Dice.Range(0, 7))),
                    Bodies.Bell
                )
            );
    }
}
