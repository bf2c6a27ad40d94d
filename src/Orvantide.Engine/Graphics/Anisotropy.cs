namespace Orvantide.Engine;

/// <summary>How well textures hold up when seen at a slant.</summary>
public enum Anisotropy
{
    Off,
    On,
    Forced,
}
