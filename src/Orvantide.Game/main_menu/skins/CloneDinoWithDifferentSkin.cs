namespace Orvantide.Game;

/// <summary>A skin variant: keeps a copy of a base model under itself, in another skin and with changed battle stats.</summary>
public sealed class CloneDinoWithDifferentSkin : Component
{
    /// <summary>The base model.</summary>
    public SceneObject Dino = null!;

    public string SkinPath = "";
    public bool DestroyInstanceOnDisable = true;

    /// <summary>Puts the copy at the holder's origin.</summary>
    public bool ResetTransform;

    /// <summary>Makes the copy when the holder is created, even if this component is off.</summary>
    public bool InstantiateOnAwake;

    public float MinDamageModifier = 1;
    public float MaxDamageModifier = 1;
    public float LivesModifier = 1;

    /// <summary>Takes the place of the unit's own unless it is empty, as does the next.</summary>
    public Unit.AttackAbilityType[] AttackAbilitiesOverride = [];

    public Unit.DefenseAbilityType[] DefenseAbilitiesOverride = [];
    public bool SpeedAura;
    public bool AttackAura;

    private SceneObject? m_DinoInstance;

    public void InstantiateDino()
    {
        // The copy is finished before it joins the holder, so that it comes alive as the variant; it goes first
        // among the holder's children, where the battle looks for the unit.
        var copy = m_DinoInstance = Dino.Clone();
        if (ResetTransform)
            copy.SetLocal(Vector3.Zero, Quaternion.Identity, Vector3.One);
        if (copy.Get<Unit>() is { } unit)
            Modify(unit);
        SkinManager.SetSkin(copy, SkinPath);
        copy.Active = true;
        Object.AddChild(copy).SiblingIndex = 0;
    }

    protected override void OnCreate()
    {
        if (InstantiateOnAwake && !m_DinoInstance.Exists())
            InstantiateDino();
    }

    protected override void OnSwitchedOn()
    {
        if (!m_DinoInstance.Exists())
            InstantiateDino();
    }

    protected override void OnSwitchedOff()
    {
        if (!DestroyInstanceOnDisable)
            return;
        m_DinoInstance.OrNull()?.Destroy();
        m_DinoInstance = null;
    }

    private void Modify(Unit unit)
    {
        unit.minDamage *= MinDamageModifier;
        unit.maxDamage *= MaxDamageModifier;
        unit.lives *= LivesModifier;
        if (AttackAbilitiesOverride.Length > 0)
            unit.AttackAbilities = AttackAbilitiesOverride;
        if (DefenseAbilitiesOverride.Length > 0)
            unit.DefenseAbilities = DefenseAbilitiesOverride;
        (unit.SpeedAura, unit.AttackSpeedAura) = (SpeedAura, AttackAura);
    }
}
