/*
 * Keeps a target value and moves the shown value towards it in OnUpdate, writing each step to the
 * renderers through SharedMaterialBlockManager. Set changes both at once, while Add changes only
 * the target. A subclass supplies the shader parameter and the event that adds ValueToAdd.
 */
using Tavro.Boxing.Fight.Fighters;
using Tavro.Engine.Graphics.Meshes;

namespace Tavro.Boxing.Fight.Effects;

/// <summary>A shader value of a boxer's body that builds up a little with each of some event.</summary>
public abstract class SkinEffect(string shaderParam) : FighterPart
{
    private float _targetValue;

    public required IReadOnlyList<MeshRenderer> TargetRenderers { get; init; }
    public float MinValue { get; init; }
    public float MaxValue { get; init; } = 1;

    /// <summary>How much the shown value may change in a second.</summary>
    public float SmoothSpeed { get; init; } = 3;

    public float ValueToAdd { get; init; } = 0.01f;
    public float CurrentValue { get; private set; }

    protected abstract AdvancedEvent Cause { get; }

    protected void Set(float value) => Show(_targetValue = Math.Clamp(value, MinValue, MaxValue));

    protected void Add(float value) => _targetValue = Math.Clamp(_targetValue + value, MinValue, MaxValue);

    protected override void OnStart()
    {
        // The clamp turns this into MinValue where that is above zero.
        Set(0);
        Listen(Cause, () => Add(ValueToAdd));
    }

    protected override void OnUpdate()
    {
        // With the defaults at 60 frames a second a step may be 3 / 60 = 0.05, so one addition of
        // 0.01 shows in full at the next update.
        if (CurrentValue != _targetValue)
            Show(Scalar.MoveTowards(CurrentValue, _targetValue, SmoothSpeed * Time.Delta));
    }

    protected override void OnDisable() => StopListening();

    private void Show(float value)
    {
        CurrentValue = value;
        for (var i = 0; i < TargetRenderers.Count; i++)
            SharedMaterialBlockManager.SetFloat(TargetRenderers[i], shaderParam, value);
    }
}
