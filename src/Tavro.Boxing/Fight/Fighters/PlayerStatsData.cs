/*
 * Holds plain numbers that can be changed during a fight. PlayerEntity.InitStats clones the
 * roster's copy, so raising one boxer's MaxHealth for his gear leaves the roster's figures as they
 * were.
 */
namespace Tavro.Boxing.Fight.Fighters;

/// <summary>A boxer's statistics. Chances and reductions are in percent, and rates per second.</summary>
public sealed class PlayerStatsData
{
    /// <summary>
    /// InitStats copies this to Health.MaxHealth, but PlayerEntity.RegenerateStamina clamps current
    /// health to the value here, so a change to one must be made to the other.
    /// </summary>
    public float MaxHealth { get; set; }
    public float MaxStamina { get; set; }
    public float StaminaRegenerationRate { get; set; }
    public float MaxKnockdown { get; set; }
    /// <summary>
    /// Copied to KnockdownRate.RegenRate in InitStats; a later change here does not reach the bar
    /// until that runs again.
    /// </summary>
    public float KnockdownRegenerationRate { get; set; }
    public float AttackPower { get; set; }
    public float AttackSpeed { get; set; }
    public float AttackAccuracy { get; set; }
    public float AttackCritChance { get; set; }

    /// <summary>Multiplies the damage of a critical hit.</summary>
    public float AttackCritRate { get; set; }

    public float AttackPenetration { get; set; }
    public float DefenseDurability { get; set; }
    public float DefenseAvoidance { get; set; }
    public float DefenseProtection { get; set; }

    /// <summary>The extra stamina regained while guarding.</summary>
    public float DefenseStaminaRegRate { get; set; }

    public float DefenseHealthRegRate { get; set; }

    /// <summary>Multiplies the knockdown points received. It grows with every hit taken in a fight.</summary>
    public float KnockdownScale { get; set; }

    /// <summary>
    /// Overwrites this object in place, so whoever holds it sees the new values. A property added
    /// to the class must be added here too, or a clone would keep its default of 0.
    /// </summary>
    public void CopyFrom(PlayerStatsData other)
    {
        MaxHealth = other.MaxHealth;
        MaxStamina = other.MaxStamina;
        StaminaRegenerationRate = other.StaminaRegenerationRate;
        MaxKnockdown = other.MaxKnockdown;
        KnockdownRegenerationRate = other.KnockdownRegenerationRate;
        AttackPower = other.AttackPower;
        AttackSpeed = other.AttackSpeed;
        AttackAccuracy = other.AttackAccuracy;
        AttackCritChance = other.AttackCritChance;
        AttackCritRate = other.AttackCritRate;
        AttackPenetration = other.AttackPenetration;
        DefenseDurability = other.DefenseDurability;
        DefenseAvoidance = other.DefenseAvoidance;
        DefenseProtection = other.DefenseProtection;
        DefenseStaminaRegRate = other.DefenseStaminaRegRate;
        DefenseHealthRegRate = other.DefenseHealthRegRate;
        KnockdownScale = other.KnockdownScale;
    }

    /// <summary>
    /// The properties are all floats, so the clone shares nothing with its source.
    /// </summary>
    public PlayerStatsData Clone()
    {
        var clone = new PlayerStatsData();
        clone.CopyFrom(this);
        return clone;
    }
}
