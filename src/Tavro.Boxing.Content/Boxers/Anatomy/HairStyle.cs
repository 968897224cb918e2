/*
 * Names the haircuts that Hair.Grow builds; FacePaint also reads them to choose the scalp's tint.
 */
namespace Tavro.Boxing.Content.Boxers.Anatomy;

public enum HairStyle
{
    Bald,
    Quiff,
    Curls,
    FlatTop,
    Spikes,
    Mohawk,
}
