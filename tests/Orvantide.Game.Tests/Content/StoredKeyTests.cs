using System.Reflection;
using System.Reflection.Emit;

namespace Orvantide.Game.Tests;

/// <summary>
/// Holds the stored keys to their homes: each key under one name, and each written by some code and read by some, as
/// far as the compiled code shows it.
/// </summary>
public sealed class StoredKeyTests
{
    /// <summary>Keys that are only written or only read, with the reason.</summary>
    private static readonly Dictionary<string, string> OneWay = new()
    {
        ["BattleKeys.RewardPrefix"] =
            "a beginning that the battle camp's daily rewards put before the keys of their own",
    };

    [Fact]
    public void Every_stored_key_has_one_home()
    {
        var shared = HomeKeys()
            .GroupBy(constant => constant.Key)
            .Where(group => group.Count() > 1)
            .Select(group =>
                $"\"{group.Key}\" is both {string.Join(" and ", group.Select(constant => constant.Name))}."
            )
            .ToList();
        Assert.True(shared.Count == 0, string.Join(Environment.NewLine, shared));
    }

    [Fact]
    public void Every_stored_key_is_written_and_read()
    {
        var (written, read) = Uses();
        var loose = HomeKeys()
            .Where(constant => !OneWay.ContainsKey(constant.Name))
            .SelectMany(constant =>
                new[]
                {
                    written.Contains(constant.Key) ? null : $"{constant.Name} is never written.",
                    read.Contains(constant.Key) ? null : $"{constant.Name} is never read.",
                }
            )
            .OfType<string>()
            .ToList();
        Assert.True(loose.Count == 0, string.Join(Environment.NewLine, loose));
    }

    private static IEnumerable<(string Key, string Name)> HomeKeys() =>
        StoredKeyList.Homes.SelectMany(home =>
            home.GetFields(BindingFlags.Public | BindingFlags.Static)
                .Where(field => field.IsLiteral && field.FieldType == typeof(string))
                .Select(field => ((string)field.GetRawConstantValue()!, $"{home.Name}.{field.Name}"))
        );

    /// <summary>
    /// The strings that stand in code which writes the store, and in code which reads it: in the method that calls the
    /// store, or a helper of its that takes a key, or a method that it calls for the keys.
    /// </summary>
    private static (HashSet<string> Written, HashSet<string> Read) Uses()
    {
        var methods = typeof(RunKeys)
            .Assembly.GetReferencedAssemblies()
            .Select(Assembly.Load)
            .Append(typeof(RunKeys).Assembly)
            .Append(typeof(Orvantide.Content.GameContent).Assembly)
            .Where(assembly => assembly.GetName().Name!.StartsWith("Orvantide", StringComparison.Ordinal))
            .Distinct()
            .SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type =>
                type.GetMethods(
                        BindingFlags.Public
                            | BindingFlags.NonPublic
                            | BindingFlags.Instance
                            | BindingFlags.Static
                            | BindingFlags.DeclaredOnly
                    )
                    .Cast<MethodBase>()
                    .Concat(type.GetConstructors(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance))
            )
            .Where(method => method.DeclaringType != typeof(Preferences))
            .Select(method => (Method: method, Body: Scan(method)))
            .Where(scanned => scanned.Body is not null)
            .ToDictionary(scanned => scanned.Method, scanned => scanned.Body!);

        var writers = new HashSet<MethodBase>(
            typeof(Preferences).GetMethods().Where(method => method.Name.StartsWith("Set") || method.Name == "Delete")
        );
        var readers = new HashSet<MethodBase>(
            typeof(Preferences).GetMethods().Where(method => method.Name.StartsWith("Get") || method.Name == "Has")
        );
        // A helper that takes a key and passes it to the store does what the store does.
        foreach (var side in new[] { writers, readers })
        {
            for (var grown = true; grown; )
            {
                grown = false;
                foreach (var (method, body) in methods)
                {
                    if (
                        !side.Contains(method)
                        && method.GetParameters().Any(parameter => parameter.ParameterType == typeof(string))
                        && body.Calls.Any(side.Contains)
                    )
                        grown |= side.Add(method);
                }
            }
        }
        var (written, read) = (new HashSet<string>(), new HashSet<string>());
        foreach (var body in methods.Values)
        {
            // A key that a statement loads or makes goes with the statement's calls of the store; one that comes from
            // a list that a method fetches goes with all of that method's.
            var fetched = body
                .Calls.Where(callee => !IsMaker(callee))
                .SelectMany(callee => methods.GetValueOrDefault(callee)?.Statements.SelectMany(it => it.Strings) ?? [])
                .ToList();
            foreach (var statement in body.Statements.Append(new(fetched, [.. body.Calls])))
            {
                var strings = statement.Strings.Concat(statement.Calls.SelectMany(callee => Made(callee, []))).ToList();
                if (statement.Calls.Overlaps(writers))
                    written.UnionWith(strings);
                if (statement.Calls.Overlaps(readers))
                    read.UnionWith(strings);
            }
        }
        return (written, read);

        static bool IsMaker(MethodBase method) =>
            method is MethodInfo { ReturnType: var type } && type == typeof(string);

        // The strings that go into a key that a method makes, such as a level's.
        IEnumerable<string> Made(MethodBase method, HashSet<MethodBase> seen) =>
            IsMaker(method) && seen.Add(method) && methods.GetValueOrDefault(method) is { } made
                ? made.Statements.SelectMany(statement =>
                    statement.Strings.Concat(statement.Calls.SelectMany(callee => Made(callee, seen)))
                )
                : [];
    }

    /// <summary>A method's statements, each from one empty stack to the next.</summary>
    private sealed record Body(List<Statement> Statements)
    {
        public IEnumerable<MethodBase> Calls => Statements.SelectMany(statement => statement.Calls);
    }

    private sealed record Statement(List<string> Strings, HashSet<MethodBase> Calls);

    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>The strings that a method loads and the methods that it calls, statement by statement.</summary>
    private static Body? Scan(MethodBase method)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } il)
            return null;
        var body = new Body([new([], [])]);
        var depth = 0;
        for (var at = 0; at < il.Length; )
        {
            var value = il[at] == 0xFE ? (short)(0xFE00 | il[at + 1]) : il[at];
            at += il[at] == 0xFE ? 2 : 1;
            var code = OpCodesByValue[value];
            var operand = at + 4 <= il.Length ? BitConverter.ToInt32(il, at) : 0;
            var callee = code.OperandType == OperandType.InlineMethod ? Resolve(method, operand) : null;
            var statement = body.Statements[^1];
            if (code == OpCodes.Ldstr)
                statement.Strings.Add(method.Module.ResolveString(operand));
            else if (callee is not null)
                statement.Calls.Add(callee);
            depth = code == OpCodes.Ret || code == OpCodes.Throw ? 0 : Math.Max(0, depth + Change(code, callee));
            if (depth == 0 && (statement.Strings.Count > 0 || statement.Calls.Count > 0))
                body.Statements.Add(new([], []));
            at += code.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * operand,
                _ => 4,
            };
        }
        return body;
    }

    /// <summary>How much an instruction grows the stack; a call's depends on what it takes and gives.</summary>
    private static int Change(OpCode code, MethodBase? callee)
    {
        var taken = code.StackBehaviourPop switch
        {
            StackBehaviour.Pop0 => 0,
            StackBehaviour.Pop1 or StackBehaviour.Popi or StackBehaviour.Popref => 1,
            StackBehaviour.Varpop => callee is null
                ? 0
                : callee.GetParameters().Length + (callee.IsStatic || code == OpCodes.Newobj ? 0 : 1),
            StackBehaviour.Popi_popi_popi
            or StackBehaviour.Popref_popi_popi
            or StackBehaviour.Popref_popi_popi8
            or StackBehaviour.Popref_popi_popr4
            or StackBehaviour.Popref_popi_popr8
            or StackBehaviour.Popref_popi_popref
            or StackBehaviour.Popref_popi_pop1 => 3,
            _ => 2,
        };
        var given = code.StackBehaviourPush switch
        {
            StackBehaviour.Push0 => 0,
            StackBehaviour.Push1_push1 => 2,
            StackBehaviour.Varpush => callee is MethodInfo info && info.ReturnType != typeof(void) ? 1 : 0,
            _ => 1,
        };
        return given - taken;
    }

    private static MethodBase? Resolve(MethodBase method, int token)
    {
        try
        {
            var generic =
                method.DeclaringType?.IsGenericType == true ? method.DeclaringType.GetGenericArguments() : null;
            var callee = method.Module.ResolveMethod(
                token,
                generic,
                method.IsGenericMethod ? method.GetGenericArguments() : null
            );
            return callee is MethodInfo { IsGenericMethod: true } info ? info.GetGenericMethodDefinition() : callee;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
