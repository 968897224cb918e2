/*
 * Downloads statistics as CSV, one request per cell, and writes them straight into each hero's
 * target. PullAll starts FetchAllHeroes, which waits for FetchForHero, which in turn waits for
 * FetchSingleCell, so requests run in sequence. A failed cell logs a warning and keeps its old
 * value, and the run goes on to the next. The start and end events bracket the whole run.
 */
using System.Globalization;
using System.Web;
using Tavro.Boxing.Backend.Configuration;
using Tavro.Engine.Web;

namespace Tavro.Boxing.Workshop.Balance;

/// <summary>Reads the heroes' statistics from a published spreadsheet into memory, one cell after another.</summary>
public sealed class SheetHeroesLoader : Component
{
    /// <summary>
    /// Applies to a single request, so a hero with eleven cells can take up to 165 seconds when all
    /// of them time out.
    /// </summary>
    private const float TimeoutSeconds = 15;

    public event Action? StartFetchAllHeroes;
    public event Action? EndFetchAllHeroes;

    public string SpreadsheetId { get; init; } = WebSettings.Current.SpreadsheetId;
    public IReadOnlyList<HeroEntry?> Heroes { get; init; } = [];
    public bool FetchOnStart { get; init; } = true;

    /// <summary>
    /// Encoding keeps spaces and colons from breaking the query: sheet "A B" becomes "A+B" and
    /// range "B7:B7" becomes "B7%3aB7".
    /// </summary>
    public static string BuildCsvUrl(string ssid, string sheet, string range) =>
        $"{WebSettings.Current.SpreadsheetServiceUrl}/spreadsheets/d/{ssid}/gviz/tq?tqx=out:csv"
        + $"&sheet={HttpUtility.UrlEncode(sheet)}&range={HttpUtility.UrlEncode(range)}";

    /// <summary>
    /// Splits an address into upper-case letters and a positive row: " b7 " gives "B" and 7. Null,
    /// "7", "B" and "B0" give false, with null and 0 as the outputs.
    /// </summary>
    public static bool TryParseCell(string? a1, out string? col, out int row)
    {
        var address = (a1 ?? "").Trim();
        var letters = address.TakeWhile(char.IsLetter).Count();
        if (letters > 0 && int.TryParse(address[letters..], CultureInfo.InvariantCulture, out row) && row > 0)
        {
            col = address[..letters].ToUpperInvariant();
            return true;
        }
        (col, row) = (null, 0);
        return false;
    }

    public void PullAll()
    {
        if (WebSettings.Current.SpreadsheetServiceUrl is null)
            Log.Warning("[SheetHeroesLoader] No spreadsheet host is set. Name one with --spreadsheet-host.");
        else
            StartRoutine(FetchAllHeroes());
    }

    protected override void OnStart()
    {
        if (FetchOnStart)
            PullAll();
    }

    /// <summary>The first line of a reply, without what a spreadsheet puts around and into a number.</summary>
    private static string Clean(string csv) =>
        csv.Split('\r', '\n')[0].Trim().Trim('"').Replace("\u00A0", "").Replace(" ", "").Replace(',', '.').TrimEnd('%');

    private IEnumerable<Wait> FetchAllHeroes()
    {
        StartFetchAllHeroes?.Invoke();
        foreach (var hero in Heroes)
        {
            // A missing hero or target is skipped with a warning; FetchForHero relies on this
            // check when it dereferences Target.
            if (hero?.Target is not null)
                yield return Wait.For(FetchForHero(hero));
            else
                Log.Warning("Skip: target/StatsData is not assigned for a hero.");
        }
        EndFetchAllHeroes?.Invoke();
    }

    private IEnumerable<Wait> FetchForHero(HeroEntry hero)
    {
        var cells = hero.Cells.Filling(hero.Target!.StatsData);
        if (cells.Count == 0)
        {
            Log.Warning($"[{hero.Target.Name}] No cells provided.");
            yield break;
        }
        foreach (var (cell, assign) in cells)
            yield return Wait.For(FetchSingleCell(hero.SheetName, cell, assign));
        Log.Info($"[{hero.Target.Name}] Stats updated");
    }

    private IEnumerable<Wait> FetchSingleCell(string sheetName, string cellA1, Action<float> assign)
    {
        var request = Http.Get(
            BuildCsvUrl(SpreadsheetId, sheetName, $"{cellA1}:{cellA1}"),
            timeoutSeconds: TimeoutSeconds
        );
        // The result is read after completion, so the routine yields between looks instead of
        // blocking.
        yield return Wait.Until(() => request.IsCompleted);
        if (!request.Result.IsSuccess)
        {
            Log.Warning($"Download error at {sheetName}!{cellA1}: {request.Result.Error}");
            yield break;
        }

        // A quoted "1 234,5" becomes 1234.5, and "45%" becomes 45, not 0.45.
        var text = Clean(request.Result.Text);
        // The invariant culture matches the decimal point that Clean puts in. Infinity and NaN are
        // refused, and an empty cell keeps the old value without a warning.
        if (
            float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            && float.IsFinite(value)
        )
            assign(value);
        else if (text != "")
            Log.Warning($"Non-numeric value at {sheetName}!{cellA1}: '{text}'");
    }
}
