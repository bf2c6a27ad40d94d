/*
 * Draws one laid-out node from back to front: its ground, then the text, picture or mark that its
 * kind calls for. Paint first derives a placement of its own, with the fade, greying and hover
 * effect, and the helpers cut their areas out of that. It relies on the size from the layout and
 * on the value, text and range kept in the control, so it must run after both are settled.
 */
namespace Orvantide.Engine;

internal sealed partial class GuiNode
{
    // Pure hues are garish on a button: a tint is drawn into this range of brightness.
    private const float DarkestTint = 0.25f;
    private const float BrightestTint = 0.85f;

    /// <summary>
    /// A field's node has no text; what the player typed is in the control.
    /// </summary>
    public string? Words => Kind == GuiKind.Field ? Control!.Text : Text.PlainText;

    public void Paint(QuadList quads, in Placement at)
    {
        // Outlined letters are lost over a busy world when half faded, so all but pictures resist a fade at first.
        float faded = 1 - Math.Min(1, Tint.A);
        // At a tint alpha of 0.5 a picture gets an opacity of 0.5, everything else 1 - 0.25 =
        // 0.75.
        Placement place = at with
        {
            Grey = !Enabled,
            Opacity = 1 - (Kind == GuiKind.Image ? faded : faded * faded),
            Lit = Kind == GuiKind.Button && Enabled && Control!.Hovered,
        };
        // The button grows by 4 in width under the pointer and shrinks by 4 while pressed, about
        // its centre: one 80 wide is scaled by 1.05. Below a width of 40 the factor stays at that
        // for 40. Only this copy of the placement changes, so the area that takes the pointer
        // stays the same.
        if (Kind == GuiKind.Button && Enabled && (Control!.Pressed || Control.Hovered))
            place.ToPixels =
                Matrix3x2.CreateScale(1 + (Control.Pressed ? -4 : 4) / Math.Max(size.X, 40), size / 2) * place.ToPixels;

        Vector3 hue = Vector3.Clamp(new Vector3(Tint.R, Tint.G, Tint.B), Vector3.Zero, Vector3.One);
        Picture? ground = IsActive ? Style.ActiveGround ?? Style.Ground : Style.Ground;
        Vector3 groundHue = Vector3.One;
        // The tint goes to the ground here and the text returns to its own colour, so the two
        // don't blend into one. A channel of 0 becomes 0.25, one of 0.5 becomes 0.55 and one of 1
        // becomes 0.85.
        if (Style.TintableGround is not null && hue != Vector3.One)
            (ground, groundHue, hue) = (
                Style.TintableGround,
                new Vector3(DarkestTint) + hue * (BrightestTint - DarkestTint),
                Vector3.One
            );
        // A slider's ground is a bar 12 high across the middle, whatever the height of the node.
        if (ground is not null)
            quads.AddPicture(
                Kind == GuiKind.Slider ? place.Inset(new Edges(0, size.Y / 2 - 6)) : place,
                ground,
                InkOf(groundHue, place)
            );

        Colour own = Style.TextColour;
        var colour = new Colour(own.R * hue.X, own.G * hue.Y, own.B * hue.Z, own.A);
        switch (Kind)
        {
            case GuiKind.Image when Texture is not null:
                quads.AddTexture(place, Texture, InkOf(hue, place));
                break;
            case GuiKind.Image:
                quads.AddPicture(place, Picture, InkOf(hue, place));
                break;
            case GuiKind.Field:
                Control!.Editor.Paint(quads, place.Inset(Padding), Control.Text, Text.Style, own, IsActive);
                break;
            case GuiKind.Slider:
                // The knob travels the width less its own, just as the control reckons when it
                // turns a pointer position into a share. Change both together.
                PaintMark(
                    quads,
                    place,
                    new Vector2(Control!.Value * (size.X - GuiControl.KnobWidth), (size.Y - GuiControl.KnobWidth) / 2),
                    new Vector2(GuiControl.KnobWidth)
                );
                break;
            // Without a range there is nothing to scroll, and the thumb's position would divide by
            // zero.
            case GuiKind.Scroll when Control!.Range > 0:
                float track = size.Y - Style.Padding.Total.Y;
                // The thumb is to the track as the visible part is to the content: a track of 200
                // with a range of 600 gives 50. At least 24 is kept so that it can be grabbed.
                float thumb = Math.Max(24, track * track / (track + Control.Range));
                var corner = new Vector2(
                    size.X - Style.Padding.Right - GuiControl.ScrollbarWidth,
                    Style.Padding.Top + (track - thumb) * Control.Value / Control.Range
                );
                PaintMark(quads, place, corner, new Vector2(GuiControl.ScrollbarWidth, thumb));
                break;
            case GuiKind.Toggle:
                // The mark is a square as high as the style, and the toggle's padding keeps that
                // much room free to the left of the text.
                PaintMark(quads, place, new Vector2(0, (size.Y - Style.Height) / 2), new Vector2(Style.Height));
                quads.AddText(TextArea(place), Text, colour);
                break;
            case GuiKind.Text or GuiKind.Button or GuiKind.Window:
                quads.AddText(TextArea(place), Text, colour);
                break;
        }
    }

    private Placement TextArea(in Placement place)
    {
        // On anything tall with a ground, the text is a title.
        if (Kind == GuiKind.Window || (Kind == GuiKind.Text && Style.Ground is not null && size.Y > 4 * TitleHeight))
            return place.Part(
                Style.Padding.TopLeft,
                new Vector2(size.X - Style.Padding.Total.X, Kind == GuiKind.Window ? TitleHeight : Style.Text.Size)
            );

        // A low box gives up its padding before the letters shrink.
        float squeeze =
            Kind == GuiKind.Button ? 1 : Math.Clamp((size.Y - Style.Text.Size) / Math.Max(1, Padding.Total.Y), 0, 1);
        // Letters of 20 with 6 of padding above and below, in a box 26 high, leave 6 of the 12
        // wanted, so each side keeps 3. Buttons keep their full padding.
        return place.Inset(Padding with { Top = Padding.Top * squeeze, Bottom = Padding.Bottom * squeeze });
    }

    /// <summary>
    /// Marks keep their own colours under a tint; fading and greying still reach them through the
    /// placement.
    /// </summary>
    private void PaintMark(QuadList quads, in Placement place, Vector2 topLeft, Vector2 markSize) =>
        quads.AddPicture(
            place.Part(topLeft, markSize),
            IsActive ? Style.ActiveMark : Style.Mark,
            InkOf(Vector3.One, place)
        );

    private static Ink InkOf(Vector3 hue, in Placement place) => new(new Colour(hue.X, hue.Y, hue.Z, 1), place);
}
