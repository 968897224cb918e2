namespace Tavro.Boxing.Workshop.Kit;

/// <summary>Keeps a label up to date with a value.</summary>
public sealed class Readout : Component
{
    public required Label Label { get; init; }
    public required Func<string> Read { get; init; }

    protected override void OnUpdate() => Label.Text = Read();
}
