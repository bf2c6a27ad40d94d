/*
 * Looks up a component type's marked methods by name and runs one for a remote call that passes
 * its rule. Find collects a type's methods when first asked and keeps them in a static table.
 * TryRun then checks rights and argument count, unpacks the wire values, compares their types and
 * invokes the method.
 */
using System.Reflection;

namespace Orvantide.Kits;

/// <summary>A method that is marked as remotely callable, and the checks that a call must pass.</summary>
internal sealed class RemoteMethod(MethodInfo method, RemoteCallableAttribute rule)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, Dictionary<string, RemoteMethod>> ByType = [];

    private readonly ParameterInfo[] parameters = method.GetParameters();

    public static RemoteMethod? Find(Type type, string name)
    {
        if (!ByType.TryGetValue(type, out var methods))
            methods = ByType[type] = Collect(type);
        return methods.GetValueOrDefault(name);
    }

    /// <summary>Runs the method, unless the caller lacks the right or an argument does not fit.</summary>
    public bool TryRun(Component component, NetworkIdentity identity, WireValue[] values, Caller caller)
    {
        var fromOwner = caller.Player is not null && caller.Player == identity.Owner;
        if (
            (rule.MasterOnly && !caller.IsMaster)
            || (rule.OwnerOnly && !fromOwner)
            || values.Length != parameters.Length
        )
            return false;
        var arguments = Array.ConvertAll(values, RemoteArguments.Unpack);
        // The match is exact: an int does not fit a float parameter, and null fits none, so a call
        // that names a player who has left is refused.
        if (!parameters.All(parameter => parameter.ParameterType == arguments[parameter.Position]?.GetType()))
            return false;
        component.Guarded(arguments, (target, given) =>
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, given, null)
        );
        return true;
    }

    private static Dictionary<string, RemoteMethod> Collect(Type type)
    {
        var methods = new Dictionary<string, RemoteMethod>();
        for (var level = type; level is not null; level = level.BaseType)
        {
            // A base type's private methods show up only at their own level. The walk goes from
            // derived to base and TryAdd keeps the first of a name, so overloads are not told
            // apart.
            foreach (var method in level.GetMethods(Declared))
            {
                if (method.GetCustomAttribute<RemoteCallableAttribute>() is { } rule)
                    methods.TryAdd(method.Name, new RemoteMethod(method, rule));
            }
        }
        return methods;
    }
}
