/*
 * Parses the arguments with the commands of PlayCommand, invokes the chosen one and returns the
 * exit code. Failures that the user can mend become one line on standard error and exit code 1;
 * other exceptions pass through.
 */
using System.CommandLine;
using Tavro.Engine.Desktop;
using Tavro.Server;

namespace Tavro.Launcher;

/// <summary>Reads the arguments and runs what they ask for. Whatever the user can mend is told in one line.</summary>
public static class CommandLine
{
    /// <summary>
    /// Shared by the game and the server command. DoNotVerify yields the path even if the folder
    /// does not exist yet.
    /// </summary>
    public static readonly Option<string> DataDirectory = new("--data-dir")
    {
        HelpName = "DIR",
        Description = "The folder for saved data and logs",
        DefaultValueFactory = _ =>
            Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData,
                    Environment.SpecialFolderOption.DoNotVerify
                ),
                "TavroBoxing"
            ),
    };

    public static int Run(string[] arguments)
    {
        var parsed = PlayCommand.Create().Parse(arguments);
        if (parsed.Errors is [var error, ..])
            return Refuse($"{error.Message} Try --help.");
        try
        {
            // The library's own handler would swallow the exceptions that the catches below turn
            // into messages.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception exception)
            when (exception is LaunchException or HostUnavailableException or ServerStartException)
        {
            return Refuse(exception.Message);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return Refuse($"Can't use a file that the game needs: {exception.Message}");
        }
    }

    private static int Refuse(string reason)
    {
        // Messages of the system may span several lines.
        Console.Error.WriteLine(reason.ReplaceLineEndings(" "));
        return 1;
    }
}
