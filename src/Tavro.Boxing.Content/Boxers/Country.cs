/*
 * Gives six countries to choose from, with UnitedStates the zero value and so the default.
 */
namespace Tavro.Boxing.Content.Boxers;

public enum Country
{
    UnitedStates,
    Cuba,
    Russia,
    Nigeria,
    Japan,
    Ireland,
}
