using Tavro.Engine.Animation.Playing;

namespace Tavro.Engine.Animation.Clips;

/// <summary>A baked piece of movement with its events. It never changes, so any number of animators share it.</summary>
/// <param name="length">In seconds.</param>
public sealed class AnimationClip(string name, float length, IReadOnlyList<Track> tracks) : Motion
{
    private readonly AnimationEvent[] _events = [];

    public string Name { get; } = name;
    public float Length { get; } = length > 0 ? length : throw new ArgumentOutOfRangeException(nameof(length));
    public IReadOnlyList<Track> Tracks { get; } = tracks;
    public bool Loops { get; init; }

    /// <summary>In the order of their times.</summary>
    public IReadOnlyList<AnimationEvent> Events
    {
        get => _events;
        init => _events = [.. value.OrderBy(happening => happening.Time)];
    }

    public override IReadOnlyList<AnimationClip> Clips => [this];

    internal override void Weigh(Animator animator, Mix mix) => mix.Add(this, 1);

    internal float ProgressAt(double normalizedTime) =>
        (float)(Loops ? normalizedTime - Math.Floor(normalizedTime) : Math.Clamp(normalizedTime, 0, 1));
}
