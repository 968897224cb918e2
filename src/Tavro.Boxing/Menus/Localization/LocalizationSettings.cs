/*
 * Holds the shared language, initially English, which LocalizedString reads at each Get.
 */
using Tavro.Boxing.Core;

namespace Tavro.Boxing.Menus.Localization;

public static class LocalizationSettings
{
    public static Reactive<Language> CurrentLanguage { get; } = new(Language.English);
}
