namespace Tavro.Boxing.Core;

/// <summary>
/// Holds the one instance of each long-lived service. A service is created at its first request, by a factory or from
/// its template, and lives until it is de-initialised. Main thread only.
/// </summary>
public static class DIContainer
{
    private static readonly Dictionary<Type, Task<object?>> ServiceTasks = [];
    private static readonly Dictionary<Type, Func<Task<object?>>> Factories = [];
    private static ServiceRegistry? _serviceRegistry;

    public static void Initialize(ServiceRegistry registry) => _serviceRegistry = registry;

    /// <summary>Sets how the next instance is made. A factory wins over a row of the registry.</summary>
    public static void Register<T>(Func<Task<T>> factory)
        where T : class => Factories[typeof(T)] = async () => await factory();

    /// <summary>All requests share one creation. If it failed, they fail until the service is de-initialised.</summary>
    public static async Task<T> GetService<T>()
        where T : class
    {
        if (!ServiceTasks.TryGetValue(typeof(T), out var creation))
            creation = ServiceTasks[typeof(T)] = CreateService<T>();
        return (T)(await creation)!;
    }

    /// <summary>The service if it is ready. Never starts a creation.</summary>
    public static T? TryGetService<T>()
        where T : class => InstanceOf(ServiceTasks.GetValueOrDefault(typeof(T))) as T;

    /// <summary>Ends the service. A creation that is still running is only forgotten.</summary>
    public static void Deinitialize<T>()
        where T : class
    {
        if (ServiceTasks.Remove(typeof(T), out var creation))
            End(creation);
    }

    public static void DeinitializeAll()
    {
        foreach (var creation in ServiceTasks.Values.ToList())
            End(creation);
        ServiceTasks.Clear();
        Factories.Clear();
        Log.Info("[DIContainer] All services deinitialized.");
    }

    private static object? InstanceOf(Task<object?>? creation) =>
        creation is { IsCompletedSuccessfully: true } ? creation.Result : null;

    private static void End(Task<object?> creation)
    {
        switch (InstanceOf(creation))
        {
            case Component component:
                component.Object.Destroy();
                break;
            case IDisposable disposable:
                disposable.Dispose();
                break;
        }
    }

    private static async Task<object?> CreateService<T>()
        where T : class
    {
        if (Factories.TryGetValue(typeof(T), out var factory))
            return await factory();

        var name = typeof(T).Name;
        if (_serviceRegistry?.GetAssetReferenceByName(name) is not { Length: > 0 } key)
            throw new InvalidOperationException($"[DIContainer] Service {name} not registered or not found!");

        var template =
            await AssetCatalogue.Current.LoadTemplate(key)
            ?? throw new InvalidOperationException($"[DIContainer] Failed to load {key} for {name}");
        var root = template.Instantiate();
        if (root.Get<T>() is { } service)
            return service;

        root.Destroy();
        throw new InvalidOperationException($"[DIContainer] Asset {key} missing component {name}");
    }
}
