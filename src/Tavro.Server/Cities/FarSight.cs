namespace Tavro.Server.Cities;

/// <summary>How one player sees another beyond the near distance: when he is due a refresh, and what he has had.</summary>
internal struct FarSight
{
    public double DueAt;
    public long MotionSent;
    public long AnimationSent;

    /// <summary>The choice of audience that last kept him.</summary>
    public int Choice;
}
