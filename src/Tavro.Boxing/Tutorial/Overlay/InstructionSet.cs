namespace Tavro.Boxing.Tutorial.Overlay;

/// <summary>The instructions of one platform, and the backgrounds that they stand on.</summary>
public sealed record InstructionSet
{
    public SceneObject? Panel { get; init; }
    public SceneObject? Background { get; init; }
    public SceneObject? BackgroundTop { get; init; }
    public SceneObject? BackgroundBottom { get; init; }
    public IReadOnlyList<TextItem> Texts { get; init; } = [];

    public IEnumerable<TextItem> TextsWith(string id) => Texts.Where(text => text.Id == id && text.TextField.Exists());
}
