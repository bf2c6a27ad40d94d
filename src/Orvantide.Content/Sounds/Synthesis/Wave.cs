namespace Orvantide.Content.Sounds;

/// <summary>The shape of an <see cref="Oscillator"/>'s cycle.</summary>
internal enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
}
