using Tavro.Protocol.Frames;
using Tavro.Protocol.Matches;

namespace Tavro.Boxing.Online.Matches;

/// <summary>Puts the player into the server's queue for a quick or ranked match, and takes him out again.</summary>
[WireName("_Scripts.Network.City.Network.NetworkGlobalMatch")]
public sealed class NetworkGlobalMatch : NetworkPacket
{
    public bool IsRanked { get; set; }
    public bool IsReadyToMatch { get; private set; }

    private string Kind => IsRanked ? "рейтинговый" : "обычный";

    public void SearchMatch()
    {
        IsReadyToMatch = true;
        Log.Info($"[NetworkGlobalMatch] Ищем {Kind} матч");
        SendFight();
    }

    public void CancelSearchMatch()
    {
        IsReadyToMatch = false;
        Log.Info($"[NetworkGlobalMatch] Перестаём искать {Kind} матч");
        SendFight();
    }

    protected override void Collect(FrameWriter payload) => payload.Write(new MatchSearch(IsRanked, IsReadyToMatch));
}
