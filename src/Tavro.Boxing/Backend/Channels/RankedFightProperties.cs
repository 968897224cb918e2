using Tavro.Boxing.Core;
using Tavro.Protocol.Rating;

namespace Tavro.Boxing.Backend.Channels;

/// <summary>The player's standing in ranked fights.</summary>
public static class RankedFightProperties
{
    /// <summary>Holds null for a guest, and until the service has answered.</summary>
    public static Reactive<RankInfoDataModel?> RankInfo { get; } = new(null);
}
