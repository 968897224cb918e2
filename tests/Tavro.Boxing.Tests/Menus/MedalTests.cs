/*
 * Checks which medal a rating earns and which one comes next on a ladder that rises by threshold.
 */
using Tavro.Boxing.Menus.Ranks;
using Tavro.Engine.Interface.Drawing;

namespace Tavro.Boxing.Tests.Menus;

public sealed class MedalTests
{
    /// <summary>
    /// Two medals share the threshold of 1000. A rating of 1000 earns the first, and the second
    /// follows it by its place in the list.
    /// </summary>
    private static readonly MedalDefinerByElo Ladder = new([
        new(0, Plate.Plain, "Novice"),
        new(1000, Plate.Plain, "Silver", 1),
        new(1000, Plate.Plain, "Twin", 1),
        new(1500, Plate.Plain, "Gold", 2),
    ]);

    [Theory]
    [InlineData(-5, "Novice", "Silver 1")]
    [InlineData(999, "Novice", "Silver 1")]
    [InlineData(1000, "Silver 1", "Twin 1")]
    [InlineData(1499, "Silver 1", "Twin 1")]
    [InlineData(1500, "Gold 2", null)]
    public void A_rating_earns_the_highest_medal_that_it_reaches(int rating, string current, string? next)
    {
        var medal = Ladder.MedalFor(rating);

        Assert.Equal((current, next), (medal.Title, Ladder.After(medal)?.Title));
    }
}
