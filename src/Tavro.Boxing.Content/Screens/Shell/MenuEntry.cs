using Tavro.Boxing.Menus.Framework;

namespace Tavro.Boxing.Content.Screens.Shell;

/// <summary>A page, with the name and the icon of its button.</summary>
internal sealed record MenuEntry(string Title, Icons Icon, Page Page)
{
    /// <summary>The pages that this one leads to.</summary>
    public IReadOnlyList<Page> InnerPages { get; init; } = [];
}
