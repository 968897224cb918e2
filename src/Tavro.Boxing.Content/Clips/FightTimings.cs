namespace Tavro.Boxing.Content.Clips;

/// <summary>The distances and times that the fighter's clips are made to, for the fight's tuning to agree with.</summary>
public static class FightTimings
{
    /// <summary>Metres between the roots of two fighters on their marks.</summary>
    public const float FightingDistance = 1.2f;

    /// <summary>Seconds of cross-fade that hide a change of state without dulling it.</summary>
    public const float FadeSeconds = 0.17f;

    /// <summary>Seconds for which a dodge keeps the head out of the line of fire.</summary>
    public const float DodgeSeconds = 0.62f;

    /// <summary>Seconds from the start of a dodge until the fighter is back in his guard.</summary>
    public const float DodgeLength = 0.86f;

    /// <summary>Seconds from the knockdown until the back meets the canvas.</summary>
    public const float FallSeconds = 0.8f;

    public const float GetUpLength = 1.5f;

    /// <summary>Metres a second at which an entrance walk's feet keep to the ground.</summary>
    public const float EntranceWalkSpeed = 1.2f;

    public static readonly PunchTiming Jab = new(Hit: 0.36f, Length: 0.72f);
    public static readonly PunchTiming BodyJab = new(Hit: 0.40f, Length: 0.80f);
    public static readonly PunchTiming Cross = new(Hit: 0.42f, Length: 0.84f);
    public static readonly PunchTiming BodyCross = new(Hit: 0.45f, Length: 0.90f);
    public static readonly PunchTiming Hook = new(Hit: 0.55f, Length: 1.05f);
    public static readonly PunchTiming BodyHook = new(Hit: 0.57f, Length: 1.08f);
    public static readonly PunchTiming Uppercut = new(Hit: 0.60f, Length: 1.14f);

    public static readonly ComboTiming ShortCross = new([0.36f, 0.66f, 1.12f], Length: 1.8f);
    public static readonly ComboTiming SwingDestroyer = new([0.46f, 0.84f, 1.22f, 1.76f], Length: 2.5f);
    public static readonly ComboTiming Hurricane = new([0.36f, 0.64f, 0.96f, 1.28f, 1.62f, 2.22f], Length: 3f);
}
