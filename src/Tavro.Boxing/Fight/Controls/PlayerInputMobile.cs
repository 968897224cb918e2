/*
 * Polls the first touch in each frame for swipes, while the on-screen buttons act through click
 * handlers. OnStart picks the screen shares for a phone or a tablet, then ties each tagged button
 * to a method of the boxer's combat or movement system. OnUpdate remembers where a touch began
 * and, when it ends, hands the start and the stroke to Swipe, which picks a hook or an uppercut.
 * Screen heights count upwards here, so a larger Y is nearer to the head.
 */
using Tavro.Boxing.Fight.Attacks;
using Tavro.Boxing.Fight.Defence;
using Tavro.Boxing.Fight.Fighters;
using Tavro.Boxing.Fight.Flow;
using Tavro.Boxing.Menus.Fitting;
using Tavro.Engine.Devices;
using Tavro.Engine.Input;
using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Controls;

namespace Tavro.Boxing.Fight.Controls;

/// <summary>Turns the phone's buttons into straight punches, dodges and supers, and swipes into the heavy punches.</summary>
public sealed class PlayerInputMobile : FighterPart
{
    /// <summary>The share of the screen, from the top, in which a swipe goes to the head unless a template sets another.</summary>
    public const float HeadShare = 0.7f;

    /// <summary>
    /// Null means that no swipe is pending. A touch that begins during a guard, a dodge or the
    /// pause screen leaves it null, so the end of that touch is ignored.
    /// </summary>
    private Vector2? _startTouchPosition;
    /// <summary>
    /// X is the share of the width for uppercuts and Y the share of the height for the head. Both
    /// are zero until OnStart fills them in.
    /// </summary>
    private Vector2 _screenRatios;

    /// <summary>Marks the boundary between swipes to the head and to the body.</summary>
    public Element? Separator { get; init; }

    public float ScreenHeightRatioMobile { get; init; } = HeadShare;

    /// <summary>The share of the screen, from either side, in which an upward swipe is that side's uppercut.</summary>
    public float ScreenWidthRatioMobile { get; init; } = 0.5f;

    public float ScreenHeightRatioTablet { get; init; } = HeadShare;
    public float ScreenWidthRatioTablet { get; init; } = 0.5f;

    /// <summary>The pixels that a swipe must exceed.</summary>
    public float HorizontalSwipeThreshold { get; init; } = 100;

    public float VerticalSwipeThreshold { get; init; } = 100;

    private static Vector2 Screen => Device.Current.ScreenSize;
    private PlayerCombatSystem Combat => Player.CombatSystem;
    /// <summary>
    /// The lowest height that counts as the head, measured from the bottom: with a share of 0.7 and
    /// a screen 1000 pixels high, it is about 300.
    /// </summary>
    private float MinSwipeY => (1 - _screenRatios.Y) * Screen.Y;
    private bool IsDefending => Player.IsBlocking || Player.IsMoving;

    /// <summary>
    /// Call it only after OnStart, since with the ratios still at zero the line would go to the
    /// full height of the screen. The touch and the mouse are read just for the log; the separator
    /// keeps its X and takes the height that Swipe compares against.
    /// </summary>
    public void UpdateSeparatorPos()
    {
        var input = InputState.Current;
        if (input.Touches is [var touch, ..])
            Log.Info($"Touch detected: {touch.Position}");
        if (input.WasPressed(Key.MouseLeft))
            Log.Info($"Mouse click at {input.MousePosition}");
        Separator?.CentreOn(new Vector2(Separator.ScreenCentre.X, MinSwipeY));
    }

    protected override void OnStart()
    {
        _screenRatios =
            DeviceMobileTabletChecker.GetDeviceType() == ENUM_Device_Type.Tablet
                ? new Vector2(ScreenWidthRatioTablet, ScreenHeightRatioTablet)
                : new Vector2(ScreenWidthRatioMobile, ScreenHeightRatioMobile);

        OrError(FindPart<PlayerEntity>(), "PlayerEntity not found!");
        if (OrError(FindPart<PlayerCombatSystem>(), "PlayerCombatSystem not found!") is { } combat)
        {
            Bind(FightTags.LeftPunchTop, combat.LeftJab);
            Bind(FightTags.LeftPunchBottom, combat.LeftJabMiddle);
            Bind(FightTags.RightPunchTop, combat.RightCross);
            Bind(FightTags.RightPunchBottom, combat.RightCrossMiddle);
            // The supers may lack a button on screen, so a missing object passes without an error
            // here, unlike the punches above.
            BindIfPresent(FightTags.SpecialPunch0, combat.DoSelectedSuperAttack_1);
            BindIfPresent(FightTags.SpecialPunch1, combat.DoSelectedSuperAttack_2);
            BindIfPresent(FightTags.SpecialPunch2, combat.DoSelectedSuperAttack_3, nameInLog: "obj_specialPunch_2");
        }
        if (OrError(FindPart<PlayerMovementSystem>(), "PlayerMovementSystem not found!") is { } movement)
        {
            Bind(FightTags.LeftDodge, movement.PerformDodgeLeft);
            Bind(FightTags.RightDodge, movement.PerformDodgeRight);
        }
    }

    protected override void OnUpdate()
    {
        if (InputState.Current.Touches is not [var touch, ..])
            return;

        if (touch.Phase == TouchPhase.Began)
        {
            _startTouchPosition = IsDefending || FightSystemManager.IsBehindPauseScreen ? null : touch.Position;
        }
        else if (touch.Phase == TouchPhase.Ended && _startTouchPosition is { } start)
        {
            // Cleared before the checks, so a swipe refused during a punch or a guard is dropped
            // and not kept for later.
            _startTouchPosition = null;
            if (!Combat.IsPunchMoment && !IsDefending)
                Swipe(start, touch.Position - start);
        }
    }

    private static void Bind(string tag, Action action)
    {
        if (!BindIfPresent(tag, action))
            Log.Error($"{tag} object not found!");
    }

    /// <summary>
    /// Returns whether the tagged object exists, not whether the action was attached. An object
    /// without a Button gets its own error and still yields true, which keeps Bind from also
    /// reporting the object as missing.
    /// </summary>
    private static bool BindIfPresent(string tag, Action action, string? nameInLog = null)
    {
        if (Find.ByTag(tag) is not { } found)
            return false;
        if (OrError(found.Get<Button>(), $"{nameInLog ?? tag} script not found!") is { } button)
        {
            button.Clicked += action;
            Log.Info("[MobileTutorial InputSystem] OnClick Add");
        }
        return true;
    }

    private void Swipe(Vector2 start, Vector2 stroke)
    {
        // The longer axis decides, and a tie counts as vertical. A stroke of (150, 80) that starts
        // high is a left hook; one of (80, 150) is tried as an uppercut, and a downward stroke
        // throws nothing.
        if (MathF.Abs(stroke.X) > MathF.Abs(stroke.Y))
        {
            // A hook comes from the side on which the stroke starts.
            var (attacks, isHigh) = (Combat.Attacks, start.Y > MinSwipeY);
            if (stroke.X > HorizontalSwipeThreshold)
                Combat.Attack((isHigh ? attacks.LeftHook : attacks.LeftHookMiddle).AttackActionData);
            else if (stroke.X < -HorizontalSwipeThreshold)
                Combat.Attack((isHigh ? attacks.RightHook : attacks.RightHookMiddle).AttackActionData);
        }
        else if (stroke.Y > VerticalSwipeThreshold)
        {
            // At a share of 0.5 on a width of 1000, starts below 500 go left and starts above 500
            // go right, while exactly 500 throws nothing. With shares above 0.5 the sides overlap
            // and the left wins.
            var sideWidth = _screenRatios.X * Screen.X;
            if (start.X < sideWidth)
                Combat.LeftUppercut();
            else if (start.X > Screen.X - sideWidth)
                Combat.RightUppercut();
        }
    }
}
