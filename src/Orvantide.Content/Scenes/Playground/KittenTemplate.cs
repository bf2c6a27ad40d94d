/*
 * Registers the recipe for a player's kitten and assembles it. Build makes a root that carries the
 * network identity, the sound and the game components, and under it the body, the camera and two
 * canvases. The body holds the motor, the model and the props. The widgets are made before the
 * components that use them are added, and the prenosinfa instance ties them together: it is
 * created early, filled with references, then added to the root.
 */
using Orvantide.Content.Modelling;
using Orvantide.Content.Sounds;
using Orvantide.Content.Theme;

namespace Orvantide.Content.Scenes;

/// <summary>The kitten that each player brings to the playground, with its camera and controls.</summary>
public static class KittenTemplate
{
    private const float Speed = 1.3f;
    private const float TurnSpeed = 90;

    /// <summary>
    /// The catalogue receives the Build method, not a finished object. The key joins the online
    /// folder and the room's template name, which is also the root object's name, so both follow
    /// the one constant.
    /// </summary>
    public static void Register(AssetCatalogue assets) =>
        assets.Add(Online.TemplateFolder + PlaygroundRoom.KittenTemplate, Build);

    private static SceneObject Build()
    {
        var root = new SceneObject(PlaygroundRoom.KittenTemplate)
            .With(new NetworkIdentity { Kind = RoomKeys.AvatarKind })
            .With(new SoundSource { Spatial = false });
        var body = root.AddChild(new SceneObject("Body") { Tag = RunTags.Player });
        // Half of the height 0.5 below a centre at 0.26 puts the motor's lower end 0.01 above the
        // body's origin, where the paws rest.
        var motor = body.Add(
            new CharacterMotor
            {
                Radius = 0.2f,
                Height = 0.5f,
                Centre = Vector3.Up * 0.26f,
                StepHeight = 0.15f,
            }
        );
        KittenModel.Dress(body);
        var animator = body.Add(new Animator { Graph = KittenModel.Graph });
        // Both names must be states of KittenModel.Graph, since the stride drives the animator by
        // them.
        body.Add(
            new SoldierStride
            {
                legs = animator,
                walking = KittenModel.Walk,
                standing = KittenTags.Idle,
            }
        );
        // The offset of 0.42 puts the bowl under the nose, whose tip is about 0.417 ahead of the
        // body's origin. It starts inactive and is reached later through kitten.miska.
        var bowl = body.AddChild(new SceneObject("Bowl") { Active = false })
            .At(0, 0, 0.42f)
            .Showing(PlaygroundModels.Bowl);
        var board = body.AddChild(new SceneObject("Skateboard") { Active = false })
            .At(0, -0.02f, 0)
            .Showing(PlaygroundModels.Skateboard);
        // The camera hangs from the root, not the body, so it does not inherit the body's turns
        // and gets its place by following Target.
        var camera = root.AddChild("Main Camera")
            .With(
                new FollowCamera
                {
                    Target = body,
                    Distance = 2.1f,
                    Height = 1.15f,
                    AimHeight = 0.4f,
                }
            )
            .With(new Camera { Far = 90 });

        // Created before the HUD because the skate button below needs its ToggleSkate as a
        // handler. It joins the root only once its widget references are set.
        var kitten = new prenosinfa
        {
            player = body,
            smoothing = 10,
            zraniZvuk = CreatureSounds.Chews[0],
            ChramstZvuk = CreatureSounds.Gobbles[0],
        };
        var hud = root.AddChild("HUD").Canvas();
        // The stick has a canvas of its own, which the feeding switches off.
        var stickHud = root.AddChild("Stick").Canvas();
        var pad = stickHud.Image(Surfaces.StickBase).Named("Joystick").At(Corner.BottomLeft, 52, 44).Sized(190, 190);
        var knob = pad.Image(Surfaces.Disc(Palette.Cream)).At(Corner.Centre).Sized(86, 86);
        pad.Object.Add<PointerArea>();
        var stick = pad.Object.Add(
            new Joystick
            {
                Character = motor,
                Knob = knob.Widget,
                Speed = Speed,
                TurnSpeed = TurnSpeed,
            }
        );
        var skate = hud.RoundButton(Icons.Fast, kitten.ToggleSkate, Palette.Orange, 120)
            .Named("SKATE")
            .At(Corner.BottomRight, 56, 50);
        skate.Captioned("SKATE", 20);

        var food = hud.Corner(Corner.TopLeft);
        food.Icon(Icons.Meat, 44);
        var track = food.Image(Surfaces.Track).Sized(260, 30);
        // The inset of 4 on each side leaves a 252 by 22 bar inside the 260 by 30 track. The bar
        // starts at 120 out of prenosinfa.MostFood.
        var filling = track.Image(Surfaces.Filling(Palette.Orange)).Fill(new Edges(4, 4, 4, 4));
        (filling.FillShape, filling.Amount) = (FillShape.LeftToRight, 120 / prenosinfa.MostFood);
        var caption = food.Caption("FOOD", 22);

        // The card starts hidden with empty texts. Its object and both labels go to the kitten
        // below, which can then fill and show it.
        var feeding = hud.Card(560).Named("Feeding").At(Corner.Top, 0, 110);
        var hungry = feeding.Paragraph("", 22);
        var countdown = feeding.Counter("", 44, Palette.Gold);
        feeding.Object.Active = false;

        // This is the stick's whole canvas, while joystick2 is the Joystick component on the pad
        // inside it.
        kitten.joystick = stickHud.Object;
        kitten.joystick2 = stick;
        kitten.skateIcon = skate.Object;
        kitten.GUIzrani = feeding.Object;
        kitten.miska = bowl;
        // The labels are told apart by position alone: 0 is the countdown, 1 the hungry text, 2
        // the food caption. Reordering them would still compile but would swap the texts.
        kitten.casLabel = [countdown, hungry, caption];
        kitten.ruskyFont = Font.Heavy;
        kitten.foodSlider = filling;
        root.Add(kitten);
        body.Add(new KittenTouch { kitten = kitten });
        root.Add(new KittenSkateboard { board = board, stick = stick });
        // The list names whole subtrees, so a widget added to either canvas comes along with it.
        // Another camera or canvas placed directly under the root would need its own entry.
        root.Add(new OwnerOnly { parts = [camera, hud.Object, stickHud.Object], body = body });
        // The tag hangs from the body so that it moves along, and 0.75 clears the ear tips at
        // about 0.6.
        root.Add(
            new DrawPlayerName { guiSKin = Skins.Standard, positionDisplay = body.AddChild("Name tag").At(0, 0.75f, 0) }
        );
        return root;
    }
}
