/*
 * Fills its own rows for the hovered wear and, if that wear is not equipped, a second pop-up for
 * the one worn in the same slot. Initialize decides whether there is a comparison, Show acts on
 * that decision and Hide clears it, so each hover must begin with Initialize.
 */
using Tavro.Protocol.Inventory;

namespace Tavro.Boxing.Menus.Inventory.Info;

/// <summary>The pop-up of a hovered wear, with the worn one of its type beside it.</summary>
public sealed class PCWearInfoView : WearStatsView
{
    private bool _isComparisonWearViewAvailable;

    public required WearInfoView EquippedComparisonWearView { get; init; }

    private EquipmentController EquipmentController => field ??= Object.GetInParents<EquipmentController>()!;

    public void Initialize(ItemData itemData, bool isEquipped)
    {
        var type = Describe(itemData);
        // Clears the last hover's result; otherwise an equipped wear, or one whose slot is empty,
        // would bring up an old comparison.
        _isComparisonWearViewAvailable = false;
        if (!isEquipped)
            TryInitializeComparisonInfoView(type);
    }

    public void TryInitializeComparisonInfoView(WearType type)
    {
        if (EquipmentController.TryGetConcreteTypeOfWearEquipped(type)?.ItemData is not { } worn)
            return;
        // With no action, the comparison's equip button is left unwired.
        EquippedComparisonWearView.Initialize(worn, null, isEquipped: false);
        _isComparisonWearViewAvailable = true;
    }

    public override void Show()
    {
        base.Show();
        if (_isComparisonWearViewAvailable)
            EquippedComparisonWearView.Show();
    }

    public override void Hide()
    {
        base.Hide();
        EquippedComparisonWearView.Hide();
        _isComparisonWearViewAvailable = false;
    }

    public override void Refresh()
    {
        base.Refresh();
        EquippedComparisonWearView.Refresh();
    }
}
