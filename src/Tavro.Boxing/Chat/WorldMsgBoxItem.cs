/*
 * Shows what a remote player says to the room in a bubble over his avatar. The item finds its
 * player among its parents at start and listens to the chat client until it is destroyed. Each
 * message whose name matches an authorized player goes to SetMessage, which fades the bubble in
 * and starts a routine that later fades it out and switches the canvas off.
 */
using Tavro.Boxing.Online.Avatars;
using Tavro.Engine.Interface;
using Tavro.Protocol.Chat;

namespace Tavro.Boxing.Chat;

/// <summary>The speech bubble over another player's avatar, for what he says to the room.</summary>
public sealed class WorldMsgBoxItem : Component
{
    private const float FadeInSeconds = 0.5f;
    private const float FadeOutSeconds = 0.2f;
    private const float LettersReadPerSecond = 3;

    private WebSocketChatClient? _client;
    private RemoteUserInfo? _remoteUserInfo;
    private Routine? _hiding;

    public required Label Text { get; init; }

    /// <summary>The same words, as the shadow under the first.</summary>
    public required Label Text2 { get; init; }

    public required CanvasGroup CanvasGroup { get; init; }
    public bool IsShowing { get; private set; }

    public void SetMessage(string message)
    {
        IsShowing = true;
        Text.Text = Text2.Text = message;
        CanvasGroup.Object.SetActive(true);
        Fade(from: 0, to: 1, FadeInSeconds);
        // Without this, the previous message's timer would still run and hide the new message too
        // early.
        _hiding?.Stop();
        // Reading time grows with length: 12 letters stay for 4 seconds before the fade-out.
        _hiding = StartRoutine(HideAfter(message.Length / LettersReadPerSecond));
    }

    protected override void OnStart()
    {
        _remoteUserInfo = Object.GetInParents<RemoteUserInfo>();
        _client = WebSocketChatClient.Instance;
        _client?.LocalMessageReceived += OnRoomMessage;
    }

    protected override void OnDestroy() => _client?.LocalMessageReceived -= OnRoomMessage;

    // Guests all share one name, so there is no telling which of them spoke.
    private void OnRoomMessage(MessageObject message)
    {
        if (_remoteUserInfo is { IsAuthorized: true } user && message.Username == user.NickName)
            SetMessage(message.Message);
    }

    private void Fade(float from, float to, float seconds)
    {
        CanvasGroup.KillTweens();
        CanvasGroup.Alpha = from;
        CanvasGroup.FadeTo(to, seconds).Eased(Ease.Linear);
    }

    private IEnumerable<Wait> HideAfter(float seconds)
    {
        // One letter would give only 0.33 seconds, so the wait is raised to 0.5 and the fade-in
        // can finish first.
        yield return Wait.Seconds(MathF.Max(seconds, FadeInSeconds));
        Fade(from: 1, to: 0, FadeOutSeconds);
        yield return Wait.Seconds(FadeOutSeconds);
        CanvasGroup.Object.SetActive(false);
        IsShowing = false;
    }
}
