namespace Tavro.Boxing.Content.Screens.Kit.Components;

/// <summary>Lets a decoration be seen only while something holds.</summary>
public sealed class ShownWhile : Component
{
    public required Func<bool> Condition { get; init; }

    protected override void OnCreate() => OnLateUpdate();

    protected override void OnLateUpdate() => Object.Group.Alpha = Condition() ? 1 : 0;
}
