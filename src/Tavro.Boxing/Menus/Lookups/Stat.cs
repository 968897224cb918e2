using Tavro.Engine.Interface.Drawing;

namespace Tavro.Boxing.Menus.Lookups;

/// <summary>How a statistic is shown.</summary>
public sealed record Stat(string StatName, Sprite? StatIcon = null);
