/*
 * Finds a text by its key, where the first match wins. An unknown key is logged and returned as
 * the text.
 */
namespace Tavro.Boxing.Menus.Localization;

/// <summary>The texts of one window, by key.</summary>
public sealed record WindowLocalization(IReadOnlyList<LocalizedString> Strings)
{
    public string Get(string key)
    {
        if (Strings.FirstOrDefault(entry => entry.Key == key) is { } found)
            return found.Get();
        Log.Warning($"Missing key: {key}");
        return key;
    }
}
