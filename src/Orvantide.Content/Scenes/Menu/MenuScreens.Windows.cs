/*
 * Builds the windows that open over the menu: languages, rating, the question before leaving, and
 * the loading screen. Texts are mostly created empty and filled by `Translated`, which also
 * registers them for a change of language. The windows start hidden, and the controller opens them
 * through its fields or its panel array.
 */
using Orvantide.Content.Theme;

namespace Orvantide.Content.Scenes;

internal sealed partial class MenuScreens
{
    private void Windows(Element layer)
    {
        LanguageWindow(layer);
        RateWindow(layer);
        ExitWindow(layer);

        var loading = layer.LoadingScreen().Hidden();
        Translated(MenuSlot.Loading, loading.Heading);
        (menu.loading, menu.LoadingBar) = (loading.Object, loading.Bar);
    }

    private void LanguageWindow(Element layer)
    {
        var window = Panel(
            MenuPanel.BackKeyBlocker,
            layer.Window("", 880, Palette.Teal).Named("Languages").Closable().Hidden()
        );
        // A globe takes the place of a heading text, so the window needs no translation to be
        // understood.
        window.Heading.Icon(Icons.Globe, 96).At(Corner.Centre, 0, 4);
        window.CloseButton!.Object.Add(new KeyShortcut { Key = Key.Escape });
        window.Space(4);
        var grid = window.Grid(3, 264, 78);
        // Languages and flags are paired by position, so both lists must keep the same order.
        // `Zip` stops at the shorter list, and a language without a flag would silently get no
        // button.
        foreach (var (language, flag) in MenuLanguage.All.Zip(Flags.All))
        {
            var button = grid.Button(language.Name, () => menu.lang1(language.Code), icon: flag, height: 78);
            button.Icon!.Sized(60, 44);
            button.Caption!.FontSize = 26;
            button.Caption.Grow();
        }
        menu.langokno = window.Object;
    }

    private void RateWindow(Element layer)
    {
        // Closing goes through the controller's own `clase`, whereas the language window closes
        // without it.
        var window = layer.Window("", 620, Palette.Purple).Named("Rate window").Closable(menu.clase).Hidden();
        Translated(MenuSlot.RateTitle, window.Heading);
        Translated(MenuSlot.RateQuestion, window.Title("", 34).Sized(550, 44));
        var stars = window.Row(gap: 6);
        for (var star = 0; star < 5; star++)
            stars.Icon(Icons.Star, 96 - 12 * Math.Abs(star - 2)).PopsIn(0.1f + star * 0.07f);
        var plea = window.Column(gap: 2);
        Translated(MenuSlot.RatePlea, plea.Caption("").Sized(550, 32));
        Translated(MenuSlot.RatePromise, plea.Caption("").Sized(550, 32));
        Translated(MenuSlot.RateGift, plea.Title("", 36, Palette.Yellow).Sized(550, 48));
        var answers = window.Row();
        Translated(MenuSlot.Remind, answers.Button("", menu.remind, Palette.Blue, Icons.Clock));
        Translated(MenuSlot.Rate, answers.Button("", menu.rateOdkaz, Palette.Green, Icons.Heart));
        menu.Rateoknoo = window.Object;
    }

    private void ExitWindow(Element layer)
    {
        // Known to the controller only by its place in `sekce`, through which the exit button in
        // `Extras` opens it.
        var window = Panel(MenuPanel.ExitQuestion, layer.Window(Product.Title, 620).Named("Exit question").Hidden());
        Translated(MenuSlot.ExitQuestion, window.Title("", 36).Wrapped().Sized(540, 110));
        var answers = window.Row();
        Translated(MenuSlot.Exit, answers.Button("", menu.exit, Palette.Red, Icons.Exit));
        // Cancelling only closes the window, so the controller isn't involved.
        Translated(MenuSlot.Cancel, answers.Button("", window.Close, Palette.Green, Icons.Play));
    }
}
