/*
 * Registers one scene for each town and builds its contents. Build raises the town, adds the map
 * object with its music and typhry set-up script, then the multiplayer and single-player roots,
 * and finally a dinosaur and an interface for each selectable model. Those all start inactive and
 * are handed to the set-up script in arrays. ArenaScene calls the same Build for its rooms and
 * goes on to change the manager it gets back.
 */
using Orvantide.Content.Creatures;
using Orvantide.Content.Sounds;
using Orvantide.Content.Town;

namespace Orvantide.Content.Scenes;

/// <summary>The scenes "Hra" to "Hra 19": a town, every playable dinosaur with its interface, and the map's set-up.</summary>
public static class MapScene
{
    public static void Register(GameDefinition game)
    {
        RunTemplates.Register(game.Assets);
        RoomTemplates.Register(game.Assets);
        // Index counts from 0 and the scenes from 1, so the first place becomes Map(1) with
        // Music.Map(1). Each pass has its own variables, so the builders, which run later, keep
        // the right ones.
        foreach (var (index, place) in Places.All.Index())
            game.AddScene(SceneNames.Map(index + 1), scene => Build(scene, place, Music.Map(index + 1)));
    }

    /// <summary>Builds a town with its room object, and gives the room's manager and the town.</summary>
    internal static (RoomMultiplayerMenu Manager, Township Town) Build(Scene scene, Place place, SoundClip music)
    {
        var town = TownBuilder.Build(place);
        scene.Add(town.Root);
        scene.Progress = 0.6f;

        var map = scene
            .Add("Map")
            .With(
                new SoundSource
                {
                    Clip = music,
                    Loop = true,
                    Spatial = false,
                    PlayOnStart = true,
                }
            )
            .With(new screenshots());
        var setUp = map.Add(
            new typhry
            {
                CatMealSP = RunTemplates.Food("CatMealSP"),
                GrandChild = town.FoodPoints,
                FPS = new SceneObject("FPS").With(new FPS { optimalizace = true }),
            }
        );
        // Starts inactive. The set-up script gets both roots in MPObjekty, this one first.
        var multiplayer = scene.Add(new SceneObject("Multiplayer") { Active = false });
        var manager = RoomObject.Add(multiplayer, town, place.Name, music);
        var singlePlayer = scene.Add("Single player");
        var panels = new RunPanels(singlePlayer, setUp);
        setUp.MPObjekty = [multiplayer, singlePlayer];

        setUp.dino =
        [
            .. Bestiary.Selectable.Select(model => scene.Add(PlayerDinosaur.Build(model).At(town.Plan.Start))),
        ];
        // Made from dino in order, so that ui[i] belongs to dino[i]; keep the two arrays in step.
        setUp.ui = [.. setUp.dino.Select(dinosaur => scene.Add(RunHud.Build(dinosaur, panels, place.Title)))];
        // Opens the view 32 degrees to the side on which the landmark lies: positive if its x is
        // greater than the start's, negative if less.
        foreach (var ui in setUp.ui)
            ui.InChildren<FollowCamera>()!.OpeningYaw = MathF.CopySign(
                32,
                town.Plan.LandmarkCentre.X - town.Plan.Start.X
            );
        foreach (var unchosen in setUp.dino.Concat(setUp.ui))
            unchosen.Active = false;
        return (manager, town);
    }
}
