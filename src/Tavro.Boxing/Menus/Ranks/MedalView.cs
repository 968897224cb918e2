using Tavro.Engine.Interface;

namespace Tavro.Boxing.Menus.Ranks;

/// <summary>A medal with its number, and perhaps its name.</summary>
public sealed class MedalView : Component
{
    public required Image MedalImage { get; init; }
    public required Label CategoryText { get; init; }
    public Label? TitleText { get; set; }

    /// <summary>With no medal, it hides.</summary>
    public void Show(MedalToEloRelationStruct? medal)
    {
        Object.SetActive(medal is not null);
        MedalImage.Sprite = medal?.MedalIcon;
        CategoryText.Object.SetActive(medal is { Category: not MedalToEloRelationStruct.NoCategory });
        CategoryText.Text = $"{medal?.Category}";
        TitleText?.Text = medal?.Title ?? "";
    }
}
