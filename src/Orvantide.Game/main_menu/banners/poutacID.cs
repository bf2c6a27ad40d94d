namespace Orvantide.Game;

/// <summary>"Banner id": says which game a banner promotes.</summary>
public sealed class poutacID : Component
{
    /// <summary>"Game id": its store package id.</summary>
    public string ID_hry = "";
}
