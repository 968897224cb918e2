namespace Tavro.Boxing.Menus.Localization;

/// <summary>A text in both languages. English stands in for a missing translation.</summary>
public sealed record LocalizedString(string Key, string ValueEn, string? ValueRu = null)
{
    public string Get() =>
        LocalizationSettings.CurrentLanguage.Value == Language.Russian && !string.IsNullOrEmpty(ValueRu)
            ? ValueRu
            : ValueEn;
}
