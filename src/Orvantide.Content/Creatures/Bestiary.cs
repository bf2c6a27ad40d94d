using static Orvantide.Content.Creatures.BodyPlan;
using static Orvantide.Content.Creatures.BoneLayout;
using static Orvantide.Content.Creatures.Coats;
using static Orvantide.Content.Creatures.Motion;

namespace Orvantide.Content.Creatures;

/// <summary>Every species, model and skin variant of the game. Nothing is modelled or painted until it is drawn.</summary>
public static class Bestiary
{
    /// <summary>The species: prefix, name, body plan, drawing, bones, hip height, ornaments and natural attack.</summary>
    // csharpier-ignore
    public static IReadOnlyList<Species> Species { get; } =
    [
        new("Carn", "Carnotaurus", Theropod, Bipeds.Carnotaurus, Heavy, 10.5f, Ornaments.Carnotaurus, Bite),
        new("Bary", "Baryonyx", Theropod, Bipeds.Baryonyx, Heavy, 9.5f, Ornaments.Baryonyx, Bite),
        new("Rex", "Tyrannosaurus", Theropod, Bipeds.Tyrannosaurus, Heavy, 11.7f, Ornaments.Tyrannosaurus, Bite),
        new("Spino", "Spinosaurus", Theropod, Bipeds.Spinosaurus, Heavy, 10.5f, Ornaments.Spinosaurus, Bite),
        new("Troo", "Troodon", Runner, Bipeds.Troodon, Jumper, 3.8f, Ornaments.Troodon, Pounce),
        new("Galli", "Gallimimus", Runner, Bipeds.Gallimimus, Jumper, 5.5f, Ornaments.Gallimimus, Pounce),
        new("Rap", "Velociraptor", Runner, Bipeds.Velociraptor, Jumper, 4.2f, Ornaments.Velociraptor, Pounce),
        new("Ovi", "Oviraptor", Runner, Bipeds.Oviraptor, Jumper, 4, Ornaments.Oviraptor, Pounce),
        new("Dilo", "Dilophosaurus", Runner, Bipeds.Dilophosaurus, Jumper, 4.6f, Ornaments.Dilophosaurus, Bite),
        new("Comp", "Compsognathus", Runner, Bipeds.Compsognathus, Jumper with { Tail = 9 }, 1.5f, Ornaments.Compsognathus, Bite),
        new("Kent", "Kentrosaurus", Armoured, Quadrupeds.Kentrosaurus, Grazer, 5.4f, Ornaments.Kentrosaurus, TailSwipe),
        new("Steg", "Stegosaurus", Armoured, Quadrupeds.Stegosaurus, Grazer, 7, Ornaments.Stegosaurus, TailSwipe),
        new("Anky", "Ankylosaurus", Armoured, Quadrupeds.Ankylosaurus, Grazer with { Tail = 6 }, 4.8f, Ornaments.Ankylosaurus, TailSwipe),
        new("Styra", "Styracosaurus", Horned, Quadrupeds.Styracosaurus, Grazer, 5.8f, Ornaments.Styracosaurus, Ram),
        new("Tric", "Triceratops", Horned, Quadrupeds.Triceratops, Grazer with { Axes = BoneAxes.Forward }, 6.8f, Ornaments.Triceratops, Ram),
        new("Proto", "Protoceratops", Horned, Quadrupeds.Protoceratops, Grazer, 3, Ornaments.Protoceratops, Ram),
        new("Oura", "Ouranosaurus", Hadrosaur, Quadrupeds.Ouranosaurus, Grazer with { Axes = BoneAxes.Upright }, 6.6f, Ornaments.Ouranosaurus, Stomp),
        new("Igua", "Iguanodon", Hadrosaur, Quadrupeds.Iguanodon, Duckbill, 7, Ornaments.Iguanodon, Stomp),
        new("Para", "Parasaurolophus", Hadrosaur, Quadrupeds.Parasaurolophus, Duckbill, 7.4f, Ornaments.Parasaurolophus, Ram),
        new("Dimo", "Dimorphodon", Pterosaur, Bipeds.Dimorphodon, Flyer with { Neck = 4, Tail = 6 }, 1.7f, Ornaments.Dimorphodon, Bite),
        new("Quet", "Quetzalcoatlus", Pterosaur, Bipeds.Quetzalcoatlus, Flyer, 5.5f, Ornaments.Quetzalcoatlus, Bite),
        new("Ptera", "Pteranodon", Pterosaur, Bipeds.Pteranodon, Flyer, 3.4f, Ornaments.Pteranodon, Bite),
        new("Arge", "Argentinosaurus", Sauropod, Quadrupeds.Argentinosaurus, LongNeck, 14, Ornaments.Argentinosaurus, Stomp),
        new("Brach", "Brachiosaurus", Sauropod, Quadrupeds.Brachiosaurus, LongNeck, 12, Ornaments.Brachiosaurus, Stomp),
        new("Pachy", "Pachycephalosaurus", Theropod, Bipeds.Pachycephalosaurus, Heavy, 5.2f, Ornaments.Pachycephalosaurus, Ram),
        new("Dime", "Dimetrodon", Sprawler, Quadrupeds.Dimetrodon, Grazer with { Neck = 3 }, 2.9f, Ornaments.Dimetrodon, Bite),
        new("Apato", "Apatosaurus", Sauropod, Quadrupeds.Apatosaurus, LongNeck, 11, Ornaments.Apatosaurus, Stomp),
    ];

    /// <summary>The models that a player can choose, in the menu's order: name, species, eye and three skins.</summary>
    // csharpier-ignore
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

    public static IReadOnlyList<CreatureModel> Models { get; } = [.. Selectable, .. Flyers];

    /// <summary>The sixteen eyes that all models share: eight with a slit pupil, then eight with a round one.</summary>
    public static IReadOnlyList<Texture> Eyes { get; } =
    [
        .. Enumerable
            .Range(0, EyePainter.Count)
            .Select(type => new Texture($"Eye {type}", EyePainter.Size, EyePainter.Size, () => EyePainter.Paint(type))),
    ];

    /// <summary>The skin variants: base model, the last word of the skin path, display name and colours.</summary>
    // csharpier-ignore
    public static IReadOnlyList<SkinVariant> Variants { get; } =
    [
        new(Model("tiranosaurus"), "Lava", "Lava Rex", new(0x3A2C34, 0x1A1218, 0xF0A040, 0xF03A10, 0xFFD83A, Marking.Cracks)),
        new(Model("velociraptor"), "Snow", "Snow Raptor", new(0xF2F6FC, 0x4A78B8, 0xFFFFFF, 0x38B4F4, 0xE0FAFF, Marking.Stripes)),
        new(Model("triceratops"), "Gold", "Golden Triceratops", new(0xFFC830, 0xC07410, 0xFFF2B8, 0xD81E48, 0xFFF09A, Marking.Patches)),
        new(Model("stegosaurus"), "Candy", "Candy Stegosaurus", new(0xFF8CC0, 0xD8388C, 0xFFF4F8, 0x3CD8D0, 0xFFFFFF, Marking.Streak)),
        new(Model("spinosaurus"), "Toxic", "Toxic Spinosaurus", new(0x343C48, 0x161A24, 0xC8F060, 0x48D020, 0xEAFF50, Marking.Cracks)),
        new(Model("ankylosaurus"), "Crystal", "Crystal Ankylosaurus", new(0x8CD4F0, 0x3A4CB0, 0xF0FCFF, 0xA060F8, 0xFFD8FF, Marking.Saddle) { Horn = 0xC0F8FF }),
        new(Model("Brach"), "Galaxy", "Galaxy Brachiosaurus", new(0x38308C, 0x141040, 0xB8A8F0, 0xD83CB4, 0x8CE8FF, Marking.Stars)),
        new(Model("parasaurolophus"), "Rainbow", "Rainbow Parasaurolophus", new(0x5CC8F0, 0x7848D0, 0xFFFFFF, 0xFF4890, 0xFFE83C, Marking.Rainbow)),
        new(Model("Dilo"), "Neon", "Neon Dilophosaurus", new(0x2C2458, 0x120E28, 0x60F0E0, 0xFF2CB4, 0x40F8F0, Marking.Blazes)),
        new(Model("Galli"), "Zebra", "Zebra Gallimimus", new(0xFAFAF6, 0x1C1C24, 0xFFFFFF, 0xF03048, 0xFFC838, Marking.Stripes)),
        new(Model("Rap2"), "Leopard", "Leopard Raptor", new(0xF8C45A, 0x2A1C18, 0xFFF8E4, 0xD8681E, 0xFFF0C8, Marking.Rosettes)),
        new(Model("Spino2"), "Frost", "Frost Spinosaurus", new(0xDCF0FC, 0x6AA4DC, 0xFFFFFF, 0x2C8CF0, 0xB4F8FF, Marking.Cracks) { Horn = 0xD8F8FF }),
        new(Model("Carn"), "Inferno", "Inferno Carnotaurus", new(0xF04818, 0x3A0C14, 0xFFD060, 0xFFB020, 0xFFF488, Marking.Blazes) { Horn = 0x40303A }),
        new(Model("Rex2"), "Shadow", "Shadow Rex", new(0x302A44, 0x12101E, 0x8878B8, 0x8C30F0, 0xF0B8FF, Marking.Cracks) { Horn = 0xD8B8FF }),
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
        foreach (var variant in Variants)
            game.Assets.Add(variant.SkinPath, () => variant.Material);
    }
}
