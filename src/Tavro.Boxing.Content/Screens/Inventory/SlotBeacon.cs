using Tavro.Boxing.Menus.Inventory.Gestures;

namespace Tavro.Boxing.Content.Screens.Inventory;

/// <summary>Pulses its image around a slot while a tile that fits there is carried.</summary>
internal sealed class SlotBeacon : Component
{
    private const float PulsesPerSecond = 1.5f;

    /// <summary>What a carried tile moves into.</summary>
    public required SceneObject Hand { get; init; }

    public required SceneObject Slot { get; init; }

    protected override void OnLateUpdate() =>
        Object.Require<Image>().Alpha =
            Hand.Children is [var tile] && tile.Require<PCDragComponent>().Fits(Slot)
                ? 0.7f + 0.3f * float.SinPi(2 * PulsesPerSecond * Time.RealNow)
                : 0;
}
