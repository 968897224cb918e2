/*
 * Requests the identity behind an avatar from OnStart and repeats the request until a reply has
 * set NickName. Receive decodes the reply and stores it on the main thread before raising
 * Answered, so handlers already see the new values.
 */
using Tavro.Protocol.Cities;
using Tavro.Protocol.Frames;

namespace Tavro.Boxing.Online.Avatars;

/// <summary>Asks the server who is behind a remote avatar.</summary>
[WireName("_Scripts.Network.City.Network.RemoteUserInfo")]
public sealed class RemoteUserInfo : NetworkPlayerEventPacket
{
    private const float PatienceSeconds = 2;

    /// <summary>Raised on the main thread at each reply.</summary>
    public event Action? Answered;

    public int DBID { get; private set; } = UserInfo.Guest.AccountId;

    /// <summary>Null until the server has answered.</summary>
    public string? NickName { get; private set; }

    /// <summary>
    /// False until a reply arrives, because DBID starts as the guest's id, and also when the reply
    /// itself names a guest.
    /// </summary>
    public bool IsAuthorized => DBID != UserInfo.Guest.AccountId;

    protected override void OnStart() => StartRoutine(AskUntilAnswered());

    protected override void Receive(bool isWorld, FrameReader payload)
    {
        var user = UserInfo.Read(ref payload);
        OnMainThread(() =>
        {
            (DBID, NickName) = user;
            Log.Info($"[RemoteUserInfo] [Server->Client] NickName: {NickName} | DBID: {DBID}");
            Answered?.Invoke();
        });
    }

    private IEnumerable<Wait> AskUntilAnswered()
    {
        // Tested again after each wait, so a lost request or reply costs one more round.
        while (NickName is null)
        {
            SendWorld(ackReq: false);
            yield return Wait.RealSeconds(PatienceSeconds);
        }
    }
}
