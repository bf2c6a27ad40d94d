namespace Orvantide.Content.Theme;

/// <summary>Texts. Each is as big as its words until it is given a size; then it shrinks to fit.</summary>
public static class Texts
{
    extension(Element parent)
    {
        public Label Text(string text, TextStyle style, Colour? colour = null) =>
            Groups.Fitted(
                parent.Child(
                    "Text",
                    new Label
                    {
                        Text = text,
                        Style = style,
                        Colour = colour ?? Palette.White,
                    }
                )
            );

        /// <summary>Big outlined letters.</summary>
        public Label Title(string text, float size = 52, Colour? colour = null) =>
            parent.Text(text, Lettering.Heavy(size), colour);

        /// <summary>Outlined letters that read on any ground.</summary>
        public Label Caption(string text, float size = 24, Colour? colour = null) =>
            parent.Text(text, Lettering.Heavy(size), colour);

        /// <summary>A clock or a counter: its digits keep their places as it runs.</summary>
        public Label Counter(string text, float size = 52, Colour? colour = null) =>
            parent.Text(text, Lettering.Heavy(size) with { EvenDigits = true }, colour);

        /// <summary>Sentences on a panel: as wide as the parent, and as high as they need.</summary>
        public Label Paragraph(string text, float size = 20, Corner align = Corner.Centre, Colour? colour = null) =>
            parent.Text(text, Lettering.Plain(size) with { Align = align }, colour).FullWidth();
    }

    extension(Label label)
    {
        public Label Aligned(Corner align) => label.Restyled(label.Style with { Align = align });

        /// <summary>Lets it break into lines.</summary>
        public Label Wrapped() => label.Restyled(label.Style with { Wraps = true });

        /// <summary>Shows tags as they stand: for what players typed.</summary>
        public Label Verbatim() => label.Restyled(label.Style with { ReadsMarkup = false });

        /// <summary>Keeps its size whatever its length: for a chat, where one long word must not shrink the rest.</summary>
        public Label Unshrinking() => label.Restyled(label.Style with { Shrinks = false });

        private Label Restyled(TextStyle style)
        {
            label.Style = style;
            return label;
        }
    }
}
