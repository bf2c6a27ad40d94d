namespace Orvantide.Content.Theme;

/// <summary>Buttons. A button's object is named after its text or its icon.</summary>
public static class Buttons
{
    extension(Element parent)
    {
        /// <summary>A button with a text and perhaps an icon. The letters suit its height, and shrink to fit its width.</summary>
        public Button Button(
            string text,
            Action? clicked = null,
            Colour? colour = null,
            Picture? icon = null,
            float width = 260,
            float height = 64
        )
        {
            Button button = parent
                .PictureButton(Surfaces.Button(colour ?? Palette.Blue), clicked)
                .Named(text)
                .Sized(width, height);
            float side = Math.Min(18, height * 0.26f);
            button.Object.Add(
                new LineLayout { Gap = height * 0.1f, Padding = new Edges(side, 3, side, Math.Min(9, height * 0.17f)) }
            );
            if (icon is not null)
                button.Icon = button.Icon(icon, height * 0.6f);
            button.Caption = button.Caption(text, MathF.Round(height * 0.42f));
            return button;
        }

        /// <summary>The main action of a screen: big, green and breathing.</summary>
        public Button MainButton(string text, Action? clicked = null, Picture? icon = null, float width = 340) =>
            parent.Button(text, clicked, Palette.Green, icon, width, 92).Pulses(0.03f);

        public Button RoundButton(Picture icon, Action? clicked = null, Colour? colour = null, float size = 72) =>
            WithIcon(parent.PictureButton(Surfaces.Disc(colour ?? Palette.Blue), clicked), icon, size);

        public Button SquareButton(Picture icon, Action? clicked = null, Colour? colour = null, float size = 64) =>
            WithIcon(parent.PictureButton(Surfaces.Button(colour ?? Palette.Blue), clicked), icon, size);

        /// <summary>A button that is only a picture, to be filled with children of your own. Its image is on its own object.</summary>
        public Button PictureButton(Picture? picture, Action? clicked = null)
        {
            Image face = parent.Image(picture);
            return face.Object.Add(new Button { Face = face, Clicked = clicked });
        }

        /// <summary>A framed texture with a text beneath it: a map, a unit.</summary>
        public Button PhotoButton(
            Texture? photo,
            string text,
            Action? clicked = null,
            float width = 220,
            float height = 170,
            Colour? colour = null
        )
        {
            const float Strip = 46;
            Button button = parent
                .PictureButton(Surfaces.Card(colour ?? Palette.Blue), clicked)
                .Named(text)
                .Sized(width, height);
            button.Icon = button.Photo(photo, 0, 0).Fill(new Edges(11, 11, 11, Strip + 2));
            button.Image(Surfaces.PhotoFrame).Fill(new Edges(8, 8, 8, Strip - 1));
            button.Caption = button.Caption(text, 22).At(Corner.Bottom, 0, 10).High(Strip - 12).FullWidth(12, 12);
            return button;
        }

        /// <summary>One of a row of tabs. It is gold while it is not interactable, which is how the chosen one is marked.</summary>
        public Button Tab(
            string text,
            Action? clicked = null,
            Picture? icon = null,
            float width = 170,
            float height = 54
        )
        {
            Button tab = parent.Button(text, clicked, Palette.Slate, icon, width, height);
            tab.DisabledPicture = Surfaces.Button(Palette.Gold);
            return tab;
        }
    }

    /// <summary>Puts a text under a round or square button. A playthrough can then click it by that text.</summary>
    public static Button Captioned(this Button button, string text, float size = 18)
    {
        button.Caption = button
            .Caption(text, size)
            .At(Corner.Bottom, 0, -size * 0.9f)
            .Sized(Math.Max(120, button.Widget.Size.X * 1.4f), size * 1.2f);
        return button;
    }

    private static Button WithIcon(Button button, Picture icon, float size)
    {
        button.Icon = button.Icon(icon, size * 0.6f).At(Corner.Centre, 0, size * 0.05f);
        return button.Named(icon.Name).Sized(size, size);
    }
}
