/*
 * Assembles the object that turns a town into a multiplayer room. Add makes a tagged root with a
 * network identity and looping music, hangs the network object, hints and waiting camera under it,
 * and then adds the manager, which takes its spawn and food points from the town. The kill feed is
 * added last and draws with the same skin as the manager. The manager is returned so that the
 * caller can finish setting it up.
 */
using Orvantide.Content.Theme;
using Orvantide.Content.Town;

namespace Orvantide.Content.Scenes;

/// <summary>What a town needs to be played in a room: the manager, the kill feed, the waiting camera, hints and music.</summary>
public static class RoomObject
{
    private static readonly Texture Night = Texture.Painted("Night", 4, _ => Palette.Ink.Shade(0.3f));

    // A long name would shrink to nothing in its narrow cell: it stops at a readable size and is cut short instead.
    private static readonly GuiStyle Box = Skins.Box with { Text = Skins.Box.Text with { SmallestShare = 0.75f } };

    /// <summary>
    /// Has to follow Box, which it uses twice; static fields are initialised in the order they are
    /// written.
    /// </summary>
    private static readonly GuiSkin Skin = new("Room")
    {
        Label = Skins.Label with { Text = Skins.Label.Text with { SmallestShare = 0.75f } },
        Box = Box,
        Button = Skins.Button,
        ScrollView = Skins.Standard.ScrollView,
        Window = Skins.Standard.Window,
        Custom = [Skins.Heading, Box with { Ground = Surfaces.SmallButton(Palette.Orange) }],
    };

    /// <summary>Adds the room object under <paramref name="parent"/>. For team games, set the manager's soldier.</summary>
    public static RoomMultiplayerMenu Add(SceneObject parent, Township town, string placeName, SoundClip music)
    {
        var room = parent
            .AddChild(new SceneObject("Room") { Tag = RunTags.Room })
            .With(new NetworkIdentity())
            .With(
                new SoundSource
                {
                    Clip = music,
                    Loop = true,
                    Spatial = false,
                    PlayOnStart = true,
                }
            );
        room.AddChild(new SceneObject("Network") { Tag = RoomTags.Network });
        AddHints(room);
        // The spawn and food points are copied into new collections here, so the town must have
        // them before Add is called.
        var manager = room.Add(
            new RoomMultiplayerMenu
            {
                guiSkin = Skin,
                guiSKin1 = Skins.Button,
                ruskyFont = Font.Heavy,
                CartoonFont = Font.Heavy,
                blackScreen = Night,
                Trophy = Icons.Trophy,
                roomCamera = AddWaitingCamera(room, town.Plan, placeName),
                team_1 = { spawnPoints = [.. town.SpawnsA] },
                team_2 = { spawnPoints = [.. town.SpawnsB] },
                bodyNaZradlo = [.. town.FoodPoints.Children],
            }
        );
        room.Add(new WhoKilledWho { guiSkin = Skin });
        return manager;
    }

    private static SceneObject AddWaitingCamera(SceneObject room, TownPlan plan, string placeName)
    {
        // The crane stands at the landmark and turns, and the camera hangs off it, so the view
        // circles the landmark.
        var crane = room.AddChild("Waiting camera").At(plan.LandmarkCentre).With(new Rotor { Rate = new(0, 9, 0) });
        // The yaw of 21 degrees aims at the axis: from 14 to the left and 36 behind, the angle to
        // the centre is about 21.3.
        crane.AddChild("Camera").At(new(-14, 22, -36), Quaternion.Euler(24, 21, 0)).Add(new Camera { Far = 150 });
        // Part of the crane, which is the manager's roomCamera, so the name of the place goes away
        // when that object is switched off.
        var title = crane.AddChild("Title").Canvas();
        title.Ribbon(placeName.ToUpperInvariant()).At(Corner.Top, 0, 90).PopsIn();
        return crane;
    }

    private static void AddHints(SceneObject room)
    {
        var hints = room.AddChild(new SceneObject("Hints") { Tag = RoomTags.Helper }).Canvas();
        hints.Row().At(Corner.Bottom, -265, 28).KeyHint("MOVE", "W", "A", "S", "D");
        hints.Row().At(Corner.Bottom, 215, 28).KeyHint("PAUSE", "TAB");
    }
}
