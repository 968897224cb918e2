/*
 * Lists the languages, with English first and therefore the enum's default.
 */
namespace Tavro.Boxing.Menus.Localization;

public enum Language
{
    English,
    Russian,
}
