namespace Orvantide.Game;

/// <summary>A fighter of either army. It is off, and does nothing, until its battle starts.</summary>
public sealed partial class Unit : Component
{
    public enum AttackAbilityType
    {
        CriticalAttack,
        Paralyze,
    }

    public enum DefenseAbilityType
    {
        /// <summary>Dodging.</summary>
        AttackDiversion,
        RegenerateLives,
    }

    public enum DinoArmorType
    {
        Weak,
        Normal,
        Armored,
    }

    public enum DinoAttackType
    {
        Weak,
        Normal,

        /// <summary>Hits every enemy around.</summary>
        Area,
    }

    public enum MovementSpeed
    {
        Slow,
        Medium,
        Fast,
    }

    public const float DefaultSpeed = 10;
    public const float DefaultAttackInterval = 2;

    public SoundClip[] DeathSounds = [];
    public SoundClip[] AttackSounds = [];

    /// <summary>How far it turns away from a target in reach, to strike sideways.</summary>
    public float AttackRotation;

    public float RotationLerp = 1;
    public string Name = "_NAME_";

    /// <summary>Hit points.</summary>
    public float lives;

    /// <summary>The tag of those it attacks.</summary>
    public string attackTag = BattleTags.Enemy;

    /// <summary>Where a blow on a single target is seen to land.</summary>
    public SceneObject? Mouth;

    /// <summary>From 0 to 10; see <see cref="AttackManager.ArmorValues"/>.</summary>
    public int ArmorStrength;

    /// <summary>The phase of the attack's clip at which the blow lands.</summary>
    public float AttackDamageNormalizedTime = 0.5f;

    public float minDamage;
    public float maxDamage;

    /// <summary>Its whole side runs faster.</summary>
    public bool SpeedAura;

    /// <summary>Its whole side strikes more often.</summary>
    public bool AttackSpeedAura;

    public AttackAbilityType[] AttackAbilities = [];
    public DefenseAbilityType[] DefenseAbilities = [];
    public MovementSpeed Speed = MovementSpeed.Medium;
    public DinoArmorType ArmorType;
    public DinoAttackType AttackType;
    public float AreaAttackRadius = 4;

    /// <summary>The upgrade level; 0 for an enemy.</summary>
    public int Level { get; set; }

    public bool HasTail { get; set; }

    /// <summary>Empty for an enemy.</summary>
    public string ShopItemId { get; set; } = "";

    public Texture? Icon { get; set; }

    /// <summary>The least time between two attacks, without auras.</summary>
    public float ClassInterval =>
        AttackType switch
        {
            DinoAttackType.Weak => 1,
            DinoAttackType.Area => 3,
            _ => DefaultAttackInterval,
        };

    public static float GetUpgradedValue(float value, int level) => (level * 0.1f + 1) * value;

    /// <summary>The unit of an object, or for a skin variant that of its unmodified base model.</summary>
    public static Unit GetUnit(SceneObject template) =>
        template.Get<Unit>() ?? template.Require<CloneDinoWithDifferentSkin>().Dino.Require<Unit>();

    /// <summary>Copies a template into the scene. Of a skin variant only the unit it makes remains.</summary>
    public static Unit Spawn(SceneObject template, Vector3 position, Quaternion rotation)
    {
        var copy = template.Copy(position, rotation);
        if (copy.Get<Unit>() is { } unit)
            return unit;
        var made = copy.Children[0];
        made.SetParent(null);
        copy.Require<CloneDinoWithDifferentSkin>().DestroyInstanceOnDisable = false;
        copy.Destroy();
        return made.Require<Unit>();
    }

    /// <summary>Units a second, without auras.</summary>
    public float GetSpeed() =>
        Speed switch
        {
            MovementSpeed.Slow => 5,
            MovementSpeed.Medium => DefaultSpeed,
            MovementSpeed.Fast => 15,
            _ => 0,
        };
}
