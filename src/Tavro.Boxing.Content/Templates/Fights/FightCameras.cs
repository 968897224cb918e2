using Tavro.Boxing.Fight.Cameras;
using Tavro.Boxing.Fight.Cameras.Moves;
using Tavro.Engine.Graphics.Cameras;
using static Tavro.Boxing.Fight.Cameras.FightCameraType;

namespace Tavro.Boxing.Content.Templates.Fights;

/// <summary>The cameras of a fight, placed in metres from the middle of the ring. They all start switched off.</summary>
public static class FightCameras
{
    /// <summary>An upright screen is so narrow that its shots must be this much taller to hold the boxers.</summary>
    private const float PortraitWidening = 1.55f;

    /// <summary>Where the player's head is as he stands on his mark.</summary>
    private static readonly Vector3 PlayersHead = new(0, 1.5f, -0.53f);

    /// <summary>The tutorial's result shot finds the boxers where they stood: the player in front, his partner down behind him.</summary>
    public static List<FightCameraData> Tutorial(bool isMobile)
    {
        var isUpright = isMobile && IsPortrait;
        var (centre, startAngle) = isUpright ? (new Vector3(0, 0.75f, -0.1f), 283) : (new Vector3(0, 1.1f, -0.3f), 292);
        return
        [
            .. Essentials(isMobile).Where(data => data.CameraType != Result),
            Orbit(Result, Lens(50, isUpright), centre, radius: 2.6f, height: 0.55f, startAngle, speed: 2),
        ];
    }

    private static List<FightCameraData> Essentials(bool isMobile)
    {
        var isUpright = isMobile && IsPortrait;
        return
        [
            Still(Intro, Lens(38, isUpright), from: new(-0.9f, 1.25f, -2.75f), at: new(0, 1.2f, 0))
                .Moving(
                    new FightCameraZoomIn
                    {
                        Offset = 12,
                        StartDelay = 0,
                        ZoomSpeed = 1.2f,
                    }
                ),
            OverTheShoulder(isUpright, followsAim: !isMobile),
            Orbit(Result, Lens(42, isUpright), new(0, 1.15f, 0), radius: 2.75f, height: 0.1f, startAngle: 250, speed: 3)
                .Moving(
                    new FightCameraZoomOut
                    {
                        TargetOffset = 8,
                        StartDelay = 0.4f,
                        ZoomSpeed = 1.5f,
                    }
                ),
        ];
    }

    public static FightCameraManager Registry()
    {
        var (desktop, phone) = (FullSet(isMobile: false), FullSet(isMobile: true));
        var (flights, walks) = (IntroPaths.Flights(), IntroPaths.Walks());
        return new FightCameraManager
        {
            PcCamerasData = desktop,
            MobileCamerasData = phone,
            CameraPaths = flights,
            MovePaths = walks,
        }
            .OnNode("Cameras")
            .With([.. desktop.Concat(phone).Select(data => data.Camera)])
            .With([.. flights.SelectMany(path => path.Waypoints), .. walks.SelectMany(path => path.Waypoints)]);
    }

    private static List<FightCameraData> FullSet(bool isMobile)
    {
        var isUpright = isMobile && IsPortrait;
        return
        [
            .. Essentials(isMobile),
            OnTheCanvas(OpponentKnockdown, isUpright, side: 1),
            OnTheCanvas(PlayerKnockdown, isUpright, side: -1),
            Orbit(
                FinishTop,
                Lens(48, isUpright),
                new(0, 0.4f, 0),
                radius: 2.3f,
                height: isUpright ? 4.2f : 3,
                startAngle: isUpright ? 55 : -15,
                speed: 12
            ),
            AtTheGlove(LeftHand, isUpright, from: isUpright ? new(0.8f, 1.75f, -1.9f) : new(1.05f, 1.6f, -1.5f)),
            AtTheGlove(RightHand, isUpright, from: new(1.8f, 1.4f, isUpright ? -1.5f : -0.8f)),
            Flown(ArenaFlyover_0, Lens(52, isUpright)),
            Flown(ArenaFlyover_1, Lens(48, isUpright)),
            Flown(PlayerEntrance_0, 40),
            Flown(PlayerEntrance_1, Lens(46, isUpright)),
            Flown(OpponentEntrance_0, 40),
            Flown(FaceOff, Lens(isUpright ? 42 : 34, isUpright)),
        ];
    }

    /// <summary>
    /// Behind and above the player's right shoulder, so that he stands on the left of the picture under his own bars, as
    /// he came in from the red corner, and the opponent's face and both gloves show past him.
    /// </summary>
    private static FightCameraData OverTheShoulder(bool isUpright, bool followsAim)
    {
        var (from, at, lens) = isUpright
            ? (new Vector3(1.25f, 2.25f, -2.35f), new Vector3(-0.04f, 1.25f, 0.28f), 47f)
            : (new Vector3(1.85f, 2.1f, -2.15f), new Vector3(0, 1.43f, 0.42f), 25f);
        var follow = new FightCameraFollow
        {
            IsFollowPlayer = true,
            FollowSpeed = 0.12f,
            ManualOffset = from - PlayersHead,
        };
        var focus = new FightCameraBodyHeadFocus
        {
            BodyFocusOffset = 2,
            LeftBlockFocusOffset = -1,
            RightBlockFocusOffset = 1,
            HeadFocusFOV = lens,
            BodyFocusFOV = lens + 2.5f,
            BlockFocusFOV = lens + 1,
        };
        return Still(Gameplay, lens, from, at).Moving(follow, followsAim ? focus : null);
    }

    /// <summary>Low beside the boxer who fell towards that end of Z, with the other standing over him.</summary>
    private static FightCameraData OnTheCanvas(FightCameraType role, bool isUpright, float side)
    {
        var (from, at) = isUpright
            ? (new Vector3(1.3f, 3f, 3.2f), new Vector3(0, 0.55f, 0.9f))
            : (new Vector3(2.8f, 1.3f, 1.75f), new Vector3(0, 0.84f, 0.7f));
        var end = new Vector3(1, 1, side);
        return Still(role, Lens(isUpright ? 42 : 53, isUpright), from * end, at * end)
            .Moving(
                new FightCameraZoomIn
                {
                    Offset = 6,
                    StartDelay = 0,
                    ZoomSpeed = 1.5f,
                }
            );
    }

    /// <summary>
    /// Close on a heavy punch from the player's side of the ring, so that the cut keeps him on the left: the left hand
    /// is filmed from nearer his shoulder, past which it swings, and the right hand from beside him.
    /// </summary>
    private static FightCameraData AtTheGlove(FightCameraType role, bool isUpright, Vector3 from) =>
        Still(role, Lens(34, isUpright), from, at: new(0, 1.42f, 0.2f))
            .Moving(new FightCameraFollowHand { FollowSpeed = 0.06f });

    private static FightCameraData Orbit(
        FightCameraType role,
        float lens,
        Vector3 centre,
        float radius,
        float height,
        float startAngle,
        float speed
    )
    {
        var start = centre + Quaternion.Euler(0, -startAngle, 0).Rotate(new Vector3(radius, height, 0));
        var flight = new FightCameraFly
        {
            Center = centre,
            Radius = radius,
            Height = height,
            CurrentAngle = startAngle,
            Speed = speed,
        };
        return Still(role, lens, start, centre).Moving(flight);
    }

    private static FightCameraData Still(FightCameraType role, float lens, Vector3 from, Vector3 at) =>
        new(role, Flown(role, lens).Camera.At(from).Facing(at));

    private static FightCameraData Flown(FightCameraType role, float lens) =>
        new(
            role,
            new Camera { FieldOfView = lens }
                .OnNode($"{role}")
                .Inactive()
        );

    private static FightCameraData Moving(this FightCameraData data, params ReadOnlySpan<Part?> moves)
    {
        data.Camera.With(moves);
        return data;
    }

    private static float Lens(float degrees, bool isUpright) => isUpright ? degrees * PortraitWidening : degrees;
}
