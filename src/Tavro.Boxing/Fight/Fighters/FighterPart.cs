namespace Tavro.Boxing.Fight.Fighters;

/// <summary>A component anywhere in a fighter's tree.</summary>
public abstract class FighterPart : FightComponent
{
    /// <summary>The fighter that this is a part of.</summary>
    public PlayerEntity Player =>
        field ??=
            Object.GetInParents<PlayerEntity>() ?? throw new InvalidOperationException($"{Object} is in no fighter.");

    /// <summary>Another part of the same fighter, if he has one.</summary>
    protected T? FindPart<T>()
        where T : class => Object.GetInParents<PlayerEntity>()?.Object.GetInChildren<T>();
}
