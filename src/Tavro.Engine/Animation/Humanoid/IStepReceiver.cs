namespace Tavro.Engine.Animation.Humanoid;

/// <summary>Hears the foot contacts of the animated figure on its object or below it.</summary>
public interface IStepReceiver
{
    /// <param name="power">How hard the foot came down, from 0 to 1.</param>
    void LegAnimatorStepEvent(
        SceneObject leg,
        float power,
        bool isRight,
        Vector3 position,
        Quaternion rotation,
        StepType type
    );
}
