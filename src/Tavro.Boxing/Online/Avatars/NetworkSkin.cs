/*
 * Repeats the player's character id to the city once a second while enabled, and raises
 * SkinChangeEvent when a received id is new. Receive filters the ids, then hands the change to the
 * main thread through ChangeSkin.
 */
using Tavro.Boxing.Backend.Channels;
using Tavro.Protocol.Cities;
using Tavro.Protocol.Frames;

namespace Tavro.Boxing.Online.Avatars;

/// <summary>Tells the city which boxer a player walks as.</summary>
[WireName("_Scripts.Network.City.Network.NetworkSkin")]
public sealed class NetworkSkin : NetworkPacket
{
    private const float SendSeconds = 1;

    private int _idSkinOld = -1;
    private Routine? _sending;

    /// <summary>Raised on the main thread with a character id that differs from the last one received.</summary>
    public event Action<int>? SkinChangeEvent;

    public bool IsWorld { get; init; } = true;

    public void ChangeSkin(int id) => SkinChangeEvent?.Invoke(id);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (IsSending && IsWorld)
            _sending = StartRoutine(KeepSending());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // OnEnable starts a fresh loop each time, so without this stop every re-enabling would add
        // another sender.
        _sending?.Stop();
    }

    protected override void Collect(FrameWriter payload) => payload.Write(PlayerProperties.CharacterID);

    protected override void Receive(FrameReader payload)
    {
        var idSkin = payload.Read<int>();
        // The sender repeats itself, so an unchanged id is expected and must not raise the event
        // again. An unknown id is dropped without being remembered.
        if (idSkin == _idSkinOld || !Skins.Exists(idSkin))
            return;
        _idSkinOld = idSkin;
        OnMainThread(() => ChangeSkin(idSkin));
    }

    private IEnumerable<Wait> KeepSending()
    {
        while (true)
        {
            yield return Wait.Seconds(SendSeconds);
            SendWorld();
        }
    }
}
