namespace Tavro.Boxing.Core.Loading;

/// <summary>Keeps a component switched off while the loading screen hides what it does.</summary>
public sealed class DisabledWhileLoading : Component
{
    public required Component Target { get; init; }

    protected override void OnLateUpdate() => Target.Enabled = !LoaderService.CoversScreen;
}
