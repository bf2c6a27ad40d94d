namespace Orvantide.Content.Theme;

/// <summary>Pictures, panels and the small displays of a HUD.</summary>
public static class Panels
{
    extension(Element parent)
    {
        /// <summary>A picture at its own size, or with none a plain rectangle.</summary>
        public Image Image(Picture? picture, Colour? tint = null)
        {
            Image image = parent.Child(
                picture?.Name ?? "Image",
                new Image { Picture = picture, Colour = tint ?? Palette.White }
            );
            image.TakeOwnSize();
            return image;
        }

        /// <summary>A texture that covers its rectangle without being distorted.</summary>
        public Image Photo(Texture? texture, float width, float height) =>
            parent.Child("Photo", new Image { Texture = texture, Fit = ImageFit.Cover }).Sized(width, height);

        public Image Icon(Picture icon, float size = 40, Colour? tint = null)
        {
            Image image = parent.Image(icon, tint).Sized(size, size);
            image.Fit = ImageFit.Inside;
            return image;
        }

        /// <summary>A solid panel whose children form a column. It is as high as they need unless it is given a height.</summary>
        public Image Panel(float width, Colour? colour = null) =>
            Holder(parent, "Panel", Surfaces.Board(colour ?? Palette.Panel), width, new Edges(26, 24, 26, 28));

        /// <summary>Like <c>Panel</c>, of dark glass: for what floats over the game.</summary>
        public Image GlassPanel(float width) => Holder(parent, "Glass panel", Surfaces.Glass, width, new Edges(16, 14));

        /// <summary>A tile on a panel whose children form a column.</summary>
        public Image Card(float width, Colour? colour = null) =>
            Holder(
                parent,
                "Card",
                Surfaces.Card(colour ?? Palette.Lit(Palette.Panel, 0.16f)),
                width,
                new Edges(12, 10, 12, 14),
                gap: 6
            );

        /// <summary>A full-width tile whose children form a row: one entry of a list.</summary>
        public Image ListRow(float height = 60, Colour? colour = null)
        {
            Image row = parent.Image(Surfaces.Card(colour ?? Palette.Panel)).Named("List row").High(height).FullWidth();
            row.Object.Add(
                new LineLayout
                {
                    Gap = 12,
                    Align = Corner.Left,
                    Padding = new Edges(16, 4, 10, 8),
                }
            );
            return row;
        }

        /// <summary>Dims all of its parent and keeps the pointer from it.</summary>
        public Image Shade(float opacity = 0.66f)
        {
            Image shade = parent.Image(null, Colour.Hex(0x141A38).WithAlpha(opacity)).Named("Shade").Fill();
            shade.BlocksPointer = true;
            return shade;
        }

        /// <summary>A title on a banner.</summary>
        public Ribbon Ribbon(string title, float width = 420, Colour? colour = null)
        {
            Ribbon ribbon = parent.Child("Ribbon", new Ribbon()).Sized(width, 76);
            ribbon.Object.Add(new Image { Picture = Surfaces.Ribbon(colour ?? Palette.Orange) });
            ribbon.Heading = ribbon.Title(title, 36).Fill(new Edges(48, 5, 48, 19));
            return ribbon;
        }

        /// <summary>A number on dark glass with its icon at the left: coins, score.</summary>
        public Pill Pill(Picture icon, string text, float width = 190)
        {
            Pill pill = parent.Child("Pill", new Pill()).Sized(width, 60);
            pill.Image(Surfaces.Pill).Fill(new Edges(18, 7, 0, 7));
            pill.Symbol = pill.Icon(icon, 64).At(Corner.Left, -4);
            pill.Value = pill.Counter(text, 30, Palette.Yellow).Fill(new Edges(62, 8, 16, 8));
            return pill;
        }

        /// <summary>A short word on a bright tag: "NEW", a count, a level.</summary>
        public Pill Badge(string text, Colour? colour = null, float size = 18)
        {
            Pill badge = Groups.Fitted(parent.Child("Badge", new Pill()));
            badge.Object.Add(new Image { Picture = Surfaces.Card(colour ?? Palette.Red) });
            badge.Object.Add(new LineLayout { Padding = new Edges(10, 5, 10, 8) });
            badge.Value = badge.Caption(text, size);
            return badge;
        }

        /// <summary>A bar that shows a value from 0 to 1.</summary>
        public Slider ProgressBar(float width, Colour? colour = null, float height = 30)
        {
            Slider bar = parent.Child("Bar", new Slider { ReadOnly = true }).Sized(width, height);
            bar.Object.Add(new Image { Picture = Surfaces.Track });
            bar.Filling = bar.Image(Surfaces.Filling(colour ?? Palette.Green)).Fill(Math.Min(4, height / 7));
            return bar;
        }

        /// <summary>Keys and what they do: <c>KeyHint("MOVE", "W", "A", "S", "D")</c>.</summary>
        public LineLayout KeyHint(string action, params string[] keys)
        {
            LineLayout hint = parent.Row(gap: 4).Named("Key hint");
            foreach (string key in keys)
            {
                Image cap = Groups.Fitted(hint.Image(Surfaces.Keycap));
                cap.Widget.Size = new Vector2(34);
                cap.Object.Add(new LineLayout { Padding = new Edges(9, 2, 9, 6) });
                cap.Text(key, Lettering.Bare(16), Palette.Ink);
            }
            hint.Space(2);
            hint.Caption(action, 19);
            return hint;
        }
    }

    private static Image Holder(Element parent, string name, Picture ground, float width, Edges padding, float gap = 14)
    {
        Image panel = Groups.Fitted(parent.Image(ground)).Named(name).Wide(width);
        panel.BlocksPointer = true;
        panel.Object.Add(
            new LineLayout
            {
                Vertical = true,
                Gap = gap,
                Padding = padding,
            }
        );
        return panel;
    }
}
