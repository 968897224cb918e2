using Tavro.Boxing.Chat;
using Tavro.Boxing.Content.Templates.Avatars;
using Tavro.Boxing.Online;
using Tavro.Boxing.Online.Avatars;

namespace Tavro.Boxing.Content.Templates.Online;

/// <summary>Another player in the city, under his name and whatever he has just said.</summary>
public static class RemoteAvatar
{
    private const float PlateHeight = 2.02f;
    private const float PlateRange = 28;

    /// <summary>Metres from the camera. Somebody who walks past it must not fill the screen with his name.</summary>
    private const float PlateLargestAt = 6;

    /// <summary>Half a send interval more than the least, so that a late frame does not make him hesitate.</summary>
    private const float PlaybackDelay = 0.15f;

    /// <summary>Pixels between a speech bubble and the side of the screen.</summary>
    private const float BubbleMargin = 16;

    private static readonly Plate Tag = new(Theme.Blue, Theme.Blue * 0.75f)
    {
        Radius = Plate.Round,
        Border = Theme.Text,
        BorderWidth = 1.5f,
    };
    private static readonly Plate Paper = new(Theme.Text) { Radius = 14 };
    private static readonly TextStyle Speech = new(Font.SemiBold, 22, Theme.Ground);
    private static readonly TextStyle SpeechShadow = Speech with { Color = Color.Hex(0xD2D2D6) };

    public static SceneObject Build() =>
        AvatarTemplates
            .Figure(isUser: false, out var animator)
            .With(
                new NetworkGameObject { NetworkMainIndex = CloneIndexes.Avatar },
                new NetworkPosition { BaseInterpolationDelay = PlaybackDelay },
                new NetworkAnimation { Animator = animator },
                new NetworkSkin { IsReceiving = true },
                new NetworkRemovePlayerPacket { IsReceiving = true },
                new RemoteUserInfo().As(out var user),
                Overhead(user)
            )
            .Named("Remote player")
            .At(NetworkPosition.Outside)
            .Inactive();

    private static StackLayout Overhead(RemoteUserInfo user)
    {
        var bubble = Column(
                Image(null, Theme.Text).Anchored(Anchor.Bottom, 0, -7).Sized(18, 18).Turned(0, 0, 45),
                Column(
                    Paragraph("", SpeechShadow).Centred().As(out var shadow).Anchored(Anchor.TopEdge, 0, 1.5f),
                    Paragraph("", Speech).Centred().As(out var speech)
                )
            )
            .Padded(18, 10)
            .Backed(Paper)
            .Grouped(out var group, isVisible: false)
            .Inactive();
        // Round and in plain letters, so that it is not taken for one of the city's signs.
        var plate = Row(Icon(Icons.Account, 22), Label(Theme.Strong with { Size = 21 }).As(out var name))
            .Spaced(4)
            .Padded(12, 0)
            .Backed(Tag)
            .High(32)
            .Inactive();
        return Column(
                new WorldCanvas
                {
                    Range = PlateRange,
                    NearestFullSize = PlateLargestAt,
                    MetresPerUnit = 0.008f,
                    KeepsWithinSides = true,
                    SideMargin = BubbleMargin,
                    Kept = bubble.Element,
                },
                bubble,
                plate
            )
            .Spaced(16)
            .Aligned(Align.End, Align.Centre)
            .Anchored(Anchor.Bottom)
            .Wide(380)
            .At(0, PlateHeight, 0)
            .With(
                new NamePlate
                {
                    User = user,
                    Name = name,
                    Plate = plate.Object,
                },
                new WorldMsgBoxItem
                {
                    Text = speech,
                    Text2 = shadow,
                    CanvasGroup = group,
                }
            );
    }
}
