/*
 * Turns the text of a member route into a record, then reads, writes or calls what it leads to by
 * reflection. Parse only splits the text; types and members are looked up when Read, Write or Call
 * runs, so a route to a missing member fails then and not before. All three go through Follow,
 * which gets its first holder from Start and then moves one step at a time: a number picks an
 * item, anything else a field or property. Fit converts literals to the type of the place that
 * receives them.
 */
using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Orvantide.Playthroughs;

/// <summary>A route such as <c>Type@Name.member[2].member</c> to a field, property or method, public or not.</summary>
internal sealed partial record MemberPath(string TypeName, string? ObjectName, string[] Steps)
{
    /// <summary>
    /// DeclaredOnly is needed because MembersOf climbs the base types itself. Without it inherited
    /// members would turn up more than once, and the climb is what reaches private members of base
    /// types.
    /// </summary>
    private const BindingFlags Any =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Built once, on first use, from the assemblies loaded by then. The key is the name without
    /// its namespace, so it may give several types, and an unknown name gives an empty sequence
    /// instead of an exception.
    /// </summary>
    private static readonly Lazy<ILookup<string, Type>> GameTypes = new(() =>
        AppDomain
            .CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.FullName!.StartsWith(nameof(Orvantide), StringComparison.Ordinal))
            .SelectMany(assembly => assembly.GetTypes())
            .ToLookup(type => type.Name)
    );

    public static MemberPath Parse(string text)
    {
        var match = Shape().Match(text);
        if (!match.Success)
            throw new StepFailedException($"\"{text}\" is not a value or a member");
        var name = match.Groups["name"];
        return new(
            match.Groups["type"].Value,
            name.Success ? name.Value : null,
            [.. match.Groups["step"].Captures.Select(step => step.Value)]
        );
    }

    public object? Read() => Follow(Steps.Length).Holder;

    public void Write(object? literal) => Write(Steps.Length, literal, isLiteral: true);

    public void Call(object?[] literals)
    {
        // Stops one step short, at the object that has the method. For a route of one step that is
        // what Start gave, with a null holder for a static member.
        var (holder, type) = Follow(Steps.Length - 1);
        // Overloads are told apart by the number of arguments alone, the most derived type first.
        // Two literals fit a method of three parameters if the third is optional; its default is
        // filled in below.
        var method = MembersOf(type, Steps[^1])
            .OfType<MethodInfo>()
            .FirstOrDefault(candidate =>
                candidate.GetParameters() is var wanted
                && wanted.Length >= literals.Length
                && wanted[literals.Length..].All(rest => rest.IsOptional)
            )
            ?? throw new StepFailedException(
                $"{type.Name} has no method {Steps[^1]} that takes {literals.Length} arguments"
            );
        object?[] arguments =
        [
            .. method
                .GetParameters()
                .Select(
                    (parameter, i) =>
                        i < literals.Length ? Fit(literals[i], parameter.ParameterType) : parameter.DefaultValue
                ),
        ];
        // Without DoNotWrapExceptions, what the method throws would arrive inside a
        // TargetInvocationException. An iterator method runs none of its body when invoked, so its
        // steps have to be started as a routine.
        if (method.Invoke(holder, BindingFlags.DoNotWrapExceptions, null, arguments, null) is IEnumerator<Wait> steps)
            (holder as Component)?.StartRoutine(steps, method.Name);
    }

    /// <summary>
    /// For a route a.b where a is a struct, depth 2 sets b on a boxed copy and depth 1 stores that
    /// box in a. The recursion ends at depth 1 at the latest, since Start gives a component or
    /// null.
    /// </summary>
    private void Write(int depth, object? value, bool isLiteral)
    {
        var (holder, type) = Follow(depth - 1);
        var step = Steps[depth - 1];
        if (holder is IList list && int.TryParse(step, out var index))
            list[index] = Fitted(list[index]?.GetType() ?? typeof(object));
        else if (DataMember(type, step) is FieldInfo field)
            field.SetValue(holder, Fitted(field.FieldType));
        else if (DataMember(type, step) is PropertyInfo { CanWrite: true } property)
            property.SetValue(holder, Fitted(property.PropertyType));
        else
            throw new StepFailedException($"{type.Name}.{step} cannot be written");
        // What was written to is a copy of a struct, so it has to be written back in turn.
        if (holder is ValueType)
            Write(depth - 1, holder, isLiteral: false);

        // Only a literal needs converting; a struct on its way back was read from that same place
        // and already fits.
        object? Fitted(Type wanted) => isLiteral ? Fit(value, wanted) : value;
    }

    private (object? Holder, Type Type) Follow(int depth)
    {
        var (holder, type) = Start();
        for (var i = 0; i < depth; i++)
        {
            // A null holder is right at the first step, where it stands for a static member. Later
            // it means that the step before gave null. A null after the last step is a valid
            // result.
            if (i > 0 && holder is null)
                throw new StepFailedException($"{Steps[i - 1]} is null");
            holder = int.TryParse(Steps[i], out var index)
                ? ItemOf(holder, index)
                : ValueOf(holder, DataMember(type, Steps[i]));
            type = holder?.GetType() ?? typeof(object);
        }
        return (holder, type);
    }

    /// <summary>
    /// A static member wins over any component, as it needs no object. Otherwise the first
    /// component that matches is taken, and TypeName may also name one of its base types.
    /// </summary>
    private (object? Holder, Type Type) Start()
    {
        var types = GameTypes.Value[TypeName];
        if (types.FirstOrDefault(type => MembersOf(type, Steps[0]).Any(IsStatic)) is { } withStatic)
            return (null, withStatic);
        var component = World
            .Objects()
            .Where(candidate => ObjectName is null || candidate.Name == ObjectName)
            .SelectMany(candidate => candidate.All<Component>())
            .FirstOrDefault(candidate => Targets.IsOfType(candidate, TypeName));
        return component is not null
            ? (component, component.GetType())
            : throw new StepFailedException(
                types.Any() ? $"there is no active {TypeName}" : $"there is no type {TypeName}"
            );
    }

    private static object? ValueOf(object? holder, MemberInfo member) =>
        member is FieldInfo field ? field.GetValue(holder) : ((PropertyInfo)member).GetValue(holder);

    /// <summary>
    /// Sequences are copied to a list, so even one without an indexer can be indexed, at the cost
    /// of walking it whole.
    /// </summary>
    private static object? ItemOf(object? holder, int index) =>
        holder switch
        {
            Vector3 vector when index < 3 => vector[index],
            IEnumerable items when items.Cast<object?>().ToList() is var list && index < list.Count => list[index],
            _ => throw new StepFailedException($"there is no item {index}"),
        };

    private static MemberInfo DataMember(Type type, string name) =>
        MembersOf(type, name).FirstOrDefault(member => member is FieldInfo or PropertyInfo)
        ?? throw new StepFailedException($"{type.Name} has no member {name}");

    private static IEnumerable<MemberInfo> MembersOf(Type? type, string name) =>
        type is null ? [] : type.GetMember(name, Any).Concat(MembersOf(type.BaseType, name));

    private static bool IsStatic(MemberInfo member) =>
        member
            is FieldInfo { IsStatic: true }
                or MethodInfo { IsStatic: true }
                or PropertyInfo { GetMethod.IsStatic: true };

    /// <summary>
    /// Nullable types are unwrapped first because ChangeType cannot convert to them. Enums go
    /// through text, so both a name and a number work; an int 3 meant for a float becomes 3f.
    /// </summary>
    private static object? Fit(object? literal, Type type) =>
        (literal, Nullable.GetUnderlyingType(type) ?? type) switch
        {
            (null, _) => null,
            (_, { IsEnum: true } kind) => Enum.Parse(kind, $"{literal}"),
            (string name, var wanted) when wanted == typeof(SceneObject) => Targets.Require(name),
            var (_, wanted) => Convert.ChangeType(literal, wanted),
        };

    [GeneratedRegex(@"^(?<type>\w+)(@(?<name>[^.]+))?\.(?<step>\w+)(\.(?<step>\w+)|\[(?<step>\d+)\])*$")]
    private static partial Regex Shape();
}
