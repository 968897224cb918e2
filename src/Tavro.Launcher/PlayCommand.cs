/*
 * Defines the root command, which plays the game when no subcommand is named. Create gathers the
 * options and the server subcommand. When invoked, its action lets Read turn the parsed values
 * into GameOptions and NetworkOptions.Apply add the network part, and Play then runs the window.
 * Unusable values throw a LaunchException, which CommandLine.Run reports.
 */
using System.CommandLine;
using Tavro.Boxing.Content;
using Tavro.Boxing.Core;
using Tavro.Boxing.Workshop;
using Tavro.Engine.Desktop;

namespace Tavro.Launcher;

/// <summary>The game in its window, and the settings that it takes.</summary>
internal static class PlayCommand
{
    private const string Title = "Tavro Boxing";

    /// <summary>
    /// Has no default of its own, since the size depends on the platform; Read chooses it when the
    /// option is absent.
    /// </summary>
    private static readonly Option<string> Window = new("--window")
    {
        HelpName = "WxH",
        Description = "The window's size [default: 1280x720, or 450x900 for a phone]",
    };

    /// <summary>
    /// When absent, its value is the enum's zero, Desktop.
    /// </summary>
    private static readonly Option<Platform> Profile = new("--platform")
    {
        HelpName = "desktop|phone",
        Description = "The controls and layouts to use; on a phone the mouse acts as a finger",
    };

    private static readonly Option<string> Scene = new("--scene")
    {
        HelpName = "NAME",
        Description = $"Start a development scene: {string.Join(", ", WorkshopScenes.Names)}",
    };

    private static readonly Option<bool> SkipTutorial = new("--skip-tutorial")
    {
        Description = "Go straight to sign-in on the first start",
    };

    private static readonly Option<Guid> AnalyticsKey = new("--analytics-key")
    {
        HelpName = "GUID",
        Description = "The application key for the events in analytics.jsonl",
    };

    public static RootCommand Create()
    {
        // Values are looked up by option instance, so Read must use the same objects that are
        // added here.
        RootCommand command = new(Title)
        {
            CommandLine.DataDirectory,
            Window,
            Profile,
            Scene,
            SkipTutorial,
            AnalyticsKey,
        };
        foreach (var option in NetworkOptions.All)
            command.Add(option);
        command.Add(ServerCommand.Create());
        // Runs only when the parse result is invoked, so the values are checked before a Game
        // exists and no log or server is started for a bad one.
        command.SetAction(parsed => Play(NetworkOptions.Apply(parsed, Read(parsed))));
        return command;
    }

    private static void Play(GameOptions options)
    {
        // Disposed of in reverse order: the window closes first, while the loop it shows still
        // exists, and then the game.
        using var game = new Game(options);
        using var host = DesktopHost.Open(
            game.Loop,
            new WindowOptions(Title, options.Window.Width, options.Window.Height)
        );
        host.Run();
    }

    private static GameOptions Read(ParseResult parsed) =>
        new()
        {
            DataDirectory = parsed.GetRequiredValue(CommandLine.DataDirectory),
            Platform = parsed.GetValue(Profile),
            Window = parsed.GetValue(Window) is { } size
                ? ReadSize(size)
                : WindowSize.DefaultFor(parsed.GetValue(Profile)),
            Scene = parsed.GetValue(Scene) is { } name ? ReadScene(name) : GameContent.BootScene,
            Settings = new GameSettings
            {
                SkipTutorial = parsed.GetValue(SkipTutorial),
                AnalyticsKey = parsed.GetValue(AnalyticsKey),
            },
        };

    /// <summary>
    /// Parse yields null for a text it can't use, and that becomes a message with the allowed
    /// range.
    /// </summary>
    private static WindowSize ReadSize(string text) =>
        WindowSize.Parse(text)
        ?? throw new LaunchException(
            $"'{text}' is no window size. Write it like 1280x720, each side from {WindowSize.SmallestSide} to {WindowSize.LargestSide}."
        );

    /// <summary>
    /// Only the workshop's scenes can be named; the boot scene is what Read takes without the
    /// option.
    /// </summary>
    private static string ReadScene(string name) =>
        WorkshopScenes.Names.Contains(name)
            ? name
            : throw new LaunchException(
                $"There is no scene '{name}'. The scenes are: {string.Join(", ", WorkshopScenes.Names)}."
            );
}
