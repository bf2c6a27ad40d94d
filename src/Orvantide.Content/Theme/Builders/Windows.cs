namespace Orvantide.Content.Theme;

/// <summary>What covers the screen: windows, drawers and the loading screen.</summary>
public static class Windows
{
    extension(Element parent)
    {
        /// <summary>A window that pops in over a dimmed screen whenever its object is switched on.</summary>
        public Modal Window(string title, float width = 520, Colour? banner = null)
        {
            Modal window = parent.Child(title, new Modal()).Fill();
            window.Shade().FadesIn();
            Image body = window.Panel(width).At(Corner.Centre, 0, -12).PopsIn();
            body.Require<LineLayout>().Padding = new Edges(30, 52, 30, 34);
            window.Heading = body.Ribbon(title, Math.Min(460, width - 90), banner).At(Corner.Top, 0, -34).Heading;
            window.Body = body;
            return window;
        }

        /// <summary>A panel at an edge of the screen that slides out of sight when <see cref="Reveal.Shown"/> is cleared.</summary>
        public Reveal Drawer(Corner edge, float width, float height)
        {
            Vector2 outwards = edge.Fraction * 2 - Vector2.One;
            Vector2 margin = Vector2.Abs(outwards) * Groups.Margin;
            Image panel = parent.Panel(width).Named("Drawer").High(height).At(edge, margin.X, margin.Y);
            Vector2 away =
                outwards.X != 0
                    ? new Vector2(outwards.X * (width + margin.X), 0)
                    : new Vector2(0, outwards.Y * (height + margin.Y));
            return panel.Object.Add(
                new Reveal
                {
                    AwayShift = away,
                    AwayOpacity = 1,
                    Seconds = 0.35f,
                }
            );
        }

        /// <summary>A bright cover for the whole screen with slowly turning rays.</summary>
        public Image Backdrop(Colour? colour = null)
        {
            Colour hue = colour ?? Palette.Blue;
            Image backdrop = parent.Image(null, Palette.Shaded(hue, 0.55f)).Named("Backdrop").Fill();
            backdrop.BlocksPointer = true;
            backdrop.Image(Surfaces.Fade, hue).Fill(-4);
            backdrop
                .Image(Surfaces.Rays, Palette.White.WithAlpha(0.3f))
                .At(Corner.Centre, 0, 60)
                .Sized(1100, 1100)
                .Spins(8);
            return backdrop;
        }

        public LoadingScreen LoadingScreen(string text = "LOADING")
        {
            LoadingScreen screen = parent.Child("Loading", new LoadingScreen()).Fill();
            screen.Backdrop();
            screen.Image(Surfaces.Dot, Palette.Ink.WithAlpha(0.25f)).At(Corner.Centre, 0, -22).Sized(130, 28);
            screen.Icon(Icons.Egg, 190).At(Corner.Centre, 0, 66).Object.Add(new Pulse { Bob = 26, Seconds = 0.7f });
            screen.Heading = screen.Title(text).At(Corner.Centre, 0, -96).Sized(900, 64);
            screen.Bar = screen.ProgressBar(520, Palette.Gold, 40).At(Corner.Centre, 0, -166);
            return screen;
        }
    }

    /// <summary>Gives a window a cross in its corner. Without a handler the cross hides the window.</summary>
    public static Modal Closable(this Modal window, Action? close = null)
    {
        window.CloseButton = window
            .RoundButton(Icons.Close, close ?? window.Close, Palette.Red, 58)
            .At(Corner.TopRight, -16, -18);
        return window;
    }
}
