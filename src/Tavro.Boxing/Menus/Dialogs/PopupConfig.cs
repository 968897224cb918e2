/*
 * Finds a pop-up's template by id: the first matching entry wins, and an unknown id is logged as
 * an error and yields null.
 */
namespace Tavro.Boxing.Menus.Dialogs;

/// <summary>The templates of the pop-ups, by id.</summary>
public sealed class PopupConfig
{
    public List<PopupEntry> Popups { get; init; } = [];

    public Template? GetPrefab(string id)
    {
        if (Popups.Find(entry => entry.Id == id) is { } found)
            return found.Prefab;

        Log.Error($"[PopupConfig] Popup with id '{id}' not found");
        return null;
    }

    public sealed record PopupEntry(string Id, Template Prefab);
}
