/*
 * Puts the menu scene together, with one method for both store versions, told apart by the scene's
 * name. The controller is created early, because the cast and the screens write their objects into
 * its fields, but it joins the scene last, when those fields are filled.
 */
using Orvantide.Content.Sounds;

namespace Orvantide.Content.Scenes;

/// <summary>The scenes "menu" and "Menu_amazon": the lookout, its cast, the screens and the advert objects.</summary>
public static class MenuScene
{
    public static void Build(Scene scene)
    {
        scene.Add(Reklamy.ReceiverName).With(new Reklamy()).Tag = RunTags.Adverts;
        scene.Add("First network").With(new AdsAPlay()).Tag = AdsAPlay.Tag;
        scene.Add("Second network").With(new AdsB_example()).Tag = AdsB_example.Tag;
        scene.Add("Third network").With(new AdsCGlue()).Tag = AdsCGlue.Tag;
        scene
            .Add("Music")
            .With(
                new SoundSource
                {
                    Clip = Music.Menu,
                    Loop = true,
                    Spatial = false,
                    PlayOnStart = true,
                }
            );

        var controller = new SceneObject("Menu").With(new NetworkIdentity()).With(new SelectDifficulty());
        // The flag has to be set before `MenuScreens` runs, which reads it to fit the buttons and
        // banners to the store.
        var menu = controller.Add(new menuskript { amazon = scene.Name == SceneNames.OtherStoreMenu });
        menu.LevelUpSound = controller.Add(new SoundSource { Clip = UiSounds.LevelUp, Spatial = false });

        scene.Add(Lookout.Build());
        scene.Add(MenuCamera.Build());
        scene.Progress = 0.3f;
        MenuCast.Build(scene, menu);
        scene.Progress = 0.7f;
        new MenuScreens(scene, menu).Build();
        scene.Add(controller);
    }
}
