namespace Trelvik;

/// <summary>Adds the game's components by their class names.</summary>
public static class ComponentHelper
{
    /// <summary>Looks in the given namespace, then among the classes outside any; null when neither has such a component.</summary>
    public static Component? AddComponentByName(SceneObject target, string className, string namespaceName)
    {
        var type = Find(namespaceName == "" ? className : $"{namespaceName}.{className}")
            ?? (namespaceName == "" ? null : Find(className));
        return type is null ? null : target.Add((Component)Activator.CreateInstance(type)!);
    }

    private static Type? Find(string fullName) =>
        Array.Find(typeof(ComponentHelper).Assembly.GetExportedTypes(), type =>
            type.FullName == fullName && type.IsSubclassOf(typeof(Component)) && !type.IsAbstract
        );
}
