namespace Tavro.Boxing.Backend.Channels;

/// <summary>The picked champion's levels, as fractions of a full bar.</summary>
public sealed class QuickFightChampStats(float technic, float speed, float strength, float power)
{
    public float TechnicLevelRelative { get; set; } = technic;
    public float SpeedLevelRelative { get; set; } = speed;
    public float StrengthLevelRelative { get; set; } = strength;
    public float PowerLevelRelative { get; set; } = power;
}
