using Orvantide.Content.Creatures;

namespace Orvantide.Game.Tests.Creatures;

public class CreatureRigTests
{
    [Theory]
    [InlineData("Carn Bary Rex Spino Pachy", 4, 3, "", 7)]
    [InlineData("Troo Galli Rap Ovi Dilo", 6, 4, "/pelvis", 12)]
    [InlineData("Comp", 6, 4, "/pelvis", 9)]
    [InlineData("Kent Steg Styra Tric Proto Oura Igua Para", 5, 4, "/pelvis", 9)]
    [InlineData("Anky", 5, 4, "/pelvis", 6)]
    [InlineData("Dime", 5, 3, "/pelvis", 9)]
    [InlineData("Arge Brach", 5, 17, "/pelvis", 9)]
    [InlineData("Dimo", 3, 4, "/low spine0/low spine1/pelvis", 6)]
    [InlineData("Quet Ptera", 3, 7, "", 0)]
    public void Bones_lie_where_the_controllers_look_for_them(
        string prefixes,
        int spine,
        int neck,
        string pelvis,
        int tail
    )
    {
        static string Chain(string name, int count) =>
            string.Concat(Enumerable.Range(0, count).Select(i => $"/{name}{i}"));

        foreach (var prefix in prefixes.Split(' '))
        {
            var species = Bestiary.Of(prefix);
            var model = species.Model.Build();
            var chest = $"{prefix}/root{Chain("spine", spine)}";
            var limb = species.Plan == BodyPlan.Pterosaur ? "wing0" : "arm0";

            Assert.Equal(prefix, model.Children[0].Name);
            Assert.NotNull(model.Child($"{chest}{Chain("neck", neck)}/head")?.Descendant("jaw1"));
            Assert.NotNull(model.Child($"{prefix}/root{pelvis}{Chain("tail", tail)}"));
            Assert.NotNull(model.Child($"{chest}/left {limb}"));
            Assert.NotNull(model.Child($"{chest}/right {limb}"));
        }
    }

    // The signs are those with which each kind's controller applies a look upwards, and a look to the right.
    [Theory]
    [InlineData("Rex Pachy Rap Galli Comp Tric", -1, 0, 0, 0, 0, -1)]
    [InlineData("Steg Anky Styra Proto Dime Arge Brach", 1, 0, 0, 0, 0, -1)]
    [InlineData("Igua Para", 1, 0, 0, 0, -1, -1)]
    [InlineData("Oura", 1, 0, 0, 0, -1, 0)]
    [InlineData("Dimo Ptera", 0, -1, 0, 0, 0, -1)]
    [InlineData("Quet", 0, -1, 0, -1, 0, 0)]
    public void Heads_follow_the_mouse(string prefixes, int upX, int upY, int upZ, int rightX, int rightY, int rightZ)
    {
        foreach (var species in prefixes.Split(' ').Select(Bestiary.Of))
        {
            Assert.True(FacingAfter(species, new(upX, upY, upZ)).Y > 0.15f, $"{species} does not look up");
            Assert.True(FacingAfter(species, new(rightX, rightY, rightZ)).X > 0.15f, $"{species} does not look right");
        }

        static Vector3 FacingAfter(Species species, Vector3 signs)
        {
            var model = species.Model.Build();
            var head = model.Child(species.HeadPath)!;
            var before = head.Rotation;
            foreach (var path in species.NeckPaths.Append(species.HeadPath))
                model.Child(path)!.Rotation *= Quaternion.Euler(signs * 4);
            return head.Rotation * before.Inverted * Vector3.Forward;
        }
    }

    [Fact]
    public void Tails_curve_into_a_right_turn()
    {
        foreach (var species in Bestiary.Species)
        {
            var model = species.Model.Build();
            model.Descendant("tail0")!.Rotation *= Quaternion.Euler(0, 0, 20);
            Assert.True(model.Child(species.TailTipPath)!.Position.X > 0.01f, species.Prefix);
        }
    }

    [Fact]
    public void Flyers_bank_and_dive_about_their_root_as_they_fly()
    {
        var root = Bestiary.Of("Ptera").Model.Build();
        Bestiary.Of("Ptera").Clip(Motion.Glide).Clip.Pose(root, 0);
        var rest = root.Child("Ptera/root")!.Rotation;

        Assert.True((rest * Quaternion.Euler(30, 0, 0) * rest.Inverted * Vector3.Right).Y < -0.45f);
        Assert.True((rest * Quaternion.Euler(0, 30, 0) * rest.Inverted * Vector3.Forward).Y < -0.45f);
    }
}
