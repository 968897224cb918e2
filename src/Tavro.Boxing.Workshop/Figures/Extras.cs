using Tavro.Boxing.Content.Boxers;
using Tavro.Boxing.Content.Clips;
using Tavro.Engine.Animation;

namespace Tavro.Boxing.Workshop.Figures;

/// <summary>Boxers who only stand in a scene.</summary>
public static class Extras
{
    /// <summary>A champion who bounces in his guard.</summary>
    public static SceneObject Boxer(int champion) => Body(champion).With(new Animator(FighterStateMachine.Shared));

    /// <summary>A champion's model, with nothing to move it.</summary>
    public static SceneObject Body(int champion) => BoxerModel.Build(Champions.All[champion]).Object;
}
