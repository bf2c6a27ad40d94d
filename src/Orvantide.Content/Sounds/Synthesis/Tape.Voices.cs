/*
 * Lays one voice-like sound on the tape. Folds and hiss make a raw source, filters shape it into a
 * mouth, and slowly drifting values keep pitch and level from standing still. Lay calls the filler
 * once a block: the values before the loop hold for that block, the loop writes its samples, and
 * the returned level is ramped up to.
 */
using System.Runtime.CompilerServices;

namespace Orvantide.Content.Sounds;

internal sealed partial class Tape
{
    public Tape Utter(float at, float level, Utterance voice)
    {
        var (folds, undertone, air) = (new Oscillator(), new Oscillator(), new Hiss(Dice));
        var (chest, throat, mouth, teeth, lips) = (
            new Filter(),
            new Filter(),
            new Filter(),
            new Filter(),
            new Filter()
        );
        // Wander is a mutable struct, so these stay captured variables that move on from block to
        // block; a copy made inside the filler would start over each time.
        var (drift, jitter, tear) = (new Wander(Dice, 7), new Wander(Dice, 110), new Wander(Dice, 70));
        var (voiced, breath, rasp) = (1 - voice.Breath, 2.5f * voice.Breath, voice.Rasp);
        return Lay(at, voice.Length, [MethodImpl(MethodImplOptions.AggressiveOptimization)] (time, block) =>
        {
            // Lay passes the time at the end of the block, because its ramp reaches the returned
            // level there.
            var progress = time / voice.Length;
            var rising = progress < voice.Climax;
            // Goes from 0 to 1 on a quarter sine, then back to 0. With a climax of 0.3 it is about
            // 0.71 at 0.15 and again at 0.65.
            var opening = rising
                ? MathF.Sin(MathF.PI / 2 * progress / voice.Climax)
                : 1 - MathF.Pow(Scalar.InverseLerp(voice.Climax, 1, progress), 1.8f);
            var slow = drift.Advance(BlockSeconds);
            var unsteadiness =
                0.02f * slow
                + (0.006f + 0.09f * rasp) * jitter.Advance(BlockSeconds)
                + voice.Quaver.Depth * MathF.Sin(MathF.Tau * voice.Quaver.Hertz * time);
            // Both branches meet at the climax pitch when opening is 1, so the switch makes no
            // jump.
            var pitch =
                float.Lerp(rising ? voice.Pitch.Start : voice.Pitch.End, voice.Pitch.Climax, opening)
                * (1 + unsteadiness);
            var shape = Vector2.Lerp(voice.Closed, voice.Open, opening) * (1 + 0.04f * slow);
            chest.Tune(1.6f * pitch, 0.9f);
            throat.Tune(shape.X, voice.Hollowness);
            mouth.Tune(shape.Y, voice.Hollowness * 1.3f);
            teeth.Tune(shape.Y * 1.9f, voice.Hollowness * 1.3f);
            lips.Tune(shape.Y * 3.2f, 0.7f);
            var drive = 1.2f + 3.5f * rasp * opening;
            foreach (ref var sample in block)
            {
                // Strained folds stress every other beat, which puts a growl an octave below the note.
                var buzz = folds.Next(Wave.Saw, pitch) * (1 + 0.8f * rasp * undertone.Next(Wave.Sine, pitch / 2));
                // The buzz also modulates the air, so breath pulses with the folds; at a Breath of
                // 1 only steady hiss is left.
                var source = voiced * buzz + breath * air.Next() * (1 + 0.6f * voiced * buzz);
                var shaped =
                    throat.Pass(Band.Middle, source)
                    + 1.1f * mouth.Pass(Band.Middle, source)
                    + 0.7f * teeth.Pass(Band.Middle, source);
                // The chest is added after the saturation, so it stays undistorted however hard
                // rasp drives the mouth.
                sample = lips.Pass(Band.Low, Mastering.Saturate(drive * shaped)) + 0.35f * chest.Pass(Band.Low, source);
            }
            // The second step has its edges reversed and so falls. With a climax of 0.3 the level
            // is full from 0.18 to 0.6 of the length.
            var swell =
                Scalar.SmoothStep(0, 0.6f * voice.Climax, progress)
                * Scalar.SmoothStep(1, 0.5f + voice.Climax / 3, progress);
            var rattle =
                1 - voice.Rattle.Depth * (0.5f + 0.5f * MathF.Sin(MathF.Tau * voice.Rattle.Hertz * time + slow));
            return level * swell * rattle * (1 + 0.5f * rasp * tear.Advance(BlockSeconds));
        });
    }
}
