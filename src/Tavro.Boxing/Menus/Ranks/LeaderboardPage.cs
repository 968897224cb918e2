using Tavro.Boxing.Menus.Framework;

namespace Tavro.Boxing.Menus.Ranks;

/// <summary>The page of the best players.</summary>
public sealed class LeaderboardPage : Page;
