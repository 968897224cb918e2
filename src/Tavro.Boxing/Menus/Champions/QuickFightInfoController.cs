/*
 * Writes a champion's name and nickname, then empties his bars and lets them fill to his levels.
 * Initialize can be called again while the bars are still filling, because the old tweens are
 * stopped first.
 */
using Tavro.Boxing.Menus.Framework;
using Tavro.Engine.Interface;

namespace Tavro.Boxing.Menus.Champions;

/// <summary>A champion's name and his five bars.</summary>
public sealed class QuickFightInfoController : Component
{
    public required ShadowedText ChampName { get; init; }
    public required Label Nickname { get; init; }
    public required Image HealthImageBar { get; init; }
    public required Image StrengthImageBar { get; init; }
    public required Image StaminaImageBar { get; init; }
    public required Image SpeedImageBar { get; init; }
    public required Image TechnicImageBar { get; init; }
    public float FillDuration { get; init; } = 0.35f;

    public void Initialize(ChampionPreset preset)
    {
        ChampName.SetText(preset.ChampionName);
        Nickname.Text = $"“{preset.ChampionNickname}”";
        // Has to come before AnimateBarsInit, or it would kill the new fills as well.
        RefreshBars();
        AnimateBarsInit(preset);
    }

    public void RefreshBars()
    {
        Image[] bars = [HealthImageBar, StrengthImageBar, StaminaImageBar, SpeedImageBar, TechnicImageBar];
        foreach (var bar in bars)
        {
            // A fill left from the last champion would go on raising the bar after it is emptied.
            bar.KillTweens();
            bar.FillAmount = 0;
        }
    }

    public void AnimateBarsInit(ChampionPreset preset)
    {
        // Each fill takes FillDuration whatever its level, so a bar going to 0.2 and one going to
        // 0.8 end together.
        HealthImageBar.FillTo(preset.ChampHealthLevel, FillDuration);
        StrengthImageBar.FillTo(preset.ChampStrengthLevel, FillDuration);
        StaminaImageBar.FillTo(preset.ChampStaminaLevel, FillDuration);
        TechnicImageBar.FillTo(preset.ChampTechnicLevel, FillDuration);
        SpeedImageBar.FillTo(preset.ChampSpeedLevel, FillDuration);
    }
}
