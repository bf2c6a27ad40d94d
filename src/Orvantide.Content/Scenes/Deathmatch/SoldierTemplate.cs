/*
 * Assembles the networked soldier and its ragdoll, and registers both as assets. ArenaScene calls
 * Register before its scenes are added, then hands the room manager Prefab, a bare object whose
 * name leads to the template that Build makes. Build works from the body outwards: motor, stick
 * and stride, then hand and weapons, cameras and read-outs, and last the damage, name tag and
 * network scripts that hold references to those parts. That order matters, as each later script is
 * given objects made earlier.
 */
using Orvantide.Content.Modelling;
using Orvantide.Content.People;
using Orvantide.Content.Theme;

namespace Orvantide.Content.Scenes;

/// <summary>The soldier that a team game spawns for each player, and the body that it leaves.</summary>
public static class SoldierTemplate
{
    public const string Name = "Soldier";
    private const float WalkSpeed = 3.2f;

    // The arms' moves turn the hand: a gun held level, a club held up, and a club swung down.
    private static readonly AnimationClip[] ArmMoves =
    [
        Hold(SoldierMoves.GunHold, -80),
        Hold(SoldierMoves.MeleeHold, -140),
        new(
            SoldierMoves.MeleeHit,
            0.45f,
            new BoneTrack(
                "",
                Rotations: BoneTrack.Sample(8, phase => Quaternion.Euler(-150 + 130 * Scalar.Sin(phase * 180), 0, 0))
            )
        ),
    ];

    /// <summary>The template's name is what the room manager spawns.</summary>
    public static SceneObject Prefab { get; } = new(Name);

    public static void Register(AssetCatalogue assets)
    {
        assets.Add(Online.TemplateFolder + Name, Build);
        // Build loads the ragdoll by this same name, so the two strings must change together.
        assets.Add($"{Name}_Ragdoll", Ragdoll);
    }

    private static SceneObject Build()
    {
        var soldier = Soldier.Model.Build();
        soldier.Name = Name;
        // The capsule's centre is at half its height, 0.9 of 1.8, which puts its foot at the
        // soldier's origin on the ground.
        var motor = soldier
            .With(new NetworkIdentity { Kind = RoomKeys.AvatarKind })
            .Add(
                new CharacterMotor
                {
                    Radius = 0.35f,
                    Height = 1.8f,
                    Centre = Vector3.Up * 0.9f,
                    StepHeight = 0.3f,
                }
            );
        var stick = soldier.Add(
            new Joystick
            {
                Character = motor,
                Speed = WalkSpeed,
                TurnSpeed = 120,
                Falls = true,
            }
        );
        soldier.Add(
            new SoldierStride
            {
                legs = soldier.Require<Animator>(),
                walking = PersonMotions.Walk,
                standing = PersonMotions.Idle,
            }
        );

        var hand = Soldier.Hand(soldier);
        // The player sits on the hand itself, so the weapons added beneath it swing with each
        // move.
        var arms = hand.Add(new ClipPlayer(ArmMoves));
        // Must come before the network controller below, which looks the gun up as a child of the
        // hand.
        Weapons.AddAll(hand);
        var look = soldier.AddChild(new SceneObject("Look target") { Active = false }).At(0, 1.6f, 8);
        // Over the right shoulder: 0.7 to the side, 2.6 up and 4.4 back, tipped 14 degrees down.
        var rig = soldier.AddChild("Camera rig").At(new(0.7f, 2.6f, -4.4f), Quaternion.Euler(14, 0, 0));
        rig.AddChild("Main Camera").Add(new Camera { Far = 150 });
        var (hud, health) = AddHud(soldier);
        // The cone's negative height points it downwards, with its tip at 2.25, clear of the 1.8
        // capsule. It is switched off on the player's own soldier.
        var marker = soldier
            .AddChild("Marker")
            .At(0, 2.25f, 0)
            .Showing(mesh => mesh.Cone(Palette.Gold, new(0, 0.2f, 0), 0.1f, -0.2f, 4), castsShadows: false);

        var damage = soldier.Add(
            new PlayerDamage
            {
                ragdoll = Assets.Load<SceneObject>($"{Name}_Ragdoll"),
                zivoty = health,
                hitBoxes = Soldier.AddHitBoxes(soldier),
            }
        );
        var tag = soldier.Add(
            new DrawPlayerName
            {
                guiSKin = Skins.Standard,
                positionDisplay = soldier.AddChild("Name tag").At(0, 2.3f, 0),
            }
        );
        // Decides what each machine keeps: the rig, HUD and stick go from other players' soldiers,
        // or each of them would bring its own camera, read-outs and input.
        soldier.Add(
            new PlayerNetworkController
            {
                localObjectsToDeactivate = [marker],
                remoteObjectsToDeactivate = [rig, hud],
                // The motor stays on other players' soldiers: it is what the range's rounds touch.
                remoteScriptsToDeactivate = [stick],
                lookTarget = look,
                thirdPersonWeapons = hand,
                currentActiveWeapon = hand.Child(Weapons.Gun),
                ruce = arms,
                playerDamage = damage,
                drawPlayerName = tag,
            }
        );
        return soldier;
    }

    /// <summary>
    /// Gives back the canvas object, to be switched off for remote soldiers, and the health label,
    /// which PlayerDamage is handed.
    /// </summary>
    private static (SceneObject Hud, Label Health) AddHud(SceneObject soldier)
    {
        var hud = soldier.AddChild("HUD").Canvas();
        var health = hud.Corner(Corner.BottomLeft).Pill(Icons.Heart, "100", 200).Value;
        return (hud.Object, health);
    }

    private static SceneObject Ragdoll()
    {
        var body = Soldier.Model.BuildRagdoll();
        // A slope of 5 down over 6 along is about 40 degrees, so a pitch of 38 keeps the fallen
        // body near the middle of the view.
        var camera = body.AddChild("Death camera").At(new(0, 5, -6), Quaternion.Euler(38, 0, 0));
        camera.Add(new Camera { Far = 150 });
        return body.With(new SoldierRagdoll { deathCamera = camera });
    }

    /// <summary>
    /// With a single rotation there is nothing to blend between, so the clip is a steady pose.
    /// </summary>
    private static AnimationClip Hold(string name, float pitch) =>
        new(name, 1, new BoneTrack("", Rotations: [Quaternion.Euler(pitch, 0, 0)]));
}
