/*
 * Sends the first choice and later clicks alike through OnSelectionHandler, which clears the whole
 * list before it marks one card.
 */
namespace Tavro.Boxing.Menus.Framework;

/// <summary>Keeps exactly one of its cards selected.</summary>
public abstract class BasicSelectionController : Component
{
    public List<BasicSelection> Selections { get; init; } = [];

    public virtual void InitializeSelections(int initialSelectionID)
    {
        // The id is an index into the list, so it must lie within it, or this throws before any
        // click is wired.
        OnSelectionHandler(Selections[initialSelectionID]);
        foreach (var selection in Selections)
            selection.ReferenceButton.Clicked += () => OnSelectionHandler(selection);
    }

    public virtual void OnSelectionHandler(BasicSelection selection)
    {
        foreach (var other in Selections)
            other.Refresh();
        selection.SetSelectionState();
    }
}
