using System.Collections.Concurrent;

namespace Tavro.Boxing.Content.Screens.Kit.Style;

public static class IconSprites
{
    private static readonly ConcurrentDictionary<Icons, Sprite> Known = [];

    extension(Icons icon)
    {
        /// <summary>The icon in white, for an image to tint.</summary>
        public Sprite Sprite => Known.GetOrAdd(icon, static kind => new VectorSprite(kind.PathData));

        /// <summary>Its SVG outline in a box of 24 by 24.</summary>
        public string PathData => IconOutlines.Of(icon);

        public Sprite In(Color color) => new VectorSprite(icon.PathData) { Color = color };
    }
}
