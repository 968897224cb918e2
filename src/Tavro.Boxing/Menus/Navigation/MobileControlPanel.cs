/*
 * Slides a navigation panel between its place at height 0 and its open one, and keeps the pages,
 * the city's camera and the arrow in step with it. The button, a new scene and CloseInterface all
 * go through Slide, which turns the button off and lets the end of the panel's tween turn it on
 * again. The camera that was main at opening is remembered, so that closing, or disabling this
 * component, turns the same one back on.
 */
using Tavro.Boxing.Menus.Framework;
using Tavro.Boxing.World;
using Tavro.Engine.Graphics.Cameras;
using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Controls;

namespace Tavro.Boxing.Menus.Navigation;

/// <summary>A phone's navigation, which slides out over the city and brings the pages with it.</summary>
public sealed class MobileControlPanel : Component
{
    private const float ArrowDegreesWhenIn = 180;

    private Camera? _mainCamera;

    /// <summary>Raised with whether the panel is on its way out.</summary>
    public event Action<bool>? Sliding;

    public required Button SlideNavigationButton { get; init; }
    public required Page InitialPage { get; init; }
    public required NavigationController NavigationController { get; init; }
    public required PopUp MenuPopUp { get; init; }
    public required Element NavigationPanelRT { get; init; }

    /// <summary>Where the panel stands when it is out. At 0 it is in.</summary>
    public required float TargetNavigationPanelPosY { get; init; }

    public required SceneObject ArrowDirectionTransform { get; init; }
    public float NavigationAnimateDuration { get; init; } = 0.25f;
    public float ArrowDirectionAnimationDuration { get; init; } = 0.25f;

    /// <summary>
    /// Only a height of exactly 0 counts as in, so a panel that is caught partway is sent back in.
    /// </summary>
    public void ProcessNavigationVisibility() => Slide(isOut: NavigationPanelRT.Position.Y == 0);

    /// <summary>Puts the pages away, and shows the pause menu.</summary>
    public void CloseInterface()
    {
        Slide(isOut: false);
        MenuPopUp.Show();
        // Slide has just turned the button off until its tween ends; here it must answer at once.
        SlideNavigationButton.Interactable = true;
    }

    protected override void OnStart() => SlideNavigationButton.Clicked += ProcessNavigationVisibility;

    protected override void OnEnable() => WorldManager.OnNewSceneReady += ShowCity;

    protected override void OnDisable()
    {
        WorldManager.OnNewSceneReady -= ShowCity;
        _mainCamera.OrNull()?.Enabled = true;
    }

    private void ShowCity() => Slide(isOut: false);

    private void Slide(bool isOut)
    {
        SlideNavigationButton.Interactable = false;
        if (isOut)
        {
            NavigationController.OpenPage(InitialPage);
            // Read anew at each opening, as the camera may have changed with the scene. It stays
            // null until the first opening, and closing then touches no camera.
            _mainCamera = Camera.Main;
        }
        else
        {
            NavigationController.CloseAllPages();
        }
        _mainCamera.OrNull()?.Enabled = !isOut;

        ArrowDirectionTransform.KillTweens();
        ArrowDirectionTransform.RotateTo(
            Quaternion.Euler(0, 0, isOut ? 0 : ArrowDegreesWhenIn),
            ArrowDirectionAnimationDuration
        );
        // A slide that is still running would pull the panel against the new one.
        NavigationPanelRT.KillTweens();
        NavigationPanelRT
            .SlideTo(new Vector2(0, isOut ? TargetNavigationPanelPosY : 0), NavigationAnimateDuration)
            .OnComplete(() => SlideNavigationButton.Interactable = true);
        Sliding?.Invoke(isOut);
    }
}
