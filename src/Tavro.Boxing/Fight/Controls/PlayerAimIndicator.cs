/*
 * Turns mouse movement into the aim shown on the desktop. Every frame AimPointer.Follow updates
 * CurrentDirection, from which OnUpdate shows either the upper and lower halves or the four
 * quadrants, as IsTwoDirectional says, and calls the camera's head or body focus.
 * UpdateButtonPosition moves the blob separately, when called.
 */
using Tavro.Boxing.Fight.Cameras;
using Tavro.Boxing.Fight.Combat;
using Tavro.Boxing.Fight.Defence;
using Tavro.Engine.Input;
using Tavro.Engine.Interface;

namespace Tavro.Boxing.Fight.Controls;

/// <summary>The desktop's aim: at the head or the body for punches, and at one of four quadrants for the guard.</summary>
public sealed class PlayerAimIndicator : AimPointer
{
    /// <summary>
    /// The blob's resting place, taken at the start; offsets are measured from it, so they do not
    /// add up.
    /// </summary>
    private Vector2 _initialButtonPosition;

    public float BlobSmoothSpeed { get; init; } = 10;
    public float BlobOffsetRadius { get; init; } = 100;
    public bool IsCursorWraping { get; set; } = true;

    /// <summary>True while the aim only tells the head from the body.</summary>
    public bool IsTwoDirectional { get; set; } = true;

    public required Element CursorBlob { get; init; }

    /// <summary>Shown behind the quadrants while guarding.</summary>
    public required SceneObject AreaBackground { get; init; }

    public required QuadrantAreas Areas { get; init; }
    public required SceneObject AreaUp { get; init; }
    public required SceneObject AreaDown { get; init; }

    public FightCameraBodyHeadFocus? CameraBodyHeadFocus
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>
    /// Only the direction of delta counts: (3, 4) aims at a point (60, 80) from rest at a radius of
    /// 100. Each call covers a share of the remaining way, such as 0.16 for a frame of 0.016
    /// seconds at speed 10.
    /// </summary>
    public void UpdateButtonPosition(Vector2 delta) =>
        CursorBlob.Position = Vector2.Lerp(
            CursorBlob.Position,
            _initialButtonPosition + delta.Normalized * BlobOffsetRadius,
            Scalar.Clamp01(Time.Delta * BlobSmoothSpeed)
        );

    protected override void OnStart()
    {
        InputState.Current.CapturePointer(true);
        _initialButtonPosition = CursorBlob.Position;
        // An active camera focus is preferred to an inactive one. With neither, the focus calls
        // are skipped.
        CameraBodyHeadFocus =
            Find.First<FightCameraBodyHeadFocus>() ?? Find.First<FightCameraBodyHeadFocus>(includeInactive: true);
    }

    protected override void OnUpdate()
    {
        // Must come first, since everything below reads the direction that it sets.
        Follow(InputState.Current.MouseDelta);

        // Follow leaves one of the four quadrants, so "not high" means a bottom one here. The
        // matching focus event is called every frame, not only on a change.
        var isHigh = CurrentDirection.IsTopQuadrant;
        AreaUp.SetActive(IsTwoDirectional && isHigh);
        AreaDown.SetActive(IsTwoDirectional && !isHigh);
        AreaBackground.SetActive(!IsTwoDirectional);
        Areas.ShowOnly(IsTwoDirectional ? PlayerActionDirection.None : CurrentDirection);
        (isHigh ? CameraBodyHeadFocus?.OnHeadFocus : CameraBodyHeadFocus?.OnBodyFocus)?.Call();
    }
}
