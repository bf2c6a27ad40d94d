using Orvantide.Content.Creatures;
using Orvantide.Content.Modelling;
using Orvantide.Content.Theme;

namespace Orvantide.Content.Scenes;

/// <summary>A valley in which all 26 species answer to the keys at once, with a camera that visits each in turn.</summary>
public static class Showcase
{
    public const string Name = "Showcase";

    // The camera starts out looking along +z, and so meets each animal from the side and a little from the front.
    private const float Heading = 112;

    public static void Build(Scene scene)
    {
        scene.Add((Sky.Day with { Ruggedness = 0.6f }).Build(shadowReach: 0.55f));
        var valley = scene.Add(Valley.Build()).At(Vector3.Zero, Heading);

        var controllers = DrivenSpecies.Controllers();
        SceneObject[] animals =
        [
            .. controllers.Select(
                (controller, i) =>
                    scene
                        .Add(DrivenSpecies.Build(controller))
                        .At(valley.ToWorld(Valley.Stall(i, controllers.Length)), Heading)
            ),
        ];

        var hint = scene.Canvas("Hints").Corner(Corner.TopLeft);
        hint.Caption("Move the mouse to the left edge to open the panel", 20);

        var camera = scene.Add("Main Camera");
        var carrier = camera.Add(
            new cam_cs
            {
                target = animals,
                panelSkin = Skins.Compact,
                hint = hint.Object,
            }
        );
        var species = controllers.Select(controller => Bestiary.Of(controller.Profile.Prefix));
        camera
            .AddChild("Lens")
            .With(
                new Camera
                {
                    FieldOfView = 60,
                    Near = 0.1f,
                    Far = 260,
                }
            )
            .Add(new ShowcaseLens(carrier, [.. species.Select(kind => (kind.Height, kind.Snout.Z))]));
    }
}
