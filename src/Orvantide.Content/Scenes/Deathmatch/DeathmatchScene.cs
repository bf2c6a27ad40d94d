/*
 * Builds the room browser's scene: a still stage of camp, sandbags and four soldiers, with the
 * title and the ConnectMenu in front. Build sets the sky and camera, has AddStage fill the view,
 * then gives the menu its skins and a map list taken from Arenas.Maps in the same order. The
 * soldiers share their model and weapons with SoldierTemplate but get none of its motor, network
 * or damage parts, so they are scenery only.
 */
using Orvantide.Content.Modelling;
using Orvantide.Content.People;
using Orvantide.Content.Theme;
using Orvantide.Content.Town;

namespace Orvantide.Content.Scenes;

/// <summary>The scene "Deathmatch": the room browser, in front of a squad at ease behind its sandbags.</summary>
public static class DeathmatchScene
{
    public const string Name = "Deathmatch";

    private static readonly Texture Night = Texture.Painted("Deathmatch night", 4, _ => Palette.Ink.Shade(0.3f));

    public static void Register(GameDefinition game) => game.AddScene(Name, Build);

    private static void Build(Scene scene)
    {
        scene.Add(Arenas.MilitaryBase.Sky.Build(shadowReach: 0.4f));
        // The stage is composed for this view along +z: the squad stands at z 1.2, just behind the
        // sandbags at z 0, and leaves the middle clear.
        scene.AddCamera(new(0, 2.2f, -9), new(0, 1.3f, 0), fieldOfView: 50);
        AddStage(scene);
        var title = scene.Canvas("Title");
        title.Ribbon("DEATHMATCH", 460, Palette.Orange).At(Corner.Top, 0, 40).PopsIn();

        scene
            .Add("Browser")
            .Add(
                new ConnectMenu
                {
                    guiSKin = Skins.Standard,
                    guiSKin1 = Skins.Button,
                    guiSKin2 = Skins.Button with
                    {
                        Text = Skins.Button.Text with { Size = 15 },
                        Padding = new Edges(2, 0),
                    },
                    blackScreen = Night,
                    allMaps =
                    [
                        .. Arenas.Maps.Select(map => new AllMaps
                        {
                            mapName = map.MapName,
                            mapPreview = map.Place.Postcard,
                        }),
                    ],
                }
            );
    }

    private static void AddStage(Scene scene)
    {
        Camp.Build(scene);
        scene.Add("Sandbags").Showing(Sandbags);
        (float X, float Yaw, bool Walks)[] squad =
        [
            (-6.4f, 150, false),
            (-5.1f, 195, true),
            (5.2f, 170, false),
            (6.5f, 215, false),
        ];
        foreach (var (x, yaw, walks) in squad)
        {
            var soldier = scene.Add(Soldier.Model.Build()).At(new Vector3(x, 0, 1.2f), yaw);
            // Adds the whole set, of which only the gun is active, so each soldier holds one
            // weapon.
            Weapons.AddAll(Soldier.Hand(soldier));
            // Only the animation plays: nothing here gives the soldier a motor or a stick to carry
            // him along.
            if (walks)
                soldier.Require<Animator>().Fire(PersonMotions.Walk);
        }
    }

    private static void Sandbags(MeshBuilder mesh)
    {
        var cloth = Colour.Hex(0xC8B484);
        for (var row = 0; row < 2; row++)
        {
            for (var i = -10; i <= 10; i++)
            {
                // The upper row is shifted by half a bag, 0.41, so that its bags sit over the
                // joints of the lower one.
                var x = i * 0.82f + row * 0.41f;
                // Leaves a gap in the middle for the view. In the lower row i = 4 gives 3.28 and
                // is skipped, and i = 5 gives 4.1 and is kept; in the upper row the first bags
                // stand at 3.69 on both sides.
                if (MathF.Abs(x) < 3.6f)
                    continue;
                mesh.Ball(
                    row == 0 ? cloth : cloth.Shade(0.92f),
                    new(x, 0.22f + row * 0.36f, 0),
                    new Vector3(0.42f, 0.2f, 0.3f),
                    7
                );
            }
        }
    }
}
