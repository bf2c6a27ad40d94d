namespace Orvantide.Game;

/// <summary>The children by which the menu finds the parts of what it shows.</summary>
public static class MenuPaths
{
    /// <summary>The two people of a pair to choose, each with the model it stands for.</summary>
    public const string Male = "Male";
    public const string Female = "Female";
}
