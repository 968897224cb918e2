using Tavro.Boxing.Menus.Framework;
using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Controls;

namespace Tavro.Boxing.Menus.Store;

/// <summary>The card of a daily offer, which is open, waiting for the service, or sold out.</summary>
public sealed class DailyShopItem : ShopItem
{
    /// <summary>The random offer has none.</summary>
    public ShopItemData? ShopItemDataData { get; init; }

    public required Button ReferenceButton { get; init; }
    public required SceneObject SoldOutMark { get; init; }
    public required SceneObject VisualContent { get; init; }
    public Vector3 PunchVector { get; init; } = new(0.1f);
    public float PunchDuration { get; init; } = 0.35f;
    public float StashDuration { get; init; } = 0.4f;
    public float ScaleDuration { get; init; } = 0.4f;

    /// <summary>The card is built with all that it shows, and needs nothing more.</summary>
    public void Initialize() { }

    public void HandleSoldOutBlock(bool isSoldOut)
    {
        ReferenceButton.Interactable = !isSoldOut;
        VisualContent.SetActive(!isSoldOut);
        SoldOutMark.SetActive(isSoldOut);
    }

    public IEnumerable<Wait> AnimatePurchaseAction()
    {
        var punch = Object.PunchScale(PunchVector, PunchDuration).OnComplete(Object.KillTweens);
        yield return Wait.Until(() => punch.IsCompleted);
    }

    public IEnumerable<Wait> AnimateStash(SceneObject targetPosition)
    {
        var (element, from) = (Object.Element, Object.Element.ScreenCentre);
        Object.SetParent(targetPosition, keepWorldPlacement: false);
        element.CentreOn(from);
        element.SlideTo(Vector2.Zero, StashDuration);
        Object.ScaleTo(0, ScaleDuration);
        yield return Wait.Seconds(MathF.Max(StashDuration, ScaleDuration));
    }
}
