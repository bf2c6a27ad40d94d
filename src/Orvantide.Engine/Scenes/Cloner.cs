using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Orvantide.Engine;

/// <summary>
/// Deep-copies a tree of objects. References into the tree point into the copy, handlers included; arrays, standard
/// collections and our own plain classes are copied; assets, outside objects and everything else are shared.
/// </summary>
internal sealed class Cloner
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, (FieldInfo Field, bool Deep)[]> Layouts = new();
    private static readonly ConcurrentDictionary<Type, bool> Ours = new();

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> components = [];

    public static SceneObject Clone(SceneObject source)
    {
        var cloner = new Cloner();
        var copy = cloner.CopyTree(source);
        foreach (var (from, to) in cloner.components)
            cloner.CopyFields(from, to);
        copy.Name += "(Clone)";
        return copy;
    }

    private SceneObject CopyTree(SceneObject source)
    {
        var copy = new SceneObject(source.Name)
        {
            Tag = source.Tag,
            Layer = source.Layer,
            Active = source.Active,
        };
        copy.SetLocal(source.LocalPosition, source.LocalRotation, source.LocalScale);
        copies[source] = copy;
        foreach (var component in source.Components)
        {
            var twin = copy.Add((Component)Blank(component.GetType()));
            copies[component] = twin;
            components.Add((component, twin));
        }
        foreach (var child in source.ChildSpan)
            copy.AddChild(CopyTree(child));
        return copy;
    }

    private object CopyFields(object source, object target)
    {
        foreach (var (field, deep) in Layouts.GetOrAdd(source.GetType(), LayoutOf))
            field.SetValue(target, deep ? Copy(field.GetValue(source)) : field.GetValue(source));
        return target;
    }

    private object? Copy(object? value)
    {
        if (value is null || copies.TryGetValue(value, out _))
            return value is null ? null : copies[value];
        var type = value.GetType();
        return value switch
        {
            string or SceneObject or Component => value,
            Delegate handler => CopyHandler(handler),
            Array array => CopyArray(array),
            IEnumerable items when type.Namespace == typeof(List<>).Namespace => CopyCollection(items, type),
            ValueType => MayHoldReferences(type) ? CopyFields(value, Blank(type)) : value,
            _ => Ours.GetOrAdd(type, IsCopiedClass) ? CopyFields(value, copies[value] = Blank(type)) : value,
        };
    }

    private Delegate? CopyHandler(Delegate handler)
    {
        Delegate? result = null;
        foreach (var single in handler.GetInvocationList())
        {
            var target = Copy(single.Target);
            var twin =
                target == single.Target ? single : Delegate.CreateDelegate(single.GetType(), target, single.Method);
            result = Delegate.Combine(result, twin);
        }
        return result;
    }

    private Array CopyArray(Array array)
    {
        var copy = (Array)(copies[array] = array.Clone());
        if (array.Rank > 1 || !MayHoldReferences(array.GetType().GetElementType()!))
            return copy;
        for (var i = 0; i < array.Length; i++)
            copy.SetValue(Copy(array.GetValue(i)), i);
        return copy;
    }

    private object CopyCollection(IEnumerable items, Type type)
    {
        var copy = copies[items] = Blank(type);
        if (items is IDictionary entries)
        {
            foreach (DictionaryEntry entry in entries)
                ((IDictionary)copy).Add(Copy(entry.Key)!, Copy(entry.Value));
        }
        else if ((type.GetMethod("Add") ?? type.GetMethod("Enqueue")) is { } add)
        {
            foreach (var item in items)
                add.Invoke(copy, [Copy(item)]);
        }
        return copy;
    }

    private static object Blank(Type type) =>
        type.GetConstructor(OwnFields, Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);

    private static (FieldInfo, bool)[] LayoutOf(Type type)
    {
        var fields = new List<FieldInfo>();
        for (var level = type; level is not null; level = level.BaseType)
            fields.AddRange(level.GetFields(OwnFields).Where(field => !field.IsDefined(typeof(NotCopiedAttribute))));
        return [.. fields.Select(field => (field, MayHoldReferences(field.FieldType)))];
    }

    private static bool MayHoldReferences(Type type) =>
        type.IsValueType
            ? !type.IsPrimitive && type.GetFields(OwnFields).Any(field => MayHoldReferences(field.FieldType))
            : type != typeof(string);

    // A class without fields, such as the holder of static lambdas, has nothing to copy.
    private static bool IsCopiedClass(Type type) =>
        Runtime.IsOurs(type.Assembly) && !type.IsDefined(typeof(SharedAttribute)) && LayoutOf(type).Length > 0;
}
