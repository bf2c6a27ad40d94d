/*
 * Copies a tree in two passes over one shared map from each source object to its copy. CopyTree
 * first makes every object and a blank twin of every component, and only then does CopyFields fill
 * the twins, so a reference to any part of the tree already has a copy to point at. Copy decides
 * for each value whether to reuse, copy or share it, and recurses through the helpers for
 * handlers, arrays, collections and plain classes.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Orvantide.Engine;

/// <summary>
/// Deep-copies a tree of objects. References into the tree point into the copy, handlers included; arrays, standard
/// collections and our own plain classes are copied; assets, outside objects and everything else are shared.
/// </summary>
internal sealed class Cloner
{
    /// <summary>
    /// Shared by all threads, unlike the cloner itself, hence the concurrent dictionary.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, bool> Ours = new();

    [ThreadStatic]
    private static Cloner? idle;

    /// <summary>
    /// Compares by identity, so two equal but separate objects get separate copies, and one object
    /// referred to twice gets a single copy.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> components = [];

    public static SceneObject Clone(SceneObject source)
    {
        var cloner = idle ?? new();
        // Taken out of the slot while in use, so a Clone begun during this one gets its own maps.
        // After an exception the half-filled cloner is not put back.
        idle = null;
        var copy = cloner.CopyTree(source);
        foreach (var (from, to) in cloner.components)
            cloner.CopyFields(from, to);
        copy.Name += SceneObject.CopySuffix;
        cloner.copies.Clear();
        cloner.components.Clear();
        idle = cloner;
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
        var layout = FieldLayout.Of(source.GetType());
        layout.CopyPlainFields(source, target);
        foreach (var field in layout.Referring)
            field.SetValue(target, Copy(field.GetValue(source)));
        return target;
    }

    private object? Copy(object? value)
    {
        if (value is null || copies.TryGetValue(value, out _))
            return value is null ? null : copies[value];
        var type = value.GetType();
        // Order matters: strings and arrays are enumerable too, so they must be caught before the
        // collection case. Objects and components that reach this point are not in the map, so
        // they lie outside the tree and are shared. A plain class enters the map before its fields
        // are copied, so a cycle such as A to B and back to A ends at the copy of A.
        return value switch
        {
            string or SceneObject or Component => value,
            Delegate handler => CopyHandler(handler),
            Array array => CopyArray(array),
            IEnumerable items when type.Namespace == typeof(List<>).Namespace => CopyCollection(items, type),
            ValueType => FieldLayout.MayHoldReferences(type) ? CopyFields(value, Blank(type)) : value,
            _ => Ours.GetOrAdd(type, IsCopiedClass) ? CopyFields(value, copies[value] = Blank(type)) : value,
        };
    }

    private Delegate? CopyHandler(Delegate handler)
    {
        Delegate? result = null;
        foreach (var single in handler.GetInvocationList())
        {
            var target = Copy(single.Target);
            // A static handler, or one whose target is shared, is reused as it is; otherwise the
            // same method is bound to the copied target.
            var twin =
                target == single.Target ? single : Delegate.CreateDelegate(single.GetType(), target, single.Method);
            result = Delegate.Combine(result, twin);
        }
        return result;
    }

    private Array CopyArray(Array array)
    {
        var copy = (Array)(copies[array] = array.Clone());
        // The shallow clone is enough when elements hold no references; arrays of more than one
        // dimension also keep its elements.
        if (array.Rank > 1 || !FieldLayout.MayHoldReferences(array.GetType().GetElementType()!))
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
            // Keys are copied as well and added afresh, so an entry keyed by a component of the
            // tree is found under its twin.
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

    /// <summary>
    /// Without a parameterless constructor the instance starts zeroed, and no field initialiser
    /// runs.
    /// </summary>
    private static object Blank(Type type) =>
        type.GetConstructor(FieldLayout.Own, Type.EmptyTypes)?.Invoke(null)
        ?? RuntimeHelpers.GetUninitializedObject(type);

    // A class without fields, such as the holder of static lambdas, has nothing to copy.
    private static bool IsCopiedClass(Type type) =>
        Runtime.IsOurs(type.Assembly)
        && !type.IsDefined(typeof(SharedAttribute), inherit: true)
        && !FieldLayout.Of(type).IsEmpty;
}
