using System.Diagnostics.CodeAnalysis;

namespace Tavro.Engine.Scenes;

/// <summary>Treats a destroyed object or component like a missing one.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this Part? part) => part is { IsDestroyed: false };

    /// <summary>The part while it lives, for <c>?.</c> and for singletons: <c>get => field.OrNull()</c>.</summary>
    public static T? OrNull<T>(this T? part)
        where T : Part => part.Exists() ? part : null;
}
