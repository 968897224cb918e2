using Tavro.Engine.Interface.Layout;

namespace Tavro.Engine.Interface.Drawing;

/// <summary>The room that a text is set in.</summary>
internal readonly record struct TextFrame(Vector2 Size, bool Wraps, Align Horizontal, Align Vertical);
