/*
 * The rank information may be null, so handlers must allow for that.
 */
using Tavro.Protocol.Rating;

namespace Tavro.Boxing.Backend.Inventory.Callbacks;

public delegate void RankPositionUpdatedCallback(RankInfoDataModel? rankInfo);
