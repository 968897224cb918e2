/*
 * Holds a target rotation and field of view, towards which OnUpdate eases the camera. Head and
 * body focus set the pitch through Tilt and blocks set the yaw through Pan, so the two combine.
 * Callers can use the Focus methods or raise the matching events, which OnStart wires to them.
 * Targets are measured from the angles recorded in OnStart, so repeated calls do not add up.
 */
using Tavro.Engine.Graphics.Cameras;

namespace Tavro.Boxing.Fight.Cameras;

/// <summary>Tilts and zooms the gameplay camera towards where the player aims or guards. Angles are in degrees.</summary>
public sealed class FightCameraBodyHeadFocus : FightComponent
{
    private Vector3 _startAngles;
    private Vector3 _targetAngles;
    private float _targetFOV;
    /// <summary>
    /// While this is set, Tilt changes only the pitch and leaves the zoom to the block.
    /// </summary>
    private bool _isBlockTime;

    public AdvancedEvent OnHeadFocus { get; } = new();
    public AdvancedEvent OnBodyFocus { get; } = new();
    public AdvancedEvent OnFocusBlockLeft { get; } = new();
    public AdvancedEvent OnFocusBlockRight { get; } = new();
    public AdvancedEvent OnFocusBlockEnd { get; } = new();

    public Vector3 RotationOffset { get; set; }
    public float BodyFocusOffset { get; init; } = 15;
    public float LeftBlockFocusOffset { get; init; } = 2;
    public float RightBlockFocusOffset { get; init; } = 2;
    public float RotationSpeed { get; init; } = 5;
    public float ZoomSpeed { get; init; } = 5;
    public float HeadFocusFOV { get; init; } = 60;
    public float BodyFocusFOV { get; init; } = 70;
    public float BlockFocusFOV { get; init; } = 65;

    private Camera Camera => field ??= Object.Require<Camera>();

    public void FocusOnHead() => Tilt(0, HeadFocusFOV);

    public void FocusOnBody() => Tilt(BodyFocusOffset, BodyFocusFOV);

    public void FocusBlockLeft() => Pan(LeftBlockFocusOffset, isBlockTime: true);

    public void FocusBlockRight() => Pan(RightBlockFocusOffset, isBlockTime: true);

    public void FocusBlockEnd() => Pan(0, isBlockTime: false);

    protected override void OnStart()
    {
        // Has to be read before the first update turns the camera, since the later offsets are
        // counted from here.
        _targetAngles = _startAngles = Object.Rotation.EulerAngles;
        _targetFOV = Camera.FieldOfView;
        Listen(OnHeadFocus, FocusOnHead);
        Listen(OnBodyFocus, FocusOnBody);
        Listen(OnFocusBlockLeft, FocusBlockLeft);
        Listen(OnFocusBlockRight, FocusBlockRight);
        Listen(OnFocusBlockEnd, FocusBlockEnd);
    }

    protected override void OnUpdate()
    {
        // RotationOffset is added afresh each frame, so other code can shift the view without
        // disturbing the focus targets.
        var (angles, target) = (Object.Rotation.EulerAngles, _targetAngles + RotationOffset);
        // Each axis takes the short way round: from 350 to 5 degrees it turns 15 forward. At speed
        // 5 and a frame of 0.02 seconds it covers a tenth of the remaining gap.
        for (var axis = 0; axis < 3; axis++)
            angles[axis] = Scalar.LerpAngle(angles[axis], target[axis], RotationSpeed * Time.Delta);
        Object.Rotation = Quaternion.Euler(angles);
        Camera.FieldOfView = Scalar.Lerp(Camera.FieldOfView, _targetFOV, ZoomSpeed * Time.Delta);
    }

    private void Tilt(float offset, float fieldOfView)
    {
        _targetAngles.X = _startAngles.X + offset;
        if (!_isBlockTime)
            _targetFOV = fieldOfView;
    }

    private void Pan(float offset, bool isBlockTime) =>
        (_targetAngles.Y, _targetFOV, _isBlockTime) = (_startAngles.Y + offset, BlockFocusFOV, isBlockTime);
}
