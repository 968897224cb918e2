using Tavro.Engine.Animation.Playing;

namespace Tavro.Engine.Animation.Clips;

/// <summary>Mixes the clips nearest to one or two float parameters, keeping their cycles in step.</summary>
public sealed class Blend : Motion
{
    private readonly Axis _across;
    private readonly Axis? _up;

    /// <summary>A line of clips, each at its value of the parameter, in rising order.</summary>
    public Blend(string parameter, params (float At, AnimationClip Clip)[] stops)
    {
        _across = new Axis(Animator.Hash(parameter), [.. stops.Select(stop => stop.At)]);
        Clips = [.. stops.Select(stop => stop.Clip)];
    }

    /// <summary>A square grid of clips, made for each pair of the rising <paramref name="stops"/>.</summary>
    public Blend(string parameterX, string parameterY, float[] stops, Func<float, float, AnimationClip> clipAt)
    {
        _across = new Axis(Animator.Hash(parameterX), stops);
        _up = new Axis(Animator.Hash(parameterY), stops);
        Clips = [.. stops.SelectMany(y => stops.Select(x => clipAt(x, y)))];
    }

    public override IReadOnlyList<AnimationClip> Clips { get; }

    internal override void Weigh(Animator animator, Mix mix)
    {
        var (column, right) = _across.Locate(animator);
        var (row, above) = _up?.Locate(animator) ?? (0, 0);
        Add(column, row, (1 - right) * (1 - above));
        Add(column + 1, row, right * (1 - above));
        Add(column, row + 1, (1 - right) * above);
        Add(column + 1, row + 1, right * above);

        void Add(int x, int y, float weight)
        {
            if (weight > 0)
                mix.Add(Clips[y * _across.Stops.Length + x], weight);
        }
    }

    private sealed record Axis(int Parameter, float[] Stops)
    {
        /// <summary>The last stop that the parameter has reached, and how far it is on the way to the next.</summary>
        public (int Index, float Onward) Locate(Animator animator)
        {
            var value = animator.GetFloat(Parameter);
            var index = 0;
            while (index + 1 < Stops.Length && value >= Stops[index + 1])
                index++;
            var isBetween = index + 1 < Stops.Length && value > Stops[index];
            return (index, isBetween ? Scalar.InverseLerp(Stops[index], Stops[index + 1], value) : 0);
        }
    }
}
