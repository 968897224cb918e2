using Tavro.Engine.Interface.Layout;

namespace Tavro.Engine.Interface;

/// <summary>The words that place a part of an interface. With none of them, it fills its parent.</summary>
public static class Placing
{
    extension(SceneObject node)
    {
        /// <summary>The object's rectangle, which it is given on first use.</summary>
        public Element Element => node.Get<Element>() ?? node.Add(new Element());

        /// <summary>The object's canvas group, which it is given on first use.</summary>
        public CanvasGroup Group => node.Get<CanvasGroup>() ?? node.Add(new CanvasGroup());
    }

    extension<T>(T part)
        where T : Part
    {
        /// <summary>Hangs it on an anchor. The distances run inwards from an edge, and right and up from the middle.</summary>
        public T Anchored(Anchor anchor, float x = 0, float y = 0)
        {
            var element = part.Object.Element;
            (element.Anchor, element.IsFloating) = (anchor, true);
            element.Position = new Vector2(anchor.Pivot.X == 1 ? -x : x, anchor.Pivot.Y == 1 ? -y : y);
            return part;
        }

        public T Sized(float width, float height) => part.Wide(width).High(height);

        public T Wide(float width)
        {
            part.Object.Element.Width = width;
            return part;
        }

        public T High(float height)
        {
            part.Object.Element.Height = height;
            return part;
        }

        public T Inset(Edges margin)
        {
            part.Object.Element.Margin = margin;
            return part;
        }

        public T Inset(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            part.Inset(new Edges(left, top, right, bottom));

        public T Inset(float all) => part.Inset((Edges)all);

        /// <summary>In a row or column, takes a share of the spare room.</summary>
        public T Flexible(float share = 1)
        {
            part.Object.Element.Flex = share;
            return part;
        }

        public T Clipping()
        {
            part.Object.Element.ClipsChildren = true;
            return part;
        }

        /// <summary>Gives it a canvas group, for a component further on to refer to.</summary>
        public T Grouped(out CanvasGroup group, bool isVisible = true)
        {
            group = part.Object.Group;
            group.SetVisible(isVisible);
            return part;
        }
    }
}
