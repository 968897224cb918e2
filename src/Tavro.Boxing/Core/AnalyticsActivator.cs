/*
 * Starts analytics with the key from the settings and an event file in the device's data
 * directory. GameSettings.Current is read during the call, so the settings must be in place before
 * it.
 */
using Tavro.Engine.Devices;

namespace Tavro.Boxing.Core;

/// <summary>Switches analytics on, before the first scene loads.</summary>
public static class AnalyticsActivator
{
    public static void Activate() =>
        Analytics.Activate(
            new AnalyticsConfig(
                GameSettings.Current.AnalyticsKey,
                Path.Combine(Device.Current.DataDirectory, "analytics.jsonl")
            )
            {
                CrashReporting = true,
                Logs = true,
                FirstActivationAsUpdate = !IsFirstLaunch(),
            }
        );

    public static bool IsFirstLaunch() => true;
}
