/*
 * Names the beard shapes a Looks can carry; None comes first, so an unset Beard means a clean
 * chin.
 */
namespace Tavro.Boxing.Content.Boxers.Anatomy;

public enum BeardStyle
{
    None,
    Goatee,
    Full,
    ChinStrap,
    Horseshoe,
}
