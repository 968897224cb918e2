/*
 * Shows the champions' statistics in a table and lets a sheet import overwrite them in place.
 * Build pairs each champion with a sheet row through Entry, gives those entries to the loader, and
 * draws the same champions through Figures. Both number rows by position in ChampionStats.All, so
 * the table and the import agree only while they share that order. The loader fetches on start by
 * default, so opening the scene already begins an import, and the button repeats it.
 */
using Tavro.Boxing.Content.Tuning;
using Tavro.Boxing.Core;
using Tavro.Boxing.Fight.Fighters;
using Tavro.Boxing.Workshop.Fights;

namespace Tavro.Boxing.Workshop.Balance;

/// <summary>The champions' statistics, laid out as the spreadsheet holds them: a row each, in columns B to L.</summary>
public static class BalanceScene
{
    private const int FirstRow = 2;

    /// <summary>
    /// The order fixes the letter above each column, B for index 0 to L for index 10. It must match
    /// the letters in Entry, or a title would name a different cell from the one imported.
    /// </summary>
    private static readonly (string Title, Func<PlayerStatsData, float> Read)[] Columns =
    [
        ("Health", stats => stats.MaxHealth),
        ("Chin", stats => stats.MaxKnockdown),
        ("Power", stats => stats.AttackPower),
        ("Crit ×", stats => stats.AttackCritRate),
        ("Stamina", stats => stats.MaxStamina),
        ("Regain", stats => stats.StaminaRegenerationRate),
        ("In guard", stats => stats.DefenseStaminaRegRate),
        ("Speed", stats => stats.AttackSpeed),
        ("Avoid", stats => stats.DefenseAvoidance),
        ("Accuracy", stats => stats.AttackAccuracy),
        ("Crit %", stats => stats.AttackCritChance),
    ];

    public static IEnumerable<Part> Build()
    {
        var import = new SheetHeroesLoader { Heroes = [.. ChampionStats.All.Select(Entry)] };
        var loader = new SceneLoader();
        // Hidden until the loader raises its start event. When no spreadsheet host is set, neither
        // event is raised and the spinner stays hidden.
        var busy = Spinner(24).Inactive();
        import.StartFetchAllHeroes += () => busy.Object.SetActive(true);
        import.EndFetchAllHeroes += () => busy.Object.SetActive(false);

        var titles = Columns.Select((column, i) => Label($"{(char)('B' + i)}\n{column.Title}", Theme.Caption));
        var table = Column(Line(Label("Row", Theme.Caption), titles))
            .With([.. ChampionStats.All.Select(Figures)])
            .Spaced(4);
        var actions = Row(
            Paragraph("Imported values last until the game is closed.", Theme.Note).Flexible(),
            busy,
            Tool("Fight with these", () => loader.LoadScene(FightScene.Name)),
            Tool("Import", import.PullAll, Tone.Main)
        );
        return [Page("Balance", Card("Champions", table, Spacer(), actions)).With(import, loader)];
    }

    private static HeroEntry Entry(PlayerStatsResource champion, int id)
    {
        // The id is the zero-based position in the list, so the first champion reads B2 to L2 and
        // the third, with id 2, reads B4 to L4.
        var row = FirstRow + id;
        var cells = new CellsA1
        {
            MaxHealth = $"B{row}",
            MaxKnockdown = $"C{row}",
            AttackPower = $"D{row}",
            AttackCritRate = $"E{row}",
            MaxStamina = $"F{row}",
            StaminaRegenerationRate = $"G{row}",
            DefenseStaminaRegRate = $"H{row}",
            AttackSpeed = $"I{row}",
            DefenseAvoidance = $"J{row}",
            AttackAccuracy = $"K{row}",
            AttackCritChance = $"L{row}",
        };
        return new HeroEntry { Target = champion, Cells = cells };
    }

    /// <summary>
    /// The cells read StatsData through a function rather than a fixed text, so imported values can
    /// appear without building the table again.
    /// </summary>
    private static StackLayout Figures(PlayerStatsResource champion, int id) =>
        Line(
                Label($"{FirstRow + id}   {champion.Name}", Theme.Subheading),
                Columns.Select(column => Live(Theme.Strong, () => $"{column.Read(champion.StatsData):0.##}"))
            )
            .Backed(Theme.Tile);

    /// <summary>
    /// Used for the title row and the champion rows alike, so equal flexible weights keep their
    /// columns aligned.
    /// </summary>
    private static StackLayout Line(Label head, IEnumerable<Label> cells) =>
        Row(head.Wide(1).Flexible(2.4f))
            .With([.. cells.Select(cell => cell.Centred().Wide(1).Flexible())])
            .Padded(12, 0)
            .High(40);
}
