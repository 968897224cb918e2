namespace Tavro.Boxing.Content.Screens.Kit.Style;

/// <summary>The words that dress a part of a screen.</summary>
public static class Styling
{
    extension<T>(T part)
        where T : Part
    {
        /// <summary>Paints a sprite behind its children. The image goes on its own object.</summary>
        public T Backed(Sprite? sprite, Color? tint = null) =>
            part.With(new Image { Sprite = sprite, Color = tint ?? Color.White });

        /// <summary>Makes its whole rectangle a ray-cast target.</summary>
        public T Blocking()
        {
            (part.Object.Get<Image>() ?? part.Object.Add(new Image { Color = Color.Clear })).IsRaycastTarget = true;
            return part;
        }
    }

    extension<T>(T layout)
        where T : LayoutGroup
    {
        public T Spaced(float gap)
        {
            layout.Gap = gap;
            return layout;
        }

        public T Padded(float all) => layout.Padded(all, all);

        public T Padded(float sides, float topAndBottom)
        {
            layout.Padding = (sides, topAndBottom);
            return layout;
        }
    }

    extension(StackLayout stack)
    {
        public StackLayout Aligned(Align along, Align across)
        {
            (stack.Along, stack.Across) = (along, across);
            return stack;
        }

        public StackLayout Centred() => stack.Aligned(Align.Centre, Align.Centre);
    }

    extension(Label label)
    {
        public Label Aligned(Align horizontal)
        {
            label.Horizontal = horizontal;
            return label;
        }

        public Label Centred() => label.Aligned(Align.Centre);

        public Label Rich()
        {
            label.IsRich = true;
            return label;
        }
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    public static Image Filled(this Image image, Fill fill, float amount = 1)
    {
        (image.Fill, image.FillAmount) = (fill, amount);
        return image;
    }

    public static T Disabled<T>(this T control)
        where T : Control
    {
        control.Interactable = false;
        return control;
    }

    /// <summary>Keeps it bright while it is disabled, as a tab is while it is the chosen one.</summary>
    public static T Undimmed<T>(this T control)
        where T : Control
    {
        control.Object.Require<ControlLook>().DisabledAlpha = 1;
        return control;
    }

    extension(Control control)
    {
        /// <summary>The words on a button, a tab or a check box.</summary>
        public Label Caption => control.Object.Require<Label>();
    }
}
