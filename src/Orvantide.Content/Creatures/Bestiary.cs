/*
 * Holds the game's creature tables and finds their entries by name. A species row joins a body
 * drawing to a bone layout, a hip height, an ornament method and an attack; a model row picks its
 * species through Of and adds an eye number and three coats. Models joins the playable models to
 * the flyers, and a skin variant picks its base there through Model. The tables are static
 * initialisers that run from top to bottom, so each must stand below the tables it reads. Eye
 * textures and skin materials are handed on as delegates, so filling the tables paints none of
 * them.
 */
using static Orvantide.Content.Creatures.Bipeds;
using static Orvantide.Content.Creatures.BodyPlan;
using static Orvantide.Content.Creatures.BoneAxes;
using static Orvantide.Content.Creatures.BoneLayout;
using static Orvantide.Content.Creatures.Coats;
using static Orvantide.Content.Creatures.Motion;
using static Orvantide.Content.Creatures.Quadrupeds;

namespace Orvantide.Content.Creatures;

/// <summary>
/// Every species, model and skin variant of the game. Nothing is modelled or painted until it is drawn.
/// </summary>
public static class Bestiary
{
    /// <summary>The species: prefix, body plan, drawing, bones, hip height, ornaments and natural attack.</summary>
    public static IReadOnlyList<Species> Species { get; } =
    [
        new("Carn", Theropod, Carnotaurus, Heavy, 10.5f, Ornaments.Carnotaurus, Bite),
        new("Bary", Theropod, Baryonyx, Heavy, 9.5f, Ornaments.Baryonyx, Bite),
        new("Rex", Theropod, Tyrannosaurus, Heavy, 11.7f, Ornaments.Tyrannosaurus, Bite),
        new("Spino", Theropod, Spinosaurus, Heavy, 10.5f, Ornaments.Spinosaurus, Bite),
        new("Troo", Runner, Troodon, Jumper, 3.8f, Ornaments.Troodon, Pounce),
        new("Galli", Runner, Gallimimus, Jumper, 5.5f, Ornaments.Gallimimus, Pounce),
        new("Rap", Runner, Velociraptor, Jumper, 4.2f, Ornaments.Velociraptor, Pounce),
        new("Ovi", Runner, Oviraptor, Jumper, 4, Ornaments.Oviraptor, Pounce),
        new("Dilo", Runner, Dilophosaurus, Jumper, 4.6f, Ornaments.Dilophosaurus, Bite),
        new("Comp", Runner, Compsognathus, Jumper with { Tail = 9 }, 1.5f, Ornaments.Compsognathus, Bite),
        new("Kent", Armoured, Kentrosaurus, Grazer, 5.4f, Ornaments.Kentrosaurus, TailSwipe),
        new("Steg", Armoured, Stegosaurus, Grazer, 7, Ornaments.Stegosaurus, TailSwipe),
        new("Anky", Armoured, Ankylosaurus, Grazer with { Tail = 6 }, 4.8f, Ornaments.Ankylosaurus, TailSwipe),
        new("Styra", Horned, Styracosaurus, Grazer, 5.8f, Ornaments.Styracosaurus, Ram),
        new("Tric", Horned, Triceratops, Grazer.Laid(Forward), 6.8f, Ornaments.Triceratops, Ram),
        new("Proto", Horned, Protoceratops, Grazer, 3, Ornaments.Protoceratops, Ram),
        new("Oura", Hadrosaur, Ouranosaurus, Grazer.Laid(Upright), 6.6f, Ornaments.Ouranosaurus, Stomp),
        new("Igua", Hadrosaur, Iguanodon, Duckbill, 7, Ornaments.Iguanodon, Stomp),
        new("Para", Hadrosaur, Parasaurolophus, Duckbill, 7.4f, Ornaments.Parasaurolophus, Ram),
        new("Dimo", Pterosaur, Dimorphodon, Flyer with { Neck = 4, Tail = 6 }, 1.7f, Ornaments.Dimorphodon, Bite),
        new("Quet", Pterosaur, Quetzalcoatlus, Flyer.Laid(Swivel), 5.5f, Ornaments.Quetzalcoatlus, Bite),
        new("Ptera", Pterosaur, Pteranodon, Flyer, 3.4f, Ornaments.Pteranodon, Bite),
        new("Arge", Sauropod, Argentinosaurus, LongNeck, 14, Ornaments.Argentinosaurus, Stomp),
        new("Brach", Sauropod, Brachiosaurus, LongNeck, 12, Ornaments.Brachiosaurus, Stomp),
        new("Pachy", Theropod, Pachycephalosaurus, Heavy, 5.2f, Ornaments.Pachycephalosaurus, Ram),
        new("Dime", Sprawler, Dimetrodon, Grazer with { Neck = 3 }, 2.9f, Ornaments.Dimetrodon, Bite),
        new("Apato", Sauropod, Apatosaurus, LongNeck, 11, Ornaments.Apatosaurus, Stomp),
    ];

    /// <summary>The models that a player can choose, in the menu's order: name, species, eye and three skins.</summary>
    public static IReadOnlyList<CreatureModel> Selectable { get; } =
    [
        new("carnotaurus", Of("Carn"), 0, Brick, Swamp, Slate),
        new("ankylosaurus", Of("Anky"), 12, Walnut, Sage, Heather),
        new("velociraptor", Of("Rap"), 1, Tiger, Moss, Slate),
        new("stegosaurus", Of("Steg"), 12, Meadow, Rust, Sky),
        new("apatosaurus", Of("Apato"), 12, Heather, Olive, Savanna),
        new("triceratops", Of("Tric"), 12, Ochre, Sage, Heather),
        new("tiranosaurus", Of("Rex"), 0, Jungle, Brick, Slate),
        new("spinosaurus", Of("Spino"), 0, Lagoon, Rust, Olive),
        new("parasaurolophus", Of("Para"), 12, Honey, Sky, Coral),
        new("Dilo", Of("Dilo"), 0, Viper, Plum, Honey),
        new("Brach", Of("Brach"), 12, Sky, Olive, Savanna),
        new("Comp", Of("Comp"), 8, Lime, Tiger, Peacock),
        new("Dime", Of("Dime"), 1, Rust, Moss, Slate),
        new("Ovi", Of("Ovi"), 8, Peacock, Coral, Honey),
        new("Para2", Of("Para"), 8, Emerald, Royal, Crimson) { IsGrand = true },
        new("Rap2", Of("Rap"), 0, Storm, Crimson, Wasp) { IsGrand = true },
        new("Rex2", Of("Rex"), 0, Ember, Storm, Emerald) { IsGrand = true },
        new("Spino2", Of("Spino"), 1, Royal, Ember, Cobalt) { IsGrand = true },
        new("Steg2", Of("Steg"), 8, Crimson, Cobalt, Emerald) { IsGrand = true },
        new("Triceratops2", Of("Tric"), 8, Cobalt, Ember, Royal) { IsGrand = true },
        new("Anky", Of("Anky"), 8, Iron, Ember, Emerald) { IsGrand = true },
        new("Troo", Of("Troo"), 0, Dusk, Dune, Viper),
        new("Styra", Of("Styra"), 12, Sage, Brick, Slate),
        new("Proto", Of("Proto"), 12, Dune, Coral, Olive),
        new("Pachy", Of("Pachy"), 12, Slate, Ochre, Jungle),
        new("Oura", Of("Oura"), 11, Coral, Honey, Moss),
        new("Kent", Of("Kent"), 12, Honey, Lagoon, Brick),
        new("Igua", Of("Igua"), 12, Moss, Ochre, Slate),
        new("Galli", Of("Galli"), 11, Savanna, Sky, Lime),
        new("Carn", Of("Carn"), 2, Wasp, Ember, Storm) { IsGrand = true },
        new("Bary", Of("Bary"), 0, Swamp, Brick, Olive),
        new("Arge", Of("Arge"), 8, Lagoon, Savanna, Slate),
    ];

    /// <summary>The three flyers, which appear only in the showcase.</summary>
    public static IReadOnlyList<CreatureModel> Flyers { get; } =
    [
        new("Dimo", Of("Dimo"), 8, Brick, Moss, Peacock),
        new("Quet", Of("Quet"), 10, Gull, Ochre, Storm),
        new("Ptera", Of("Ptera"), 8, Plum, Lagoon, Rust),
    ];

    /// <summary>
    /// The flyers come after the 32 selectable models, at indexes 32 to 34, so a menu index means
    /// the same model in both lists. This must stay below Selectable and Flyers and above Variants,
    /// because spreading a list that is still null throws. Model searches here with an exact,
    /// case-sensitive comparison: "Carn" is the grand Carnotaurus, "carnotaurus" the ordinary one.
    /// A misspelt name in a table throws KeyNotFoundException while the class initialises, which
    /// callers see as a TypeInitializationException, and no table can be used after that.
    /// </summary>
    public static IReadOnlyList<CreatureModel> Models { get; } = [.. Selectable, .. Flyers];

    /// <summary>The sixteen eyes that all models share: eight with a slit pupil, then eight with a round one.</summary>
    public static IReadOnlyList<Texture> Eyes { get; } =
    [
        .. Enumerable
            .Range(0, EyePainter.Count)
            .Select(type => new Texture($"Eye {type}", EyePainter.Size, EyePainter.Size, () => EyePainter.Paint(type))),
    ];

    /// <summary>The skin variants: base model, the last word of the skin path, display name and colours.</summary>
    public static IReadOnlyList<SkinVariant> Variants { get; } =
    [
        new(Model("tiranosaurus"), "Lava", "Lava Rex", Lava),
        new(Model("velociraptor"), "Snow", "Snow Raptor", Snow),
        new(Model("triceratops"), "Gold", "Golden Triceratops", Gold),
        new(Model("stegosaurus"), "Candy", "Candy Stegosaurus", Candy),
        new(Model("spinosaurus"), "Toxic", "Toxic Spinosaurus", Toxic),
        new(Model("ankylosaurus"), "Crystal", "Crystal Ankylosaurus", Crystal),
        new(Model("Brach"), "Galaxy", "Galaxy Brachiosaurus", Galaxy),
        new(Model("parasaurolophus"), "Rainbow", "Rainbow Parasaurolophus", Rainbow),
        new(Model("Dilo"), "Neon", "Neon Dilophosaurus", Neon),
        new(Model("Galli"), "Zebra", "Zebra Gallimimus", Zebra),
        new(Model("Rap2"), "Leopard", "Leopard Raptor", Leopard),
        new(Model("Spino2"), "Frost", "Frost Spinosaurus", Frost),
        new(Model("Carn"), "Inferno", "Inferno Carnotaurus", Inferno),
        new(Model("Rex2"), "Shadow", "Shadow Rex", Shadow),
    ];

    /// <summary>The species with that prefix.</summary>
    public static Species Of(string prefix) =>
        Species.FirstOrDefault(species => species.Prefix == prefix)
        ?? throw new KeyNotFoundException($"No species has the prefix \"{prefix}\".");

    /// <summary>The model with that object name.</summary>
    public static CreatureModel Model(string name) =>
        Models.FirstOrDefault(model => model.Name == name)
        ?? throw new KeyNotFoundException($"No model is named \"{name}\".");

    /// <summary>Makes every variant's material loadable by its skin path.</summary>
    public static void Register(GameDefinition game)
    {
        // Each pass of a foreach has its own variable, so each delegate keeps its own variant: the
        // one added under Lava Rex's skin path returns the Lava material, not that of the last
        // row, Shadow Rex. The path is read at once, but Material only when the delegate is
        // called, so registering builds none of the fourteen materials. A row added to Variants is
        // registered here with no further code.
        foreach (var variant in Variants)
            game.Assets.Add(variant.SkinPath, () => variant.Material);
    }
}
