/*
 * Runs the spreadsheet import of hero statistics against a local canned server and checks the
 * values it writes, the warnings it logs and the addresses it builds. Import points the global
 * WebSettings at the server, spawns a loader and runs frames until the loader reports its end.
 * Dispose puts the settings back, because they are shared by the whole process.
 */
using Tavro.Boxing.Backend.Configuration;
using Tavro.Boxing.Fight.Fighters;
using Tavro.Boxing.Workshop.Balance;
using Tavro.Engine.Tests.Web;

namespace Tavro.Boxing.Tests.Workshop;

public sealed class BalanceImportTests : EngineTest
{
    private const float Before = 5;

    private readonly WebSettings _settings = WebSettings.Current;
    private readonly PlayerStatsResource _hero = new(new PlayerStatsData { MaxHealth = Before }, "Ann");

    private IEnumerable<string> Warnings =>
        Logged.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message);

    public override void Dispose()
    {
        WebSettings.Current = _settings;
        base.Dispose();
    }

    /// <summary>
    /// Only the first cell of the reply counts, whether CRLF or a lone CR ends its row. Spaces,
    /// including non-breaking ones, are dropped, a comma is the decimal point and a percent sign
    /// does not divide: "1 500%" gives 1500. An empty reply keeps the old value silently, while
    /// text, NaN and 1e99, which overflows a float, keep it with a warning.
    /// </summary>
    [Theory]
    [InlineData("200 OK", "\"1 234,5\"\r\n\"9\"", 1234.5f, null)]
    [InlineData("200 OK", " 1\u00A0500% ", 1500, null)]
    [InlineData("200 OK", "-2e2\r7", -200, null)]
    [InlineData("200 OK", "", Before, null)]
    [InlineData("200 OK", "\"n/a\"", Before, "Non-numeric value at S!b7: 'n/a'")]
    [InlineData("200 OK", "NaN", Before, "Non-numeric value at S!b7: 'NaN'")]
    [InlineData("200 OK", "1e99", Before, "Non-numeric value at S!b7: '1e99'")]
    [InlineData("404 Not Found", "8", Before, "Download error at S!b7: HTTP/1.1 404 Not Found")]
    public void Only_a_finite_number_fills_a_statistic(string status, string reply, float expected, string? warning)
    {
        using var sheet = new CannedServer(status, reply);

        Import(
            sheet,
            new HeroEntry
            {
                SheetName = "S",
                Target = _hero,
                Cells = new() { MaxHealth = "b7", MaxStamina = " " },
            }
        );

        // MaxStamina has a blank address, so it stays 0 and adds no warning.
        Assert.Equal((expected, 0), (_hero.StatsData.MaxHealth, _hero.StatsData.MaxStamina));
        Assert.Equal(warning, Warnings.SingleOrDefault());
    }

    [Fact]
    public void Heroes_that_cannot_be_filled_are_skipped()
    {
        using var sheet = new CannedServer("200 OK", "3");

        // The first entry has no target and the second no cells; the third must still be filled
        // after both are skipped.
        Import(
            sheet,
            new HeroEntry(),
            new HeroEntry { Target = _hero },
            new HeroEntry
            {
                Target = _hero,
                Cells = new() { AttackSpeed = "I2" },
            }
        );

        Assert.Equal(["Skip: target/StatsData is not assigned for a hero.", "[Ann] No cells provided."], Warnings);
        Assert.Equal(3, _hero.StatsData.AttackSpeed);
    }

    [Fact]
    public void The_sheet_and_the_range_are_escaped()
    {
        WebSettings.Current = new() { SpreadsheetServiceUrl = "https://sheets.test" };

        // The query is form-encoded as UTF-8: the space becomes a plus, and the ampersand and
        // colon are escaped so that they cannot split it.
        Assert.Equal(
            "https://sheets.test/spreadsheets/d/id/gviz/tq?tqx=out:csv&sheet=%d0%91+%26&range=b7%3ab7",
            SheetHeroesLoader.BuildCsvUrl("id", "Б &", "b7:b7")
        );
    }

    /// <summary>
    /// The address is trimmed and its letters put in upper case. On failure the column is null and
    /// the row 0, even where one half, as in "AB", could be read.
    /// </summary>
    [Theory]
    [InlineData(" ab12 ", "AB", 12)]
    [InlineData("12", null, 0)]
    [InlineData("AB", null, 0)]
    [InlineData("A0", null, 0)]
    [InlineData("A-1", null, 0)]
    public void An_address_is_letters_and_a_positive_row(string address, string? column, int row) =>
        Assert.Equal(
            (column is not null, column, row),
            (SheetHeroesLoader.TryParseCell(address, out var c, out var r), c, r)
        );

    private void Import(CannedServer sheet, params HeroEntry[] heroes)
    {
        WebSettings.Current = new() { SpreadsheetServiceUrl = sheet.Url };
        var isOver = false;
        // The handler is attached after Spawn, so the end must be reported later, while RunUntil
        // runs frames.
        new SheetHeroesLoader { Heroes = heroes }
            .OnNode("Import")
            .Spawn()
            .EndFetchAllHeroes += () => isOver = true;
        RunUntil(() => isOver);
    }
}
