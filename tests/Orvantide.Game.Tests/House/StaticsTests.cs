/*
 * Searches the game's assemblies for static fields that a run could change, and fails when one is
 * neither put back by its own class nor listed in a table with a reason. MutableStatics picks the
 * candidates by how they are declared; IsReset and IsWrittenArray ask StaticUses, which reads the
 * compiled code of the same assemblies, what is done to them. The second test guards the table
 * from the other side: an entry must still name a candidate. Both tests look fields up through
 * NameOf, so the table's keys must have exactly that form.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Orvantide.Game.Tests;

/// <summary>
/// Every static that a run can change is put back by a <see cref="ResetsStaticsAttribute"/> method of its own class, so
/// that a new runtime starts clean; or it is listed here with the reason it may outlive one.
/// </summary>
public sealed class StaticsTests
{
    private const string Cache = "a cache of what the code or the content makes the same each time";
    private const string Table = "a table filled where it is declared and only read";

    /// <summary>
    /// Built once for both tests, as it decodes the body of each method in these assemblies. A
    /// write made from any other assembly goes unseen.
    /// </summary>
    private static readonly StaticUses Uses = new(Assemblies());

    /// <summary>
    /// Keys are spelt as reflection spells them: + before a nested type, `1 after a generic one,
    /// and &lt;Name&gt;k__BackingField for an auto-property. A misspelt key excuses no field, and
    /// fails the test that looks each key up.
    /// </summary>
    private static readonly Dictionary<string, string> Kept = new()
    {
        ["Orvantide.Engine.ParticleEmitter.SpareLists"] =
            "emptied particle lists, worth keeping from one runtime to the next",
        ["Orvantide.Engine.Log.Written"] = "the process's log, which the host attaches to once",
        ["Orvantide.Engine.Log.Logged"] = "the process's log, which the host attaches to once",
        ["Orvantide.Engine.Log.<Level>k__BackingField"] = "each runtime sets it from its settings",
        ["Orvantide.Engine.Runtime.LooseWireMet"] = "heard by whatever watches the whole process, such as a test run",
        ["Orvantide.Engine.Runtime.current"] = "the runtime itself, which a new one replaces",
        ["Orvantide.Engine.Runtime.builder"] = "marks a builder's thread only while it builds",
        ["Orvantide.Engine.Cloner.Ours"] = Cache,
        ["Orvantide.Engine.Cloner.idle"] = "a copier kept for its thread's next copy, emptied after each",
        ["Orvantide.Engine.ComponentKind.Known"] = Cache,
        ["Orvantide.Engine.FieldLayout.Known"] = Cache,
        ["Orvantide.Engine.FieldLayout.Referrers"] = Cache,
        ["Orvantide.Engine.Gui.<DefaultSkin>k__BackingField"] = "the theme, installed once for the process",
        ["Orvantide.Engine.Overlay.<ClickSound>k__BackingField"] = "the theme, installed once for the process",
        ["Orvantide.Engine.GlyphSheet.Sheets"] = "letters painted for a font, shared like the assets",
        ["Orvantide.Rooms.Notice+NoticeFormatter.__typeToTag"] = "made by the serialiser for its message types",
        ["Orvantide.Rooms.Request+RequestFormatter.__typeToTag"] = "made by the serialiser for its message types",
        ["Orvantide.Kits.RemoteMethod.ByType"] = Cache,
        ["Orvantide.Game.cam_cs.Species"] = Table,
        ["Orvantide.Game.StateSet.Numbers"] = Cache,
        ["Orvantide.Game.AttackTiming.ByObjectName"] = Table,
        ["Orvantide.Game.KittenTexts.SlotByName"] = Table,
        ["Orvantide.Game.Ozr_ComponentSingletonObject`1._instance"] =
            "read only through a check that its component lives; a generic class cannot be reset",
        ["Orvantide.Game.Ozr_SingletonObject`1._instance"] =
            "read only through a check that its component lives; a generic class cannot be reset",
        ["Orvantide.Content.Town.PlaceNames.ByName"] = Table,
        ["Orvantide.Content.Theme.Surfaces.Painted"] = Cache,
        ["Orvantide.Content.Sounds.CryShape.Shapes"] = Cache,
        ["Orvantide.Content.Sounds.Throats.BySpecies"] = Cache,
        ["Orvantide.Content.Sounds.CreatureSounds.Cries"] = Cache,
        ["Orvantide.Content.Scenes.Fighter.Templates"] = Cache,
        ["Orvantide.Content.Scenes.DrivenSpecies.Graphs"] = Cache,
        ["Orvantide.Content.Creatures.Repertoire.Acts"] = Cache,
    };

    [Fact]
    public void Every_mutable_static_is_reset_by_its_class_or_kept_for_a_reason()
    {
        // The table is asked first, so a listed field passes whether or not it is also reset.
        var unreset = MutableStatics().Where(field => !Kept.ContainsKey(NameOf(field)) && !IsReset(field));
        // Gathered into one list, so that a failure names all the offenders at once.
        var names = unreset.Select(NameOf).ToList();
        Assert.True(names.Count == 0, $"Neither reset nor kept: {string.Join(", ", names)}");
    }

    [Fact]
    public void Every_static_kept_is_still_there()
    {
        // Compared with the fields still judged mutable, not with all fields: an entry also fails
        // once its field has become a readonly array that only the type initializer fills.
        var names = MutableStatics().Select(NameOf).ToHashSet();
        Assert.All(Kept.Keys, name => Assert.Contains(name, names));
    }

    /// <summary>
    /// Constants, enums, compiler-generated types and fields named &lt;&gt;... are left out, while
    /// &lt;Name&gt;k__BackingField passes, since a letter follows its first bracket. A field that
    /// is not readonly is then a candidate at once. A readonly one is a candidate only when its
    /// contents can change: a mutable collection, or an array that code outside the type
    /// initializer writes.
    /// </summary>
    private static IEnumerable<FieldInfo> MutableStatics() =>
        Assemblies()
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.IsEnum)
            .SelectMany(type =>
                type.GetFields(
                    BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                )
            )
            .Where(field => !field.IsLiteral && !field.Name.StartsWith("<>", StringComparison.Ordinal))
            .Where(field => !field.IsInitOnly || IsMutableCollection(field.FieldType) || IsWrittenArray(field));

    /// <summary>
    /// One type stands for each assembly. Both the candidates and the code that StaticUses reads
    /// come from this list, so an assembly left out is neither searched nor noticed as a writer.
    /// </summary>
    private static Assembly[] Assemblies() =>
        [
            typeof(Runtime).Assembly,
            typeof(Rooms.RoomServer).Assembly,
            typeof(Kits.Product).Assembly,
            typeof(SceneNames).Assembly,
            typeof(Content.GameContent).Assembly,
        ];

    // A table made once and only read is an array; these are the kinds that are filled and emptied.
    private static bool IsMutableCollection(Type type) =>
        !type.IsArray
        && !(
            type.IsInterface
            && (
                type.Name.StartsWith("IReadOnly", StringComparison.Ordinal)
                || type.Name.StartsWith("IEnumerable", StringComparison.Ordinal)
            )
        )
        && type.Namespace is "System.Collections.Generic" or "System.Collections.Concurrent"
        && typeof(IEnumerable).IsAssignableFrom(type);

    // A reset must put the field back: set it, or empty what it holds; a method that only reads it resets nothing.
    private static bool IsReset(FieldInfo field) =>
        field
            .DeclaringType!.GetMethods(
                BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
            )
            .Where(method => method.IsDefined(typeof(ResetsStaticsAttribute)))
            .Any(method =>
                (Uses.Of(method, field) & (StaticUses.Use.Stores | StaticUses.Use.Changes)) != 0
                || SetsProperty(method, field)
            );

    /// <summary>
    /// A reset that assigns an auto-property only calls its setter, so StaticUses.Of finds no store
    /// of the backing field in the reset itself. The setter is matched by name instead:
    /// &lt;DefaultSkin&gt;k__BackingField is cut at the &gt; and gives set_DefaultSkin. Only calls
    /// made directly by the reset method count.
    /// </summary>
    private static bool SetsProperty(MethodInfo method, FieldInfo field) =>
        field.Name is ['<', .. var rest]
        && StaticUses
            .Calls(method)
            .Any(called =>
                called.DeclaringType == field.DeclaringType && called.Name == $"set_{rest[..rest.IndexOf('>')]}"
            );

    // An array filled where it is declared and changed nowhere else is a table; one that code writes is state.
    private static bool IsWrittenArray(FieldInfo field) =>
        field.FieldType.IsArray
        && Uses.Doing(StaticUses.Use.Changes, field).Any(method => method != field.DeclaringType!.TypeInitializer);

    private static string NameOf(FieldInfo field) => $"{field.DeclaringType!.FullName}.{field.Name}";
}
