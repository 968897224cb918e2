using Tavro.Engine.Interface;

namespace Tavro.Boxing.Tutorial.Overlay;

/// <summary>An instruction. One without a text field is never shown.</summary>
public sealed record TextItem(string Id, Label? TextField)
{
    /// <summary>What is shown and hidden: the text itself, or a card that holds it with its keys.</summary>
    public SceneObject? TextObject { get; init; } = TextField?.Object;
}
