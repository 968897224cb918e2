using Tavro.Engine.Animation.Clips;

namespace Tavro.Engine.Animation.Playing;

/// <summary>The clips that a motion plays at one moment, with weights that add up to 1.</summary>
internal sealed class Mix
{
    private readonly (AnimationClip Clip, float Weight)[] _shares = new (AnimationClip, float)[4];
    private int _count;
    private int _heaviest;

    public ReadOnlySpan<(AnimationClip Clip, float Weight)> Shares => _shares.AsSpan(0, _count);

    /// <summary>The clip with the largest share, whose events are the ones that fire.</summary>
    public AnimationClip Lead => _shares[_heaviest].Clip;

    /// <summary>Seconds per cycle.</summary>
    public float Length { get; private set; }

    public Mix Of(Motion motion, Animator animator)
    {
        (_count, _heaviest, Length) = (0, 0, 0);
        motion.Weigh(animator, this);
        return this;
    }

    public void Add(AnimationClip clip, float weight)
    {
        _shares[_count] = (clip, weight);
        if (weight > _shares[_heaviest].Weight)
            _heaviest = _count;
        _count++;
        Length += clip.Length * weight;
    }
}
