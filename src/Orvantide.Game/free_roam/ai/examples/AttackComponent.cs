using System.Diagnostics.CodeAnalysis;
using Trelvik;

namespace TrelvikExamples;

/// <summary>What the components that answer an attack message have in common.</summary>
public abstract class AttackComponent : Component
{
    /// <summary>Warns when the attack has no target.</summary>
    protected bool HasTarget(AttackData attackData, [NotNullWhen(true)] out SceneObject? target)
    {
        target = attackData.target.IfPresent;
        if (target is null)
            Log.Warning(
                $"attackData.target is null, you may want to have a NoPlayerInSight trigger on the AI '{(Object.Parent ?? Object).Name}'"
            );
        return target is not null;
    }
}
