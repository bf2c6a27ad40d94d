/*
 * Checks the creature models without playing the game: the soundness and size of their meshes, the
 * choice of detail level by size on screen, and the loading of their skins. The mesh tests read
 * the data of the three detail levels and the crowd mesh directly. The others open a runtime
 * first, build animals from a model and look at what their detail groups, views and skins then
 * hold.
 */
using Orvantide.Content.Creatures;

namespace Orvantide.Game.Tests.Creatures;

public class CreatureModelTests
{
    [Fact]
    public void Every_mesh_is_whole_faces_outwards_and_keeps_to_its_budget()
    {
        int[] budgets = [5000, 1500, 500];
        // Zip pairs the three levels with their budgets. The crowd mesh is added with a budget of
        // 0, which skips the triangle count but none of the other checks.
        foreach (var model in Bestiary.Models)
        foreach (var (mesh, budget) in model.Meshes.Zip(budgets).Append((model.CrowdMesh, 0)))
        {
            var data = mesh.Data;
            Assert.True(
                budget == 0 || mesh.TriangleCount > budget * 0.75 && mesh.TriangleCount < budget * 1.25,
                $"{mesh}: {mesh.TriangleCount} triangles"
            );
            // The pattern asks for exactly two parts, neither of them empty.
            Assert.True(data.Parts is [[_, ..], [_, ..]], $"{mesh} lacks a body or eyes");
            Assert.True(
                data.Normals.All(normal => MathF.Abs(normal.Length() - 1) < 0.01f),
                $"{mesh} has a broken normal"
            );
            Assert.True(
                data.BoneWeights!.All(bones => MathF.Abs(Vector4.Sum(bones.Weights) - 1) < 0.001f),
                $"{mesh} has a loose vertex"
            );
            Assert.True(
                MathF.Abs(mesh.Bounds.Min.Y) < model.Species.HipHeight * 0.06f,
                $"{mesh} stands at {mesh.Bounds.Min.Y}"
            );

            // Each term is six times the signed volume between a triangle and the origin. Summed
            // over the closed body they are positive when the corners wind outwards, and turn
            // negative if the winding is reversed.
            var volume = data.Parts[0]
                .Chunk(3)
                .Sum(t => Vector3.Dot(data.Positions[t[0]], Vector3.Cross(data.Positions[t[1]], data.Positions[t[2]])));
            Assert.True(volume > 0, $"{mesh} is inside out");
        }
    }

    [Fact]
    public void The_crowd_mesh_is_coarser_than_the_coarsest_but_keeps_its_eyes()
    {
        foreach (var model in Bestiary.Models)
        {
            var (coarsest, crowd) = (model.Meshes[^1].Data, model.CrowdMesh.Data);
            Assert.True(model.CrowdMesh.TriangleCount <= model.Meshes[^1].TriangleCount, $"{model} gains triangles");
            // The face is as fine as at the coarsest level, and its own part, the eyes, shows it.
            Assert.Equal(
                coarsest.Parts[1].Select(i => coarsest.Positions[i]),
                crowd.Parts[1].Select(i => crowd.Positions[i])
            );
        }
        // Those whose armour is all small pieces at their fewest rings already gain little.
        var spared = Bestiary.Models.Sum(model => model.Meshes[^1].TriangleCount - model.CrowdMesh.TriangleCount);
        // The saving is summed over all models, so one that gains little does not fail by itself.
        Assert.True(spared > Bestiary.Models.Sum(model => model.Meshes[^1].TriangleCount) * 0.15, $"{spared} spared");
    }

    [Theory]
    [InlineData(0.1f, 1, 1)]
    [InlineData(0.04f, 2, 2)]
    [InlineData(0.015f, 3, 2)]
    public void Only_an_animal_built_for_a_crowd_takes_the_crowd_level_and_only_where_it_is_small(
        float share,
        int builtForCrowd,
        int builtAlone
    )
    {
        using var runtime = new Runtime();
        var model = Bestiary.Model("tiranosaurus");
        var eye = new Viewpoint(new SceneObject("Eye").With(new Camera()).Get<Camera>()!, 16 / 9f);
        foreach (
            var (animal, level) in (ReadOnlySpan<(SceneObject, int)>)
                [(model.BuildForCrowd(1), builtForCrowd), (model.Build(), builtAlone)]
        )
        {
            var group = animal.Get<DetailGroup>()!;
            // The share falls in proportion to distance, so dividing the share at one metre by the
            // wanted one gives the distance: 2 at one metre and 0.04 wanted puts the animal 50
            // metres away.
            var atOneMetre = eye.ScreenShare(eye.Position + eye.Forward, group.Size) * Quality.Detail;
            animal.At(eye.Position + eye.Forward * (atOneMetre / share));
            Assert.Equal(level, group.LevelFor(eye));
        }
    }

    [Fact]
    public void A_model_that_is_never_drawn_paints_no_skin()
    {
        using var runtime = new Runtime();
        var model = Bestiary.Model("Kent");
        var animal = model.Build().Copy();
        animal.Add(new ClipPlayer(model.Species.Clip(Motion.Walk).Clip)).Play();
        model.PrepareAhead();

        runtime.RunFor(0.5f);

        Assert.Empty(runtime.Faults);
        // Building, copying, playing a clip and preparing ahead must all leave the skins unmade,
        // as the scene has no camera to draw them.
        Assert.DoesNotContain(model.Skins, skin => skin.IsMade);
    }

    [Fact]
    public void Each_skin_path_loads_a_material_and_names_the_one_it_replaces()
    {
        using var runtime = new Runtime(Content.GameContent.Define());
        foreach (var variant in Bestiary.Variants)
        {
            Assert.Same(variant.Material, Assets.Load<Material>(variant.SkinPath));
            var views = variant.Model.Build().AllInChildren<SkinnedMeshView>();
            // The part of the path before the first blank must be the material name on all three
            // views of a freshly built animal.
            Assert.Equal(
                Enumerable.Repeat(variant.SkinPath.Split(' ')[0], 3),
                views.Select(view => view.Material.Name)
            );
        }
    }

    [Fact]
    public void The_tyrannosaur_suits_the_showcase_camera()
    {
        var rex = Bestiary.Of("Rex");
        Assert.InRange(rex.Height / 4, 4.7f, 5.3f);
        Assert.InRange(rex.Length / 4, 8.5f, 9.6f);
    }
}
