/*
 * Turns a Fighter into a scene object that can be cloned into a battle. Build gets the complete
 * unit from BuildUnit and, if the fighter has a variant, puts it inside a second object that
 * carries the skin and the modifiers. BuildUnit settles the motion, radius and reach first, since
 * the agent, collider, dust and tail take their sizes from them, and then adds components in an
 * order that lets later ones use earlier ones. The ability helpers translate traits for both the
 * unit and the variant.
 */
using Orvantide.Content.Creatures;
using Orvantide.Content.Effects;
using Orvantide.Content.Sounds;

namespace Orvantide.Content.Scenes;

/// <summary>Builds a fighter's template: a held unit of the player's, or a skin variant that makes one.</summary>
internal static class UnitTemplates
{
    private const float ThrowingRange = 16;

    /// <summary>A tail lashes out to the right, so its owner turns left until the target stands beside its haunch.</summary>
    private const float SidewaysTurn = -105;

    public static SceneObject Build(Fighter fighter)
    {
        var unit = BuildUnit(fighter);
        // A fighter without a variant fails this pattern and leaves here as the plain unit;
        // otherwise the pattern unpacks the three values that the wrapper below needs.
        if (fighter.Variant is not var (skin, lives, damage))
            return unit.With(new DinoIcon { Icon = fighter.Model.Portrait });
        return new SceneObject(fighter.Id)
            .With(new DinoIcon { Icon = skin.Portrait })
            .With(
                new CloneDinoWithDifferentSkin
                {
                    Dino = unit,
                    SkinPath = skin.SkinPath,
                    ResetTransform = true,
                    InstantiateOnAwake = true,
                    LivesModifier = lives,
                    MinDamageModifier = damage,
                    MaxDamageModifier = damage,
                    AttackAbilitiesOverride = AttackAbilities(fighter),
                    DefenseAbilitiesOverride = DefenseAbilities(fighter),
                    SpeedAura = fighter.Has(Traits.SpeedAura),
                    AttackAura = fighter.Has(Traits.AttackAura),
                }
            );
    }

    private static SceneObject BuildUnit(Fighter fighter)
    {
        var (species, scale) = (fighter.Model.Species, fighter.Scale);
        var motion = AttackMotion(fighter);
        // The larger value wins, so a broad but short animal still gets enough room: with a length
        // of 10 and a scaled width of 4, it is 2.48 rather than 2.
        var radius = MathF.Max(fighter.Length * 0.2f, species.Width * scale * 0.62f);
        // This becomes the agent's stopping distance. Throwers halt far off, tail and stomp
        // attackers come as close as their own radius, and the others stop where the snout reaches
        // the target.
        var reach =
            fighter.Has(Traits.Ranged) ? ThrowingRange
            : motion is Motion.TailSwipe or Motion.Stomp ? radius
            : species.Snout.Z * scale;

        var root = fighter.Model.BuildForCrowd(scale);
        (root.Tag, root.Layer) = (BattleTags.Knight, Layers.HeadObstacles);
        // From the coarsest level on the eyes are less than a pixel, and would double the draw calls of a crowd.
        foreach (var coarse in root.AllInChildren<SkinnedMeshView>()[(fighter.Model.Meshes.Count - 1)..])
            coarse.Materials = [coarse.Material];
        var unit = root.Add(Stats(fighter));
        (unit.AttackRotation, unit.AreaAttackRadius) = (motion == Motion.TailSwipe ? SidewaysTurn : 0, radius + 2);
        // The unit must be there already: the graph reads its speed and attack interval, and
        // writes the moment of the blow back into it.
        root.Add(new Animator { Graph = UnitMotions.Graph(fighter, unit, motion) });
        root.Add(
            new NavAgent
            {
                On = false,
                Radius = radius,
                StoppingDistance = reach,
                Acceleration = 40,
            }
        );
        root.Add(new Engine.Body { Kinematic = true });
        // With Height measured from end to end, the capsule runs from one radius below the ground
        // up to this height, so it has its full width at ground level. For radius 2 and height 6
        // it is 8 long, centred at 2, and spans -2 to 6.
        var height = MathF.Max(species.HipHeight * scale * 1.4f, radius * 2);
        root.Add(
            new CapsuleCollider
            {
                // The agents keep units apart, so their bodies need take no notice of each other.
                IgnoredLayers = Layers.Mask(Layers.HeadObstacles),
                On = false,
                Radius = radius,
                Height = height + radius,
                Centre = new(0, (height - radius) / 2, 0),
            }
        );
        root.Add(new SoundSource { Range = (30, 220), Volume = 0.6f });
        root.AddChild("Attack target").At(0, species.HipHeight * scale, 0).Add<AttackTarget>();
        // UnitGait requires the agent, the animator and the unit, so it is added after them.
        root.Add(new UnitGait { Dust = AddDust(root, radius) });

        if (species.SwingsTail)
            AddTail(root, species, scale, radius);
        // Ranged is tested first because AttackMotion gives throwers a Bite as well, and they
        // would otherwise get the head aim too.
        if (fighter.Has(Traits.Ranged))
            Missiles.Arm(root, fighter);
        else if (motion is Motion.Bite or Motion.Pounce)
            AddHeadAim(root, species, scale);
        return root;
    }

    /// <summary>
    /// The first match decides, so a ranged fighter bites even if its attack type is Area, and the
    /// species' own attack is the last resort.
    /// </summary>
    private static Motion AttackMotion(Fighter fighter) =>
        fighter.Has(Traits.Ranged) ? Motion.Bite
        : fighter.ModelName == "apatosaurus" ? Motion.TailSwipe
        : fighter.Attack == Unit.DinoAttackType.Area ? Motion.Stomp
        : fighter.Model.Species.Attack;

    /// <summary>
    /// RotationLerp falls as the animal gets longer: a length of 2 gives 11 and a length of 14
    /// gives 5. It approaches 4 but stays above it, and the length must not be zero.
    /// </summary>
    private static Unit Stats(Fighter fighter)
    {
        var voice = fighter.Model.Species.Prefix;
        return new()
        {
            Name = fighter.Name,
            lives = fighter.Lives,
            minDamage = fighter.Damage.Least,
            maxDamage = fighter.Damage.Most,
            AttackType = fighter.Attack,
            ArmorType = fighter.Armour,
            ArmorStrength = fighter.ArmourStrength,
            Speed = fighter.Speed,
            AttackAbilities = AttackAbilities(fighter),
            DefenseAbilities = DefenseAbilities(fighter),
            SpeedAura = fighter.Has(Traits.SpeedAura),
            AttackSpeedAura = fighter.Has(Traits.AttackAura),
            RotationLerp = 4 + 14 / fighter.Length,
            AttackSounds = CreatureSounds.Calls(voice, CreatureSounds.Signature(voice)),
            DeathSounds = CreatureSounds.Calls(voice, Cry.Death),
        };
    }

    private static Unit.AttackAbilityType[] AttackAbilities(Fighter fighter) =>
        Held(
            fighter,
            (Traits.Critical, Unit.AttackAbilityType.CriticalAttack),
            (Traits.Freezes, Unit.AttackAbilityType.Paralyze)
        );

    private static Unit.DefenseAbilityType[] DefenseAbilities(Fighter fighter) =>
        Held(
            fighter,
            (Traits.Dodges, Unit.DefenseAbilityType.AttackDiversion),
            (Traits.Heals, Unit.DefenseAbilityType.RegenerateLives)
        );

    /// <summary>
    /// Keeps the abilities whose trait the fighter has, in the order of the arguments; with no
    /// match the array is empty, not null.
    /// </summary>
    private static T[] Held<T>(Fighter fighter, params (Traits Trait, T Ability)[] abilities) =>
        [.. abilities.Where(each => fighter.Has(each.Trait)).Select(each => each.Ability)];

    private static ParticleEmitter AddDust(SceneObject root, float radius)
    {
        // The emitter sits low and behind the middle of the body. Its object starts inactive,
        // apart from the Emitting flag that UnitGait switches.
        var dust = root.AddChild(BattlePaths.Dust).At(0, 0.2f, -radius / 2).Add(Emitters.Dust(radius * 0.9f, count: 0));
        (dust.Rate, dust.Capacity, dust.Object.Active) = (4, 6, false);
        return dust;
    }

    /// <summary>The trigger is wide enough to sweep everything in reach, yet clear of the target while the tail rests.</summary>
    private static void AddTail(SceneObject root, Species species, float scale, float radius)
    {
        // Climbs from the tip towards the root until a bone lies near enough to the origin, where
        // the template is expected to stand. With radius 2 the limit is 3.5, so of bones at 6, 4.5
        // and 3.2 the last is taken.
        var bone = root.Child(species.TailTipPath)!;
        while (bone.Position.Flat.Length() > radius + 1.5f)
            bone = bone.Parent!;
        // Divided by the scale for the same reason as a held missile, so the trigger's radius
        // comes out as 1.25 on large and small animals alike.
        bone.AddChild("Tail").With(new SphereCollider { IsTrigger = true, Radius = 1.25f / scale }).Add<Tail>();
    }

    /// <summary>
    /// The helper points hang from the root, not from the head, so they stay put while the neck
    /// bends. The gaze lies 2 ahead of the snout, and the ray starts at 70 percent of the snout's
    /// distance, inside the head's reach.
    /// </summary>
    private static void AddHeadAim(SceneObject root, Species species, float scale)
    {
        var snout = species.Snout * scale;
        root.AddChild("Tilt target").At(snout + new Vector3(0.6f, 2.5f, 1)).Add<TiltTarget>();
        root.Add(
            new HeadIKController
            {
                IKTarget = root.AddChild("Gaze").At(snout + Vector3.Forward * 2),
                RaycastOrigin = root.AddChild("Look ahead").At(snout with { Z = snout.Z * 0.7f }),
            }
        );
        // The solver starts switched off. It needs at least one neck path, as First throws on an
        // empty list, and bends the first neck bone and the head with the jaw as the tip.
        root.Add(
            new ChainSolver
            {
                On = false,
                Bones = [root.Child(species.NeckPaths.First())!, root.Child(species.HeadPath)!],
                Tip = root.Child(species.JawPath)!,
                Weight = 0.35f,
                MaxDegrees = 16,
            }
        );
    }
}
