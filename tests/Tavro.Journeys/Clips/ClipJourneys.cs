/*
 * Turns fighter and avatar animations into three contact sheets: attacks with the opponent's
 * answer, reactions by themselves, and the avatar's movement at three speeds. The private helpers
 * choose the moments and the view of each strip from punch timings, combo timings or clip lengths.
 * ContactSheets then hands the strips to a ContactSheet, which poses the figures and saves the
 * pictures.
 */
using Tavro.Boxing.Content.Clips;
using Tavro.Boxing.Fight.Animation;
using Tavro.Journeys.Support;
using Tavro.Journeys.Support.Players;
using static Tavro.Boxing.Fight.Animation.PlayerAnimationsEnum;

namespace Tavro.Journeys.Clips;

public static class ClipJourneys
{
    internal static readonly Strip[] Attacks =
    [
        Punch(LeftJabTop, FightTimings.Jab, Hit_Jab_U),
        Punch(LeftJabBottom, FightTimings.BodyJab, Hit_Jab_D),
        Punch(RightCrossTop, FightTimings.Cross, Hit_Jab_U),
        Punch(RightCrossBottom, FightTimings.BodyCross, Hit_Jab_D),
        Punch(LeftHookTop, FightTimings.Hook, Hit_Hook_LU),
        Punch(LeftHookBottom, FightTimings.BodyHook, Hit_Hook_LD),
        Punch(RightHookTop, FightTimings.Hook, Hit_Hook_RU),
        Punch(RightHookBottom, FightTimings.BodyHook, Hit_Hook_RD),
        Punch(LeftUppercut, FightTimings.Uppercut, Hit_Uppercut),
        Punch(RightUppercut, FightTimings.Uppercut, Hit_Uppercut),
        Combo(Short_cross_Attack, FightTimings.ShortCross, Short_Cross_Hit),
        Combo(Swing_Destroyer_Attack, FightTimings.SwingDestroyer, Swing_Destroyer_Hit),
        Combo(Hurricane_combo_Attack, FightTimings.Hurricane, Hurricane_combo_Hit),
    ];

    [Journey(Scene = null, PicturesOnly = true)]
    public static async Task ContactSheets(Player player)
    {
        await Wait.NextFrame;
        var sheet = new ContactSheet(FighterStateMachine.Shared);
        sheet.Save(player, "clips-attack", new(290, 260), across: 2, Attacks);

        // Reactions are picked by the start of their names, so a new state called "Hit_..." joins
        // the sheet by itself. Each one needs a clip, because the length of its first clip sets
        // the moments.
        string[] reactions = ["Hit_", "GetHit", "Dodge", "Knockdown_", "Death"];
        var strips = FighterStateMachine
            .Shared.Layers[0]
            .States.Where(state => reactions.Any(state.Name.StartsWith))
            .Select(state => Throughout(state.Name, state.Motion.Clips[0].Length));
        sheet.Save(player, "clips-reaction", new(210, 230), across: 3, [.. strips]);

        new ContactSheet(AvatarStateMachine.Shared).Save(
            player,
            "clips-avatar",
            new(200, 280),
            across: 1,
            Moving(0),
            Moving(2.2f),
            Moving(5.5f)
        );
    }

    /// <summary>
    /// Eight moments from 0 to 0.56 seconds, 0.08 apart, with the speed passed on as an animator
    /// parameter.
    /// </summary>
    private static Strip Moving(float speed) =>
        new("Move", [.. Enumerable.Range(0, 8).Select(moment => moment * 0.08f)])
        {
            Floats = [(AvatarStateMachine.Speed, speed)],
            View = Shot.FromRight with { Focus = new(0, 0.95f, 0) },
        };

    /// <summary>
    /// A clip of 2 seconds is shown at 0.08, 0.5, 0.84, 1.3 and 2.
    /// </summary>
    private static Strip Throughout(string state, float length) =>
        new(state, 0.08f, 0.25f * length, 0.42f * length, 0.65f * length, length)
        {
            View = state.StartsWith("Knockdown") || state.StartsWith("Death") ? Shot.FromAbove : Shot.FromFront,
        };

    /// <summary>
    /// A hit at 0.5 in a punch of 1 second gives 0.21, 0.41, 0.5, 0.58 and 0.78. The answer starts
    /// at the hit, so the third picture shows its first instant.
    /// </summary>
    private static Strip Punch(PlayerAnimationsEnum attack, PunchTiming timing, PlayerAnimationsEnum reaction) =>
        new($"{attack}", 0.42f * timing.Hit, timing.Hit - 0.09f, timing.Hit, timing.Hit + 0.08f, 0.78f * timing.Length)
        {
            Answer = $"{reaction}",
            AnswerAt = timing.Hit,
            View = $"{attack}".StartsWith("Left") ? Shot.FromLeft : Shot.FromRight,
        };

    /// <summary>
    /// Hits at 0.3, 0.7, 1.1 and 1.6 give 0.7, 1.1, 1.6, 1.68 and 1.9. AnswerAt stays zero, so both
    /// boxers start together. At least one hit is required.
    /// </summary>
    private static Strip Combo(PlayerAnimationsEnum attack, ComboTiming timing, PlayerAnimationsEnum reaction) =>
        new($"{attack}", [.. timing.Hits.TakeLast(3), timing.Hits[^1] + 0.08f, timing.Hits[^1] + 0.3f])
        {
            Answer = $"{reaction}",
            View = Shot.FromRight,
        };
}
