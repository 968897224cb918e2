/*
 * Samples a weighted mix of clips into one local pose per target of the layer, then writes it to
 * the scene objects. Bind must come first, as it looks up the objects and records the rest pose
 * that fills in where a clip has no track. When a fade begins, LayerPlayer calls MeasureGap before
 * Show, because Show overwrites the pose that the gap is measured from. The arrays run parallel to
 * the layer's targets, so an index means the same object in all of them.
 */
using Tavro.Engine.Animation.States;

namespace Tavro.Engine.Animation.Playing;

/// <summary>The objects that one layer moves on one figure, and the pose that it gave them last.</summary>
internal sealed class LayerPose(AnimatorLayer layer)
{
    private readonly SceneObject?[] _objects = new SceneObject?[layer.Targets.Length];
    private readonly LocalPose[] _rest = new LocalPose[layer.Targets.Length];
    private readonly LocalPose[] _shown = new LocalPose[layer.Targets.Length];
    private readonly LocalPose[] _gap = new LocalPose[layer.Targets.Length];

    public void Bind(Dictionary<string, SceneObject> objects)
    {
        for (var i = 0; i < _objects.Length; i++)
            if ((_objects[i] = objects.GetValueOrDefault(layer.Targets[i].Name)) is { } found)
                _shown[i] = _rest[i] = LocalPose.Of(found);
    }

    public void ShowRest() => Write(_rest);

    /// <summary>Notes how far the pose now shown is from the one in which a new state begins.</summary>
    public void MeasureGap(Mix mix, double normalizedTime)
    {
        Sample(mix, normalizedTime, _gap);
        for (var i = 0; i < _gap.Length; i++)
            _gap[i] = _shown[i].Minus(_gap[i]);
    }

    /// <param name="gapLeft">The share of the measured gap that is still to close.</param>
    public void Show(Mix mix, double normalizedTime, float gapLeft)
    {
        Sample(mix, normalizedTime, _shown);
        // With no gap left the loop is skipped, so an old gap has no effect.
        for (var i = 0; gapLeft > 0 && i < _shown.Length; i++)
            _shown[i] = _shown[i].Plus(_gap[i], gapLeft);
        Write(_shown);
    }

    private void Sample(Mix mix, double normalizedTime, LocalPose[] pose)
    {
        var weightSoFar = 0f;
        foreach (var (clip, weight) in mix.Shares)
        {
            var isFirst = weightSoFar == 0;
            weightSoFar += weight;
            var tracks = layer.TracksOf(clip);
            var progress = clip.ProgressAt(normalizedTime);
            for (var i = 0; i < pose.Length; i++)
            {
                var sample = tracks[i]?.Sample(progress, _rest[i]) ?? _rest[i];
                // A running average: weights 0.5, 0.3 and 0.2 blend the second clip in by 0.3 /
                // 0.8 = 0.375 and the third by 0.2 / 1. A leading weight of 0 is overwritten by
                // the next clip, which avoids dividing by zero.
                pose[i] = isFirst ? sample : pose[i].Towards(sample, weight / weightSoFar);
            }
        }
    }

    private void Write(LocalPose[] pose)
    {
        for (var i = 0; i < pose.Length; i++)
        {
            if (_objects[i] is not { } moved)
                continue;
            var target = layer.Targets[i];
            // Channels that no clip of the layer has keys for are left as they are.
            if (target.Moves)
                moved.LocalPosition = pose[i].Position;
            if (target.Turns)
                moved.LocalRotation = pose[i].Rotation;
            if (target.Scales)
                moved.LocalScale = pose[i].Scale;
        }
    }
}
