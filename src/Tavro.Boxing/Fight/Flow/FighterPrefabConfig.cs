namespace Tavro.Boxing.Fight.Flow;

/// <summary>The templates of everybody who can appear in a fight.</summary>
public sealed record FighterPrefabConfig
{
    public required Template PlayerMobileLocal { get; init; }
    public required Template PlayerMobileOnline { get; init; }
    public required Template PlayerDesktopLocal { get; init; }
    public required Template PlayerDesktopOnline { get; init; }

    /// <summary>The player's boxer as he poses before and after the fight.</summary>
    public required Template PlayerDummy { get; init; }

    /// <summary>An opponent whom nobody controls.</summary>
    public required Template EnemyLocal { get; init; }

    public required Template EnemyOnline { get; init; }
    public required Template EnemyAI { get; init; }
}
