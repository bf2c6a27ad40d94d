/*
 * Lays out the title, a bobbing egg and a progress bar, then adds the components that do the
 * loading. The setting for the other store is read once here and decides which of them are added.
 */
using Orvantide.Content.Modelling;
using Orvantide.Content.Theme;

namespace Orvantide.Content.Scenes;

/// <summary>The scene "LoadingStart": the title and a bar, while the menu is built.</summary>
public static class StartScene
{
    public static void Build(Scene scene)
    {
        scene.AddCamera(Vector3.Zero, Vector3.Forward);
        var canvas = scene.Canvas("Start", order: 50);
        canvas.Backdrop();
        canvas.Logo().At(Corner.Centre, 0, 130);
        canvas.Icon(Icons.Egg, 120).At(Corner.Centre, 0, -70).Object.Add(new Pulse { Bob = 18, Seconds = 0.7f });
        var bar = canvas.ProgressBar(520, Palette.Gold, 40).At(Corner.Centre, 0, -180);

        var otherStore = KnownSettings.OtherStore.IsOn;
        var start = scene.Add("Loader").With(new GetMemory());
        // Shares the one bar with Loading, where that is added below.
        var loader = start.Add(
            new PoutacStart
            {
                amazon = otherStore,
                url2 = PromotionList.Address,
                loadingUI = bar,
            }
        );
        // Made after the loader because its action is a method of it. It starts hidden, and the
        // loader gets the object to show.
        loader.NextButton = canvas
            .Button("NEXT", loader.SkipPictures, Palette.Green, Icons.Next, 200)
            .At(Corner.BottomRight, 20, 20)
            .Hidden()
            .Object;
        // The other store's build asks the server nothing.
        if (otherStore)
            start.Add(new Loading { loadingUI = bar, MenuScene = SceneNames.OtherStoreMenu });
        else
            scene.Add("Server probe").Add<JSON_D>();
    }
}
