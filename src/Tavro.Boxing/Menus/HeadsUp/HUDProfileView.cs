/*
 * Shows what its caller passes in and reads no player data itself. The setters act at once, while
 * the experience bar is filled by a routine that the caller must start.
 */
using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Drawing;

namespace Tavro.Boxing.Menus.HeadsUp;

/// <summary>The player's boxer, name, level and experience bar.</summary>
public sealed class HUDProfileView : Component
{
    public required Label UserNameText { get; init; }
    public required Label LevelText { get; init; }
    public required Image ExperienceAmountBar { get; init; }
    public required Image Portrait { get; init; }

    /// <summary>By character id.</summary>
    public required IReadOnlyList<Sprite> Portraits { get; init; }

    public float ExperienceFetchDuration { get; init; } = 0.4f;

    public void SetUserName(string userName) => UserNameText.Text = userName;

    public void SetLevel(int? level) => LevelText.Text = $"{level}";

    /// <summary>
    /// An id outside the list, or an empty entry, falls back to the first portrait: with three
    /// portraits, id 5 shows Portraits[0]. The list must therefore hold at least one.
    /// </summary>
    public void SetCharacter(int characterId) =>
        Portrait.Sprite = Portraits.ElementAtOrDefault(characterId) ?? Portraits[0];

    public IEnumerable<Wait> DelayedExperienceFetch(float relativeExperienceAmount)
    {
        ExperienceAmountBar.FillAmount = 0;
        yield return Wait.Seconds(ExperienceFetchDuration);
        // Ends a fill begun by an overlapping run, so two tweens don't drive one bar. At 0.4
        // seconds, the bar waits empty for 0.4 and then fills for 0.4.
        ExperienceAmountBar.KillTweens();
        ExperienceAmountBar.FillTo(relativeExperienceAmount, ExperienceFetchDuration);
    }
}
