namespace Orvantide.Engine;

/// <summary>What an image does when its rectangle has other proportions than it has.</summary>
public enum ImageFit
{
    Stretch,

    /// <summary>Keeps its proportions and leaves room at the sides.</summary>
    Inside,

    /// <summary>A texture keeps its proportions and loses what sticks out.</summary>
    Cover,
}
