namespace Orvantide.Content.Sounds;

/// <summary>Plays one note onto a tape. It may ring on for <see cref="Instruments.LongestRing"/> after the note's end.</summary>
internal delegate void Instrument(Tape tape, float at, float length, float hertz);
