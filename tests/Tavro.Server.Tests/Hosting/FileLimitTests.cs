/*
 * Checks that FileLimit.Parse finds the open files row in a limits table and returns its soft
 * limit as a number.
 */
using Tavro.Server.Hosting;

namespace Tavro.Server.Tests.Hosting;

public sealed class FileLimitTests
{
    private const string Header = "Limit                     Soft Limit           Hard Limit           Units     \n";

    /// <summary>
    /// In the first row 1024 is the soft limit and 524288 the hard one. Null stands both for an
    /// unlimited soft limit and for a table without the row.
    /// </summary>
    [Theory]
    [InlineData("Max open files            1024                 524288               files     \n", 1024)]
    [InlineData("Max open files            unlimited            unlimited            files     \n", null)]
    [InlineData("Max processes             96333                96333                processes \n", null)]
    public void The_soft_limit_on_open_files_is_read_from_the_limits_table(string line, int? files) =>
        Assert.Equal(
            files,
            FileLimit.Parse(
                Header + "Max cpu time              unlimited            unlimited            seconds   \n" + line
            )
        );
}
