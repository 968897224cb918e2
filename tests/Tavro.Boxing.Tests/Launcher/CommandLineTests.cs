/*
 * Starts the real launcher as a separate process with bad arguments and checks that it refuses
 * them with one line on standard error and exit code 1.
 */
using System.Diagnostics;
using Tavro.Launcher;

namespace Tavro.Boxing.Tests.Launcher;

public sealed class CommandLineTests
{
    /// <summary>
    /// The arguments are split at each space, so a value in these rows can't contain one.
    /// </summary>
    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--window 12x", "'12x' is no window size")]
    [InlineData("--window 99999x720", "is no window size")]
    [InlineData("--platform toaster", "toaster")]
    [InlineData("--scene nowhere", "The scenes are:")]
    [InlineData("--data-dir /dev/null/tavro", "Can't write to the data folder")]
    public Task Bad_input_gets_one_clear_line_and_a_failing_exit(string arguments, string expected) =>
        AssertRefused(expected, arguments.Split(' '));

    [Fact]
    public async Task So_does_a_file_in_the_data_folder_that_cannot_be_written()
    {
        var folder = Directory.CreateTempSubdirectory("tavro-launch-");
        // A folder takes the name of the file, so the file can't be opened for writing although
        // the data folder itself is fine.
        folder.CreateSubdirectory("analytics.jsonl");

        await AssertRefused("analytics.jsonl", "--data-dir", folder.FullName, "--server", "127.0.0.1");

        folder.Delete(recursive: true);
    }

    private static async Task AssertRefused(string expected, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Game).Assembly.Location, .. arguments])
        {
            RedirectStandardError = true,
        };
        using var game = Process.Start(start)!;
        // Read to the end before waiting for the exit: a process that fills the pipe would block,
        // and the wait would never finish.
        var complaint = await game.StandardError.ReadToEndAsync();
        await game.WaitForExitAsync();

        // Empty lines are dropped first, so the closing line break doesn't count as a second line.
        Assert.Contains(expected, Assert.Single(complaint.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Equal(1, game.ExitCode);
    }
}
