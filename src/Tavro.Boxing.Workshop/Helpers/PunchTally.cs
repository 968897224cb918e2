using Tavro.Boxing.Core.Helpers;

namespace Tavro.Boxing.Workshop.Helpers;

/// <summary>Counts punches by name, for the singleton and the listed dictionary to be tried on.</summary>
public sealed class PunchTally : BVSingleton<PunchTally>
{
    public required BVDictionary<string, int> Counts { get; init; }

    public int CountOf(string punch) => Counts.Dictionary.GetValueOrDefault(punch);

    public void Count(string punch) => Counts.SetValue(punch, CountOf(punch) + 1);
}
