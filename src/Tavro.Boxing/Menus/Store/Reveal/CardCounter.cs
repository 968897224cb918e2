using Tavro.Engine.Interface;

namespace Tavro.Boxing.Menus.Store.Reveal;

/// <summary>How many cards the chest still holds.</summary>
public sealed class CardCounter : Component
{
    public required Label CounterText { get; init; }

    public void UpdateCounter(int count)
    {
        CounterText.SetNumber(count);
        Object.Require<AnimateScale>().StartAnimation(0);
    }
}
