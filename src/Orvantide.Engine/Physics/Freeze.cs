namespace Orvantide.Engine;

/// <summary>The world axes along and about which the simulation may not move a body.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    MoveX = 1,
    MoveY = 2,
    MoveZ = 4,
    TurnX = 8,
    TurnY = 16,
    TurnZ = 32,
    Position = MoveX | MoveY | MoveZ,
    Rotation = TurnX | TurnY | TurnZ,
}
