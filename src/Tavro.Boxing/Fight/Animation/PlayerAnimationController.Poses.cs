/*
 * Picks a random state from one of the configured name lists and starts it through the fighter's
 * PlayerAnimationHandler. Every public method ends in PlayAny and differs in list and layer: the
 * start, win and lose poses name no layer, while faces go to FaceLayer. Winning and losing set a
 * pose first and then a matching face.
 */
namespace Tavro.Boxing.Fight.Animation;

// Poses and faces, each picked at random from its list.
public sealed partial class PlayerAnimationController
{
    private const int FaceLayer = 1;

    public IReadOnlyList<string> StartAnimationNames { get; init; } = [];
    public IReadOnlyList<string> WinAnimationNames { get; init; } = [];
    public IReadOnlyList<string> LoseAnimationNames { get; init; } = [];
    public IReadOnlyList<string> IdleFaceAnimationNames { get; init; } = [];
    public IReadOnlyList<string> AngryFaceAnimationNames { get; init; } = [];
    public IReadOnlyList<string> HappyFaceAnimationNames { get; init; } = [];
    public IReadOnlyList<string> HurtFaceAnimationNames { get; init; } = [];
    public IReadOnlyList<string> ScaredFaceAnimationNames { get; init; } = [];

    public void PlayStartAnimation() => PlayAny(StartAnimationNames, "start");

    public void PlayWinAnimation()
    {
        PlayAny(WinAnimationNames, "win");
        PlayHappyFaceAnimation();
    }

    public void PlayLoseAnimation()
    {
        PlayAny(LoseAnimationNames, "lose");
        PlayAngryFaceAnimation();
    }

    public void PlayIdleFaceAnimation() => PlayAny(IdleFaceAnimationNames, "idleFace", FaceLayer);

    public void PlayAngryFaceAnimation() => PlayAny(AngryFaceAnimationNames, "angryFace", FaceLayer);

    public void PlayHappyFaceAnimation() => PlayAny(HappyFaceAnimationNames, "happyFace", FaceLayer);

    public void PlayHurtFaceAnimation() => PlayAny(HurtFaceAnimationNames, "hurtFace", FaceLayer);

    public void PlayScaredFaceAnimation() => PlayAny(ScaredFaceAnimationNames, "scaredFace", FaceLayer);

    /// <summary>
    /// With no layer, the handler uses whichever layer holds the state. An empty list logs a
    /// warning and asks the animator for nothing, so the state already playing goes on. The word in
    /// list only completes that warning, as in idleFaceAnimationNames.
    /// </summary>
    private void PlayAny(IReadOnlyList<string> names, string list, int? layer = null)
    {
        if (names.Count > 0)
            Handler.SetAnimationName(Dice.Pick(names), layer: layer);
        else
            Log.Warning($"{list}AnimationNames is empty or null. Using default animation.");
    }
}
