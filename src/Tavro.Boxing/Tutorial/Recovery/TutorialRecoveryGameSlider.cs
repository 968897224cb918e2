using Tavro.Boxing.Fight.Knockdowns;

namespace Tavro.Boxing.Tutorial.Recovery;

/// <summary>The meter of the tutorial's get-up game, which its canvas hands to it.</summary>
public sealed class TutorialRecoveryGameSlider : TapGameSlider;
