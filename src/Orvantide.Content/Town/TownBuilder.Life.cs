/*
 * Fills the streets with one car to a block and people on the pavements. The constructor calls
 * BuildTraffic, while BuildPeople runs later and only for a peopled town. It must follow the
 * blocks, because it bakes the walkable ground round the colliders of the finished houses. Both go
 * through the blocks in plan order and draw from the shared dice, so the same place gets the same
 * crowd.
 */
using Orvantide.Content.People;
using Orvantide.Content.Sounds;
using static Orvantide.Content.Town.TownPlan;

namespace Orvantide.Content.Town;

public sealed partial class TownBuilder
{
    /// <summary>
    /// No more than 2, since person i stands between corners 2i and 2i + 1, and a ring has four
    /// corners.
    /// </summary>
    private const int PeoplePerBlock = 2;
    /// <summary>
    /// Shared equally by the two blocks on either side of the first street, three to each.
    /// </summary>
    private const int PeopleAtTheStart = 6;

    /// <summary>One car goes round each block in the lane next to it, so no two ever meet.</summary>
    private void BuildTraffic()
    {
        const float graceSeconds = 5;
        var traffic = root.AddChild("Traffic");
        foreach (var (number, (_, centre)) in plan.Blocks.Index())
        {
            // The lane is 16.2 from the block's centre, midway between the kerb at 14.2 and the
            // middle of the road at 18.2.
            var route = new Spline(Ring(centre, Kerb + 2), cornerRadius: 4);
            // The loop below tests where the car would be at each second from 0 to 5, at 5.5 units
            // a second, and moves its start 5 further on until all six points are at least 9 from
            // the player.
            var distance = dice.Range(0, route.Length);
            // None may run into the player during the countdown.
            while (
                Enumerable
                    .Range(0, (int)graceSeconds + 1)
                    .Any(second => Vector3.Distance(route.At(distance + second * 5.5f), plan.Start) < 9)
            )
                distance += 5;
            traffic.AddChild(Cars.Build(number, route, distance, Splintering(new Splinters())));
        }
    }

    private void BuildPeople()
    {
        var people = root.AddChild("People");
        // The floor spans the town from wall to wall, less the houses.
        people.Add(
            new NavGround
            {
                Mesh = new NavMeshBuilder()
                    .Walkable(Vector3.Zero, 2 * Limit.X, 2 * Limit.Z)
                    .BlockColliders(houses)
                    .Bake(0.45f),
            }
        );
        // Runs on from block to block, so each person has a number of their own and the sexes
        // alternate.
        var count = 0;
        foreach (var (_, centre) in plan.Blocks)
        {
            // 0.7 outside the lot, which is on the pavement that runs from 12 to 14.2.
            var corners = Ring(centre, Lot + 0.7f);
            var pavement = people.AddChild(Townsfolk.Pavement(corners));
            // Person 0 gets a random spot on the west side of the block and person 1 one on the
            // east side.
            for (var i = 0; i < PeoplePerBlock; i++)
                AddPerson(people, count++, corners[i * 2].Blend(corners[i * 2 + 1], dice.Value), pavement);
            // More stand where the first street runs past, so that a run opens with someone to chase.
            for (
                var i = 0;
                i < PeopleAtTheStart / 2
                    && Vector3.Distance(centre, plan.Start + Vector3.Forward * (Pitch / 2 + 13)) < Pitch / 2 + 1;
                i++
            )
                AddPerson(
                    people,
                    count++,
                    centre + new Vector3(MathF.CopySign(Lot + 0.7f, plan.Start.X - centre.X), 0, i * 7 - Lot),
                    pavement
                );
        }
    }

    /// <summary>A person stands under a home point, to which a knock-out sends them back.</summary>
    private static void AddPerson(SceneObject people, int number, Vector3 home, SceneObject pavement)
    {
        // The number alone settles sex, voice and calling, so none of these takes a draw from the
        // dice.
        var isFemale = number % 2 == 1;
        var person = new SceneObject($"Person {number}")
        {
            Tag = isFemale ? RunTags.Female : RunTags.Male,
            Layer = Layers.People,
        };
        // The person sits at the origin of their home, so the home alone holds the position.
        people.AddChild("Home").At(home).AddChild(person);
        var holder = person
            .AddChild("Model")
            .With(
                new InstantiateFromResources
                {
                    InstantiateSelectedFemale = isFemale,
                    InstantiateSelectedMale = !isFemale,
                }
            );
        // The capsule ignores props, so street furniture does not block people, and the frozen
        // rotation keeps them upright.
        person
            .With(
                new CapsuleCollider
                {
                    Centre = Vector3.Up * 0.9f,
                    Height = Frame.Height,
                    Radius = 0.55f,
                    IgnoredLayers = Layers.Mask(Layers.Props),
                }
            )
            .With(new Body { Frozen = Freeze.Rotation })
            .With(new SoundSource { Clip = PeopleSounds.Yelp(isFemale, number) })
            .With(new vypniPostavu { InstantiatedCharacter = true, child = holder })
            .With(new zapniEnemy());
        // Every fifth person is given a tag to call, that of their own sex: males for 0 and 10,
        // females for 5 and 15.
        Townsfolk.GiveMind(
            person,
            pavement,
            PeopleSounds.Yelp(isFemale, number + 1),
            callsTag: number % 5 == 0 ? person.Tag : null
        );
    }
}
