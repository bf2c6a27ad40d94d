/*
 * Assembles the advert screen from theme elements and wires it to an AdvertScreen component.
 * Register hands Screen to the catalogue as a factory, and Screen calls Page for each promoted
 * game, then adds the close button and two rows for progress and reward. The pages and both rows
 * start hidden, and the component holds references to them so that it can show them.
 * DoubleRewardButton and OnlyWithAdverts serve other scenes.
 */
using Orvantide.Content.Sounds;
using Orvantide.Content.Theme;

namespace Orvantide.Content.Scenes;

/// <summary>The built-in advert's screen, and the advert buttons that scenes place.</summary>
public static class AdvertPieces
{
    private const float PosterWidth = 768;

    public static void Register(AssetCatalogue assets) => assets.Add(AdvertScreen.ResourcePath, Screen);

    /// <summary>The "2X XP" button of a game-over panel.</summary>
    public static Button DoubleRewardButton(this Element parent, float width = 204)
    {
        // The button is made without a handler because the handler belongs to a component that can
        // only be added once the button's object exists.
        var button = parent.Button(DoubleReward.Caption, null, Palette.Purple, Icons.Video, width);
        button.Clicked = button.Object.Add<DoubleReward>().PlayAd;
        return button.OnlyWithAdverts();
    }

    /// <summary>Hides something that would be dead while adverts are switched off.</summary>
    public static T OnlyWithAdverts<T>(this T element)
        where T : Element
    {
        element.Object.Add(new ShownBySetting { Setting = KnownSettings.AdvertsEnabled });
        return element;
    }

    private static SceneObject Screen()
    {
        // The order is 900 above the one LevelKit gives its transition, so the advert also covers
        // the jaws.
        var canvas = new SceneObject("Advert").Canvas(order: Canvas.AboveGui + 900);
        // Added before the children, since the pages and the close button take its methods as
        // their handlers.
        var screen = canvas.Object.Add<AdvertScreen>();
        canvas.Backdrop(Palette.Navy);
        canvas.Badge("", Palette.Slate).At(Corner.TopLeft, 20, 24).Value.Speaks(AdvertTexts.Advert);
        // The spread runs Page for all games at once, so the pages exist before the close button
        // and the rows, which come after them on the canvas.
        screen.Games = [.. PromotedGame.All.Select(game => (Page(canvas, game, screen), game.PackageId))];
        var close = canvas
            .Button(AdvertTexts.Close.English, screen.Close, Palette.Red, Icons.Close, 190, 60)
            .At(Corner.TopRight, 20, 16);
        close.Caption!.Speaks(AdvertTexts.Close);
        close.Object.Add(new KeyShortcut { Key = Key.Escape, WorksWhileHeld = true });

        var playing = canvas.Row().Named("Playing").At(Corner.Top, 0, 18).Hidden();
        playing.Icon(Icons.Video, 52);
        screen.Progress = playing.ProgressBar(460, Palette.Gold, 34);
        screen.SecondsLeft = playing.Counter("5", 40).Sized(44, 52);
        screen.Playing = playing.Object;

        // Takes the same place at the top as the "Playing" row, so the two are meant to be shown
        // one at a time.
        var earned = canvas.Row().Named("Earned").At(Corner.Top, 0, 18).PopsIn().Hidden();
        earned.Icon(Icons.Gift, 56);
        earned.Title("", 40, Palette.Yellow).Speaks(AdvertTexts.RewardEarned);
        // The row is hidden at first, so the sound waits until the reward is shown.
        screen.Earned = earned.Object.Chiming(UiSounds.CoinShower);
        return canvas.Object;
    }

    private static SceneObject Page(Element canvas, PromotedGame game, AdvertScreen screen)
    {
        var page = canvas.Column(gap: 14).Named(game.Title).At(Corner.Centre, 0, -34).Hidden();
        // The card is 24 wider than the poster, which leaves a frame of 12 on either side.
        game.Poster(page.Card(PosterWidth + 24, Palette.Cream), PosterWidth);
        page.Caption("", 30).Speaks(AdvertTexts.SloganOf(game));
        var get = page.Button(AdvertTexts.GetTheGame.English, screen.OpenStore, Palette.Green, Icons.Cart, 340, 72)
            .Pulses();
        get.Caption!.Speaks(AdvertTexts.GetTheGame);
        return page.Object;
    }

    /// <summary>Plays a sound whenever the object is switched on.</summary>
    internal static SceneObject Chiming(this SceneObject target, SoundClip clip) =>
        target.With(
            new SoundSource
            {
                Clip = clip,
                Spatial = false,
                PlayOnStart = true,
            }
        );
}
