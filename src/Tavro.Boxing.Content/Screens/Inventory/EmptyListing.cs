/*
 * Shows a hint when the open tab, gear or skills, has no tiles, and hides both hints when another
 * tab is open.
 */
using Tavro.Boxing.Menus.Inventory;

namespace Tavro.Boxing.Content.Screens.Inventory;

/// <summary>Says where more comes from while the chosen tab has no tile.</summary>
internal sealed class EmptyListing : Component
{
    public required InventoryController Inventory { get; init; }
    public required SceneObject NoWears { get; init; }
    public required SceneObject NoSkills { get; init; }

    /// <summary>
    /// Counting in the late update takes in tiles added or removed during the same frame's updates.
    /// </summary>
    protected override void OnLateUpdate()
    {
        var tabs = Inventory.SelectionsTabController;
        NoWears.SetActive(tabs.IsWearsDisplayed && Inventory.GetWearSelectables().Count == 0);
        NoSkills.SetActive(tabs.IsSkillsDisplayed && Inventory.GetSkillSelectables().Count == 0);
    }
}
