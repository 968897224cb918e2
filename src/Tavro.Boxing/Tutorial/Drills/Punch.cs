namespace Tavro.Boxing.Tutorial.Drills;

/// <summary>What the drills ask for. A punch to the body counts the same as one to the head.</summary>
internal enum Punch
{
    LeftJab,
    RightCross,
    LeftHook,
    RightHook,
    LeftUppercut,
    RightUppercut,
}
