/*
 * Holds the search and the movement that the fighters' bars share. FindFighter, run on enabling
 * unless a derived bar changes that, looks up the fighter and sets the slider to Initial. OnUpdate
 * then passes Target to Follow in each frame, so a derived bar need only supply Target and may
 * replace the starting value or the motion.
 */
using Tavro.Boxing.Fight.Fighters;
using Tavro.Engine.Interface.Controls;

namespace Tavro.Boxing.Fight.Display;

/// <summary>Eases the slider on its object after one statistic of a fighter, whom it finds by his tag.</summary>
public abstract class FighterBar : Component
{
    private PlayerEntity? _fighter;

    public bool IsPlayer { get; init; }

    /// <summary>Wins over <see cref="IsPlayer"/>.</summary>
    public bool IsOpponent { get; init; }

    public float SlideSpeed { get; init; } = 5;

    protected Slider Slider => field ??= Object.Require<Slider>();

    /// <summary>How full the bar should be, from 0 to 1.</summary>
    protected abstract float Target(PlayerEntity fighter);

    protected virtual float Initial(PlayerEntity fighter) => Target(fighter);

    /// <summary>
    /// Covers a share of the remaining gap: at speed 5 and a frame of 0.02 seconds, a tenth of it,
    /// so a drop from 1 to 0 first shows 0.9.
    /// </summary>
    protected virtual void Follow(float target) =>
        Slider.Value = Scalar.Lerp(Slider.Value, target, SlideSpeed * Time.Delta);

    protected override void OnEnable() => FindFighter();

    protected override void OnUpdate()
    {
        // The fighter may be missing or already destroyed; the bar then stays where it is.
        if (_fighter.Exists())
            Follow(Target(_fighter));
    }

    protected void FindFighter()
    {
        // With both flags set, both searches must succeed and the second overwrites the first,
        // which is how the opponent wins. With neither, no search is made.
        if (IsPlayer && !TryFind(FightTags.PlayerFighter, "Player", "PlayerEntity"))
            return;
        if (IsOpponent && !TryFind(FightTags.Opponent, "Opponent", "opponent PlayerEntity"))
            return;
        if (_fighter is not null)
            Slider.Value = Initial(_fighter);
    }

    private bool TryFind(string tag, string rootName, string entityName)
    {
        // The log tells a missing tagged root from a root that has no PlayerEntity beneath it.
        var root = Find.ByTag(tag);
        if (root?.GetInChildren<PlayerEntity>() is not { } fighter)
        {
            Log.Warning($"[{GetType().Name}] Can't find {(root is null ? rootName : entityName)}");
            return false;
        }
        _fighter = fighter;
        return true;
    }
}
