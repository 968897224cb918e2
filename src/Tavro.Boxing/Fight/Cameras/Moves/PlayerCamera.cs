namespace Tavro.Boxing.Fight.Cameras.Moves;

/// <summary>The over-the-shoulder follower, for a camera that the boxer carries in his own tree.</summary>
public sealed class PlayerCamera : PlayerCameraController;
