/*
 * Answers two questions about a component class by reflection: whether it replaces a given call of
 * the base class, and which method a named message should reach. Callers share one instance per
 * type through Of. Both answers rest on Named, which searches the class and its bases on the first
 * request for a name and keeps the list for later ones.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Orvantide.Engine;

/// <summary>What reflection tells about one component class, worked out once.</summary>
internal sealed class ComponentKind
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, ComponentKind> Known = new();

    private readonly Type type;
    private readonly Dictionary<string, (MethodInfo Method, Type[] Parameters)[]> methods = [];
    private readonly Dictionary<string, bool> overrides = [];

    private ComponentKind(Type type)
    {
        this.type = type;
        IsBuiltIn = type.Assembly == typeof(Component).Assembly;
    }

    public bool IsBuiltIn { get; }

    public static ComponentKind Of(Type type) => Known.GetOrAdd(type, static unknown => new(unknown));

    /// <summary>Whether the class has its own version of one of <see cref="Component"/>'s calls.</summary>
    public bool Overrides(string call)
    {
        // The list also holds the version declared by Component, so finding a method proves
        // nothing; its declaring type decides. Names alone are compared, so an overload counts
        // too.
        if (!overrides.TryGetValue(call, out var result))
            overrides[call] = result = Named(call).Any(named => named.Method.DeclaringType != typeof(Component));
        return result;
    }

    /// <summary>The method that fits the arguments; else the one without parameters, with the arguments dropped.</summary>
    public MethodInfo? FindMethod(string name, ref object?[] arguments)
    {
        MethodInfo? bare = null;
        foreach (var (method, parameters) in Named(name))
        {
            if (Fits(parameters, arguments))
                return method;
            if (parameters.Length == 0)
                bare ??= method;
        }
        // The caller's array is replaced even when null is returned.
        arguments = [];
        return bare;
    }

    private static bool Fits(Type[] parameters, object?[] arguments)
    {
        if (parameters.Length != arguments.Length)
            return false;
        for (var i = 0; i < parameters.Length; i++)
        {
            // Null fits only reference types, and nothing is converted: an int does not fit a
            // float parameter.
            if (arguments[i] is null ? parameters[i].IsValueType : !parameters[i].IsInstanceOfType(arguments[i]))
                return false;
        }
        return true;
    }

    private (MethodInfo Method, Type[] Parameters)[] Named(string name)
    {
        if (methods.TryGetValue(name, out var known))
            return known;
        var found = new List<(MethodInfo, Type[])>();
        for (var level = type; level != typeof(object); level = level.BaseType!)
        {
            // Each level is asked for its own methods, which includes private ones of base classes
            // and puts the most derived first.
            foreach (var member in level.GetMember(name, MemberTypes.Method, AnyInstance | BindingFlags.DeclaredOnly))
            {
                var method = (MethodInfo)member;
                found.Add((method, [.. method.GetParameters().Select(parameter => parameter.ParameterType)]));
            }
        }
        return methods[name] = [.. found];
    }
}
