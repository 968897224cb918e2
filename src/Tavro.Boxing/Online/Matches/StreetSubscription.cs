/*
 * Sends the player's claim on a ring corner over the world connection and recolours a corner when
 * a claim comes back. SetRing picks the corner, then Add or Remove sets the flag and sends, and
 * Collect reads all three properties during that send.
 */
using Tavro.Boxing.World.Zones;
using Tavro.Protocol.Cities;
using Tavro.Protocol.Frames;

namespace Tavro.Boxing.Online.Matches;

/// <summary>Tells the server which street corner the player stands in, and colours the corners as it reports them.</summary>
[WireName("_Scripts.Network.City.Network.StreetSubscription")]
public sealed class StreetSubscription : NetworkEventPacket
{
    public static StreetSubscription? Instance
    {
        get => field.OrNull();
        private set;
    }

    public bool IsReadyToMatch { get; private set; }
    /// <summary>
    /// Stays -1 until SetRing is called, so an Add before that would claim ring -1.
    /// </summary>
    public int RingIndex { get; private set; } = -1;
    public bool IsSecond { get; private set; }

    public void SetRing(int ringIndex, bool isSecond) => (RingIndex, IsSecond) = (ringIndex, isSecond);

    public void Add()
    {
        IsReadyToMatch = true;
        Log.Info($"[StreetSubscription] Записываемся на ринг {RingIndex}");
        SendWorld(ackReq: false);
    }

    /// <summary>
    /// Hides the inherited Remove, so a call through a base-typed reference does not reach this
    /// one.
    /// </summary>
    public new void Remove()
    {
        IsReadyToMatch = false;
        Log.Info($"[StreetSubscription] Отписываемся с ринга {RingIndex}");
        SendWorld(ackReq: false);
    }

    protected override void OnCreate()
    {
        // The base call subscribes to incoming frames.
        base.OnCreate();
        Instance = this;
    }

    protected override void Collect(bool isWorld, FrameWriter payload) =>
        payload.Write(new CornerClaim(IsReadyToMatch, RingIndex, IsSecond));

    protected override void Receive(bool isWorld, FrameReader payload)
    {
        var claim = payload.Read<CornerClaim>();
        var (isTaken, isSecond) = (claim.IsTaken.IsOne, claim.IsSecond.IsOne);
        Log.Info($"[StreetSubscription] Подписка на ринг обновлена {isTaken} {claim.Ring} {isSecond}");
        OnMainThread(() =>
        {
            // An unknown ring gives null, and the claim then changes nothing.
            var ring = RingActivator.GetByRingIndex(claim.Ring);
            (isSecond ? ring?.RingChangeMaterialOnTrigger2 : ring?.RingChangeMaterialOnTrigger)?.ChangeMat(isTaken);
        });
    }
}
