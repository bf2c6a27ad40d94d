using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;

namespace Orvantide.Engine;

/// <summary>The fields of one type that a copy takes over, split into plain values and those that may refer to something.</summary>
internal sealed class FieldLayout
{
    public const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldLayout> Known = new();
    private static readonly ConcurrentDictionary<Type, bool> Referrers = new();

    private FieldLayout(Type type)
    {
        var fields = new List<FieldInfo>();
        for (var level = type; level is not null; level = level.BaseType)
            fields.AddRange(level.GetFields(Own).Where(field => !field.IsDefined(typeof(NotCopiedAttribute))));
        IsEmpty = fields.Count == 0;
        // A struct is filled through its box, which only reflection can do.
        Referring = [.. fields.Where(field => type.IsValueType || MayHoldReferences(field.FieldType))];
        CopyPlainFields = Compile(fields.Except(Referring));
    }

    public bool IsEmpty { get; }

    public FieldInfo[] Referring { get; }

    /// <summary>From the first object to the second. Compiled, since reflection would box every value.</summary>
    public Action<object, object> CopyPlainFields { get; }

    public static FieldLayout Of(Type type) => Known.GetOrAdd(type, static unknown => new(unknown));

    public static bool MayHoldReferences(Type type) =>
        Referrers.GetOrAdd(type, static unknown =>
            unknown.IsValueType
                ? !unknown.IsPrimitive && unknown.GetFields(Own).Any(field => MayHoldReferences(field.FieldType))
                : unknown != typeof(string)
        );

    private static Action<object, object> Compile(IEnumerable<FieldInfo> fields)
    {
        var method = new DynamicMethod("Copy", null, [typeof(object), typeof(object)], restrictedSkipVisibility: true);
        var code = method.GetILGenerator();
        foreach (var field in fields)
        {
            code.Emit(OpCodes.Ldarg_1);
            code.Emit(OpCodes.Castclass, field.DeclaringType!);
            code.Emit(OpCodes.Ldarg_0);
            code.Emit(OpCodes.Castclass, field.DeclaringType!);
            code.Emit(OpCodes.Ldfld, field);
            code.Emit(OpCodes.Stfld, field);
        }
        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object>>();
    }
}
