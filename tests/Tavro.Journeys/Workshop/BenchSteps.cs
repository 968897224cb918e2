using Tavro.Journeys.Support.Players;

namespace Tavro.Journeys.Workshop;

/// <summary>What a developer does at a bench of the workshop.</summary>
public static class BenchSteps
{
    extension(Player player)
    {
        public async Task ClickEach(params string[] buttons)
        {
            foreach (var button in buttons)
                await player.Click(button);
        }

        /// <summary>Clicks a button, and waits for a new line of the log with that text.</summary>
        public async Task ClickFor(string button, string logged)
        {
            var before = player.Performance.Logged.Count();
            await player.Click(button);
            await player.Until(
                () => player.Performance.Logged.Skip(before).Any(entry => entry.Message.Contains(logged)),
                what: $"the log line \"{logged}\""
            );
        }

        /// <summary>The value that stands beside a name.</summary>
        public string Reading(string name) =>
            player.VisibleTexts.SkipWhile(text => !text.Equals(name, StringComparison.OrdinalIgnoreCase)).ElementAt(1);
    }
}
