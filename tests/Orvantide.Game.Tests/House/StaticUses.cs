using System.Reflection;
using System.Reflection.Emit;

namespace Orvantide.Game.Tests;

/// <summary>What the compiled code of some assemblies does with each static field, method by method.</summary>
internal sealed class StaticUses
{
    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    // Calls that change the elements or entries of what they are called on, or of the array that they are given first.
    private static readonly HashSet<string> Changers =
    [
        "Add",
        "AddOrUpdate",
        "AddRange",
        "Clear",
        "Dequeue",
        "Enqueue",
        "ExceptWith",
        "Fill",
        "GetOrAdd",
        "Insert",
        "InsertRange",
        "IntersectWith",
        "Pop",
        "Push",
        "Remove",
        "RemoveAll",
        "RemoveAt",
        "RemoveRange",
        "RemoveWhere",
        "Reverse",
        "Sort",
        "SymmetricExceptWith",
        "TryAdd",
        "TryDequeue",
        "TryPop",
        "TryRemove",
        "TryTake",
        "UnionWith",
        "set_Item",
    ];

    private readonly Dictionary<(Module, int), List<(MethodBase Method, Use Use)>> uses = [];

    public StaticUses(IEnumerable<Assembly> assemblies)
    {
        const BindingFlags everything =
            BindingFlags.Static
            | BindingFlags.Instance
            | BindingFlags.Public
            | BindingFlags.NonPublic
            | BindingFlags.DeclaredOnly;
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            foreach (var method in type.GetMethods(everything).Concat<MethodBase>(type.GetConstructors(everything)))
                Read(method);
        }
    }

    /// <summary>What a method can do to a static field.</summary>
    [Flags]
    public enum Use
    {
        Reads = 1,

        /// <summary>Sets the field itself, or writes through its address.</summary>
        Stores = 2,

        /// <summary>Changes an element or an entry of the array or collection that the field holds.</summary>
        Changes = 4,
    }

    /// <summary>Everything that <paramref name="method"/> does to <paramref name="field"/>.</summary>
    public Use Of(MethodBase method, FieldInfo field) =>
        UsesOf(field).Where(use => use.Method == method).Aggregate((Use)0, (all, use) => all | use.Use);

    /// <summary>The methods that do <paramref name="use"/> to <paramref name="field"/>.</summary>
    public IEnumerable<MethodBase> Doing(Use use, FieldInfo field) =>
        UsesOf(field).Where(each => each.Use.HasFlag(use)).Select(each => each.Method).Distinct();

    /// <summary>The methods and constructors that <paramref name="method"/> calls.</summary>
    public static IEnumerable<MethodBase> Calls(MethodBase method) =>
        Decode(method.GetMethodBody()?.GetILAsByteArray() ?? [])
            .Where(instruction => instruction.Code.FlowControl == FlowControl.Call)
            .Select(instruction => Resolve(method, instruction.Operand))
            .OfType<MethodBase>();

    private List<(MethodBase Method, Use Use)> UsesOf(FieldInfo field) =>
        uses.GetValueOrDefault((field.Module, field.MetadataToken)) ?? [];

    private void Read(MethodBase method)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
            return;
        var instructions = Decode(code);
        for (var i = 0; i < instructions.Count; i++)
        {
            var instruction = instructions[i];
            var use = instruction.Code.Value switch
            {
                0x7E => ChangesWhatItLoads(method, instructions, i) ? Use.Reads | Use.Changes : Use.Reads,
                0x7F => ChangesWhatItLoads(method, instructions, i, address: true) ? Use.Stores : Use.Reads,
                0x80 => Use.Stores,
                _ => (Use)0,
            };
            if (use == 0 || Resolve(method, instruction.Operand) is not FieldInfo field)
                continue;
            var key = (field.Module, field.MetadataToken);
            if (!uses.TryGetValue(key, out var list))
                uses[key] = list = [];
            list.Add((method, use));
        }
    }

    /// <summary>
    /// Whether what takes the value that instruction <paramref name="load"/> pushes writes into it: into the array or
    /// collection it is, or through the address it is, when <paramref name="address"/>.
    /// </summary>
    private static bool ChangesWhatItLoads(
        MethodBase method,
        List<Instruction> instructions,
        int load,
        bool address = false
    )
    {
        var above = 0;
        for (var i = load + 1; i < instructions.Count; )
        {
            var instruction = instructions[i];
            var (pops, pushes) = StackEffect(method, instruction);
            if (pops > above)
            {
                // Written into only when it is the first of what this instruction takes: the array, the receiver or the place.
                return above == pops - 1 && Changes(method, instructions, i, address);
            }
            above += pushes - pops;
            if (instruction.Code.FlowControl is FlowControl.Return or FlowControl.Throw)
                return false;
            if (instruction.Code.FlowControl == FlowControl.Branch)
            {
                // Follow a jump forward, as the compiler makes for a choice between two values.
                var target = instructions.FindIndex(each => each.Offset == instruction.Operand);
                if (target <= i)
                    return false;
                i = target;
                continue;
            }
            i++;
        }
        return false;
    }

    private static bool Changes(MethodBase method, List<Instruction> instructions, int taker, bool address)
    {
        var code = instructions[taker].Code;
        // An element's or a field's address is written through, or only read, by what takes it in turn.
        if (code == OpCodes.Ldelema || (address && code == OpCodes.Ldflda))
            return ChangesWhatItLoads(method, instructions, taker, address: true);
        if (code.FlowControl == FlowControl.Call)
        {
            return Resolve(method, instructions[taker].Operand) is MethodBase called
                && (
                    (
                        (!called.IsStatic || called.DeclaringType == typeof(Array))
                        && (Changers.Contains(called.Name) || called.Name.StartsWith("set_", StringComparison.Ordinal))
                    )
                    || (
                        address
                        && called.IsStatic
                        && called.GetParameters() is [{ ParameterType.IsByRef: true, IsIn: false }, ..]
                    )
                );
        }
        var name = code.Name!;
        return address
            ? name.StartsWith("st", StringComparison.Ordinal) || code == OpCodes.Initobj
            : name.StartsWith("stelem", StringComparison.Ordinal);
    }

    private static (int Pops, int Pushes) StackEffect(MethodBase method, Instruction instruction)
    {
        var code = instruction.Code;
        var pops = code.StackBehaviourPop switch
        {
            StackBehaviour.Pop0 => 0,
            StackBehaviour.Varpop => code == OpCodes.Ret
                ? method is MethodInfo { ReturnType: var type } && type != typeof(void)
                    ? 1
                    : 0
                : Resolve(method, instruction.Operand) is MethodBase called
                    ? called.GetParameters().Length + (called.IsStatic || code == OpCodes.Newobj ? 0 : 1)
                    : 0,
            var behaviour => behaviour.ToString().Split('_').Length,
        };
        var pushes = code.StackBehaviourPush switch
        {
            StackBehaviour.Push0 => 0,
            StackBehaviour.Push1_push1 => 2,
            StackBehaviour.Varpush => code == OpCodes.Newobj
            || Resolve(method, instruction.Operand) is MethodInfo { ReturnType: var type } && type != typeof(void)
                ? 1
                : 0,
            _ => 1,
        };
        return (pops, pushes);
    }

    private static MemberInfo? Resolve(MethodBase method, int token)
    {
        try
        {
            return method.Module.ResolveMember(
                token,
                method.DeclaringType?.GetGenericArguments(),
                method.IsGenericMethod ? method.GetGenericArguments() : null
            );
        }
        catch (Exception exception) when (exception is ArgumentException or BadImageFormatException)
        {
            // A signature, or a token of a kind that needs no resolving.
            return null;
        }
    }

    private static List<Instruction> Decode(byte[] code)
    {
        var instructions = new List<Instruction>();
        for (var at = 0; at < code.Length; )
        {
            var start = at;
            var value = code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at];
            at += code[at] == 0xFE ? 2 : 1;
            var opCode = Codes[value];
            var size = opCode.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
                _ => 4,
            };
            var operand = opCode.OperandType switch
            {
                OperandType.ShortInlineBrTarget => at + 1 + (sbyte)code[at],
                OperandType.InlineBrTarget => at + 4 + BitConverter.ToInt32(code, at),
                OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok => BitConverter.ToInt32(
                    code,
                    at
                ),
                _ => 0,
            };
            instructions.Add(new(start, opCode, operand));
            at += size;
        }
        return instructions;
    }

    private readonly record struct Instruction(int Offset, OpCode Code, int Operand);
}
