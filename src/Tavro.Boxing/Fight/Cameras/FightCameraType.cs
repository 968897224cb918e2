namespace Tavro.Boxing.Fight.Cameras;

/// <summary>The roles that the cameras of a fight play.</summary>
public enum FightCameraType
{
    Intro = 0,
    Gameplay = 1,
    PlayerKnockdown = 2,
    OpponentKnockdown = 3,
    FinishTop = 4,
    Result = 5,
    LeftHand = 6,
    RightHand = 7,
    ArenaFlyover_0 = 8,
    ArenaFlyover_1 = 9,
    PlayerEntrance_0 = 10,
    PlayerEntrance_1 = 11,
    OpponentEntrance_0 = 12,
    FaceOff = 13,
}
