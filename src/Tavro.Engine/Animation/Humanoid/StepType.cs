namespace Tavro.Engine.Animation.Humanoid;

/// <summary>The kinds of contact that a foot makes with the ground.</summary>
public enum StepType
{
    Step,

    /// <summary>The foot comes down from a jump or a stagger.</summary>
    Landing,

    /// <summary>The foot settles at the end of a movement.</summary>
    Stopping,
}
