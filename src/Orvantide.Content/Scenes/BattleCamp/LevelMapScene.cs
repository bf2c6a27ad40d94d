/*
 * Builds the campaign map: strips of land, a trail with an icon template for the battles, a marker
 * for the player, clouds and the screen controls. Build passes these parts to one LevelUI_Main
 * component. The points in Lap tie the picture together, since the trail is drawn from them and
 * Country asks LevelUI_Main.PointOnPath where the battles lie, to keep those places free of
 * plants. Campaign.Battles decides how many levels there are, how far the land reaches and which
 * landscape each part shows.
 */
using Orvantide.Content.Modelling;
using Orvantide.Content.Sounds;
using Orvantide.Content.Theme;

namespace Orvantide.Content.Scenes;

/// <summary>The scene "Levels": a trail through the lands of the campaign, with a marker for each battle.</summary>
internal static class LevelMapScene
{
    /// <summary>
    /// The land and the clouds run from -27 to 27 across the map.
    /// </summary>
    private const float HalfWidth = 27;
    /// <summary>
    /// The length of one strip of land along z, and also the margin before the start of the trail.
    /// </summary>
    private const float Stretch = 12;

    /// <summary>
    /// Z rises from each point to the next. LandAt divides a lap evenly by the number of points
    /// here, so adding or removing one also moves the borders between the lands.
    /// </summary>
    private static readonly Vector3[] Lap =
    [
        new(-2, 0, 0),
        new(3.5f, 0, 1.8f),
        new(7, 0, 5.4f),
        new(2.5f, 0, 8.6f),
        new(-3, 0, 10.6f),
        new(-7.5f, 0, 14),
        new(-3, 0, 17.2f),
        new(1.5f, 0, 20.2f),
    ];
    private static readonly Material StarLook = Material.Faded("Star", Icons.Star.ToTexture(96));

    public static void Build(Scene scene)
    {
        scene.Add(Sky.Day.Build(shadowReach: 0.7f, fogStart: 0.9f));
        scene.AddBattleMusic();
        var camera = scene
            .Add("Main Camera")
            .At(new(0, 14, 0), Quaternion.Euler(62, 0, 0))
            .With(new CameraInputMove())
            .Add(new Camera { FieldOfView = 62, Far = 60 });
        // The index Battles.Count is one past the last battle, and two more strips are added
        // beyond it. If that point lay at z = 20, the length would be 44 and strips would start at
        // -12, 0, 12, 24 and 36.
        var length = LevelUI_Main.PointOnPath(Lap, Campaign.Battles.Count).Z + 2 * Stretch;
        for (var z = -Stretch; z < length; z += Stretch)
        {
            // A for loop has a single z for all its rounds, so the lambda captures this copy;
            // otherwise a mesh built later would see the final z.
            var start = z;
            scene.Add("Land").Showing(mesh => Country(mesh, start));
        }
        // The trail gets its own copy of Lap, so changes to the line cannot reach the shared
        // array. It lies at 0.08 to stay just above the ground, which is flat at height 0.
        scene
            .Add("Level map")
            .Add(
                new LevelUI_Main
                {
                    mainCamera = camera,
                    levelManger = Catalogue(scene.Add("Catalogue")),
                    levelIconAsset = Icon(),
                    lineRender = scene
                        .Add("Trail")
                        .At(0, 0.08f, 0)
                        .Add(
                            new LineView
                            {
                                Points = [.. Lap],
                                Local = true,
                                Width = 1.1f,
                                Normal = Vector3.Up,
                                Tint = Colour.Hex(0xB8824C),
                            }
                        ),
                    playerIcon = Marker(scene.Add("Player")),
                    cloudMask = scene.Add("Clouds").Showing(Clouds, castsShadows: false),
                }
            );
        Screen(scene.Canvas("Level map screen"));
        scene.AddTransition();
    }

    /// <summary>
    /// Makes one group holding a level for each battle. With a single group, the index serves as
    /// both ids, and it is also the battle's position in Campaign.Battles.
    /// </summary>
    private static GameLevelManger Catalogue(SceneObject holder)
    {
        var catalogue = holder.Add<GameLevelManger>();
        var group = catalogue.AddGroup();
        (group.name, group.levelManger, group.sceneName) = ("Battles", catalogue, SceneNames.Battlefield);
        for (var index = 0; index < Campaign.Battles.Count; index++)
            group.AddLevel(
                holder.Add(
                    new GameLevel
                    {
                        _levelManager = catalogue,
                        levelID = index,
                        levelInGroupID = index,
                    }
                )
            );
        return catalogue;
    }

    /// <summary>
    /// Builds the icon as a template that is not added to the scene here. It carries both an open
    /// and a locked stone, which the component receives separately. The collider's radius of 1.5
    /// matches the foot of the stone.
    /// </summary>
    private static LevelUI_LevelIcon Icon()
    {
        var icon = new SceneObject("Level").With(new SphereCollider { Radius = 1.5f });
        var number = icon.AddChild("Number")
            .At(0, 1.1f, -0.15f)
            .Add(
                new TextView
                {
                    Style = Lettering.Heavy(1.25f),
                    FacesCamera = true,
                    Order = 2,
                }
            );
        var locked = icon.AddChild("Locked").Showing(mesh => Stone(mesh, Palette.Slate));
        locked
            .AddChild("Lock")
            .At(0.95f, 1.2f, -0.85f)
            .Add(
                new SpriteView
                {
                    Material = Material.Faded("Lock", Icons.Lock.ToTexture(96)),
                    FacesCamera = true,
                    Order = 3,
                }
            );
        // The stars are listed middle, left, right, so their index is not their position from left
        // to right.
        return icon.Add(
            new LevelUI_LevelIcon
            {
                textMesh = number,
                openUI = icon.AddChild("Open").Showing(mesh => Stone(mesh, Palette.Orange)),
                lockUI = locked,
                stars = [Star(0, -1.6f), Star(-0.85f, -1.35f), Star(0.85f, -1.35f)],
                clickAudio = UiSounds.Pop,
            }
        );

        SpriteView Star(float x, float z) =>
            icon.AddChild("Star")
                .At(x, 1, z)
                .Add(
                    new SpriteView
                    {
                        Material = StarLook,
                        Size = new(0.95f),
                        FacesCamera = true,
                        Order = 3,
                    }
                );
    }

    /// <summary>
    /// The coloured face starts at 0.35, where the cream foot ends, and brings the top to 0.6,
    /// below the number, lock and stars.
    /// </summary>
    private static void Stone(MeshBuilder mesh, Colour face)
    {
        mesh.Cylinder(Palette.Cream, Vector3.Zero, 1.5f, 0.35f, 16, 1.4f);
        mesh.Cylinder(face, Vector3.Up * 0.35f, 1.2f, 0.25f, 16, 1.05f);
    }

    /// <summary>
    /// The figure stands 3.1 to the side and 1.2 further back, so it does not cover the stone,
    /// while the ring stays centred on the marker. At 4.6 across, the ring shows around a stone 3
    /// wide.
    /// </summary>
    private static SceneObject Marker(SceneObject marker)
    {
        var rex = Creatures.Bestiary.Model("tiranosaurus");
        var figure = marker.AddChild(rex.Build(rex.Species.ScaleFor(2.3f))).At(new(-3.1f, 0, 1.2f), yaw: 135);
        figure.Add(new ClipPlayer(rex.Species.Clip(Creatures.Motion.Idle).Clip) { PlayOnStart = true });
        var ring = marker.AddChild("Ring").At(new(0, 0.15f, 0), Quaternion.Euler(90, 0, 0));
        ring.With(
                new SpriteView
                {
                    Material = Effects.EffectMaterials.Ring,
                    Size = new(4.6f),
                    Tint = Palette.Yellow,
                    Order = 1,
                }
            )
            .With(new ObjectColorFlash { minValue = 0.3f });
        return marker;
    }

    /// <summary>
    /// Turns a depth on the map into the nearest battle as if the battles were evenly spaced: half
    /// a lap with eight points gives battle 4. Depths before the start take the first battle's land
    /// and those past the end the last one's. The campaign must have at least one battle, or Clamp
    /// throws.
    /// </summary>
    private static Landscape LandAt(float z)
    {
        var level = Math.Clamp(
            (int)MathF.Round(z / LevelUI_Main.LapLength * Lap.Length),
            0,
            Campaign.Battles.Count - 1
        );
        // The land's enum value is used as an index, so Landscapes.All must keep the order of the
        // enum.
        return Landscapes.All[(int)Campaign.Battles[level].Land];
    }

    private static void Country(MeshBuilder mesh, float start)
    {
        // Seeding with the start gives each strip its own scatter. The ground colours below use
        // the same dice after the plants, so changing the planting changes their grain too.
        var dice = new Dice((int)start);
        for (var i = 0; i < 90; i++)
        {
            var spot = new Vector3(dice.Range(-HalfWidth, HalfWidth), 0, start + dice.Range(0, Stretch));
            // The distance to the nearest battle. Spots closer than 3.2 stay bare, so a strip ends
            // up with at most 90 plants.
            var clearance = Enumerable
                .Range(0, Campaign.Battles.Count)
                .Min(level => Vector3.Distance(spot, LevelUI_Main.PointOnPath(Lap, level)));
            if (clearance < 3.2f)
                continue;
            var land = LandAt(spot.Z);
            // Trees need more than 5 of clearance and an i not divisible by 3; otherwise even
            // numbers give shrubs and odd ones litter. With clearance 6, i = 4 is a tree, 3 is
            // litter and 6 a shrub; with clearance 4, i = 4 becomes a shrub.
            using var _ = mesh.At(spot, scale: 0.3f);
            (
                clearance > 5 && i % 3 != 0 ? land.Tree
                : i % 2 == 0 ? land.Shrub
                : land.Litter
            )(mesh, Vector3.Zero, dice);
        }
        mesh.Terrain(
            new(-HalfWidth, start, 2 * HalfWidth, Stretch),
            1.5f,
            _ => 0,
            point =>
            {
                // The noise shifts the depth at which the land is looked up, so neighbouring lands
                // meet along an uneven border instead of a straight line.
                var wobble = Noise.At(new(point.X / 3, point.Z / 3));
                var soil = LandAt(point.Z + 2 * wobble).Soil;
                // The soil goes from trodden in the middle to low at the sides: 6 away from the
                // centre is halfway, before the noise is added.
                return Colour
                    .Lerp(Colour.Hex(soil.Trodden), Colour.Hex(soil.Low), MathF.Abs(point.X) / 12 + 0.3f * wobble)
                    .Shade(dice.Range(0.98f, 1.02f));
            }
        );
    }

    /// <summary>
    /// Six rows of 17 flattened balls, each moved up to 1 off its grid point in x and z so that the
    /// grid does not show.
    /// </summary>
    private static void Clouds(MeshBuilder mesh)
    {
        var dice = new Dice(5);
        mesh.Smooth = true;
        for (var z = -2f; z < 18; z += 3.5f)
        {
            for (var x = -HalfWidth; x < HalfWidth; x += 3.2f)
                mesh.Ball(
                    Colour.Hex(0xF4F8FF, 0.55f),
                    new(x + dice.Range(-1f, 1f), dice.Range(0f, 0.8f), z + dice.Range(-1f, 1f)),
                    new Vector3(1, 0.5f, 1) * dice.Range(2.4f, 3.2f),
                    10
                );
        }
    }

    /// <summary>
    /// The settings component comes before its window because the audio switches need it; its
    /// window and close button are filled in afterwards. The fade can likewise be set last, since
    /// the menu button holds the leaver itself and not a copy of its fields.
    /// </summary>
    private static void Screen(Canvas canvas)
    {
        var exits = canvas.Row(gap: 40).At(Corner.TopLeft, 36, 20);
        exits.RoundButton(Icons.Cart, colour: Palette.Orange).Captioned("SHOP").LeadingTo(SceneNames.BattleShop);
        var leaver = canvas.Object.Add<BackToMenu>();
        exits.RoundButton(Icons.Home, leaver.back, Palette.Purple).Captioned("MAIN MENU");
        canvas.Ribbon("CHOOSE A BATTLE").At(Corner.Top, 0, 18);
        canvas.Caption("DRAG TO SEE MORE", 20).At(Corner.BottomRight, 28, 24).Pulses();
        var settings = canvas.Object.Add(
            new LevelUI_SettingGUI
            {
                settingButton = canvas
                    .Corner(Corner.TopRight)
                    .RoundButton(Icons.Gear, colour: Palette.Slate)
                    .AsGuiButton(),
            }
        );
        var window = canvas.Window("SOUND", 380);
        window.AddAudioSwitches(settings);
        (settings.settingUI, settings.closeButton) = (
            window.Object,
            window.Button("CLOSE", null, Palette.Orange).AsGuiButton()
        );
        leaver.transition = canvas.FadeCover();
    }
}
