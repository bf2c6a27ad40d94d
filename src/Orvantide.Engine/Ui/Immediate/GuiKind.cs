namespace Orvantide.Engine;

/// <summary>What a <see cref="GuiNode"/> is.</summary>
internal enum GuiKind
{
    Text,
    Button,
    Toggle,
    Field,
    Slider,
    Image,
    Space,
    Flexible,
    Row,
    Column,
    Scroll,
    Window,
}
