using Tavro.Boxing.Fight.Cameras;

namespace Tavro.Boxing.Content.Screens.Tutorial;

/// <summary>Keeps a screen up for as long as the camera of one role films.</summary>
public sealed class ShownDuringShot : Component
{
    public required CameraSwitcher Cameras { get; init; }
    public required FightCameraType Shot { get; init; }
    public required SceneObject Screen { get; init; }

    protected override void OnLateUpdate() =>
        Screen.SetActive(Cameras.Cameras.GetValueOrDefault(Shot) is { IsRunning: true });
}
