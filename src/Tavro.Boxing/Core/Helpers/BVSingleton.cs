namespace Tavro.Boxing.Core.Helpers;

/// <summary>A component of which the loaded scenes hold one, found when it is first asked for.</summary>
public abstract class BVSingleton<T> : Component
    where T : BVSingleton<T>
{
    public static T? Instance => field = field.OrNull() ?? Find.First<T>();
}
