namespace Orvantide.Content.Sounds;

/// <summary>Which part of the spectrum a <see cref="Filter"/> lets through.</summary>
internal enum Band
{
    Low,
    Middle,
    High,
}
