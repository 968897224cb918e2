using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Controls;

namespace Tavro.Boxing.Menus.Fitting;

/// <summary>Lets the scroll view on its object scroll exactly as far as a text runs.</summary>
public sealed class ScrollRectTextLimiter : Component
{
    public required Label TextField { get; init; }

    /// <summary>The scroll view's content, unless another is given.</summary>
    public Element Content
    {
        get => field ?? ScrollRect.Content;
        init;
    }

    private ScrollView ScrollRect => field ??= Object.Require<ScrollView>();

    protected override void OnLateUpdate()
    {
        Content.Height = TextField.PreferredHeight;
        if (Content.Height <= ScrollRect.Element.ActualSize.Y)
            ScrollRect.VerticalPosition = 1;
    }
}
