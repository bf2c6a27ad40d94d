using Orvantide.Content.Creatures;
using Orvantide.Content.Theme;

namespace Orvantide.Content.Scenes;

/// <summary>What the players of a city spawn for one another: their dinosaurs, and food.</summary>
public static class RoomTemplates
{
    public static void Register(AssetCatalogue assets)
    {
        foreach (var (name, model) in RoomMultiplayerMenu.dinousi.Zip(Bestiary.Selectable))
            assets.Add(Online.TemplateFolder + name, () => Avatar(name, model));
        assets.Add(Online.TemplateFolder + RoomKeys.FoodTemplate, () =>
            RunTemplates
                .Food(RoomKeys.FoodTemplate)
                .With(new NetworkIdentity { MostPerPlayer = RoomKeys.MostFood })
                .With(new destroyMP())
        );
    }

    // The root takes its player's name, so the body is a child: it keeps the model's name, and with it the attack's timing.
    private static SceneObject Avatar(string name, CreatureModel model)
    {
        var avatar = new SceneObject(name).With(new NetworkIdentity { Kind = RoomKeys.AvatarKind });
        var body = avatar.AddChild(PlayerDinosaur.Build(model)).With(new prenosinfa2());
        var controls = avatar.AddChild(RunHud.Build(body));
        var run = body.Require<kozaskript>();
        return avatar
            .With(
                new skriptnaMP
                {
                    kozaskript = run,
                    obj = [run.Kamera!.Object, controls, body.Child("Presence")!],
                    anim = body.Require<Animator>(),
                    player = body,
                }
            )
            .With(
                new DrawPlayerName
                {
                    guiSKin = Skins.Standard,
                    positionDisplay = body.AddChild("Name tag")
                        .At(0, model.Species.Height * PlayerDinosaur.ScaleOf(model), 0),
                }
            );
    }
}
