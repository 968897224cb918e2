namespace Tavro.Boxing.Fight.Flow;

/// <summary>A component in the fight manager's own tree.</summary>
public abstract class FightServicePart : FightComponent
{
    public FightSystemManager FightManager =>
        field ??=
            Object.GetInParents<FightSystemManager>()
            ?? throw new InvalidOperationException($"{Object} is under no fight manager.");
}
