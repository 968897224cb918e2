/*
 * Checks the fallbacks of two lookups: from a Russian text to English and then to the key, and
 * from unknown gear to a default picture.
 */
using Tavro.Boxing.Menus.Localization;
using Tavro.Boxing.Menus.Lookups;
using Tavro.Engine.Interface.Drawing;

namespace Tavro.Boxing.Tests.Menus;

public sealed class LookupTests : EngineTest
{
    public override void Dispose()
    {
        // Language and pictures are static, so they are put back for the tests that follow.
        LocalizationSettings.CurrentLanguage.Value = Language.English;
        (RelativeCollections.WearSets, RelativeCollections.DefaultWearSprite) = ([], null);
        base.Dispose();
    }

    [Theory]
    [InlineData("win", "Победа")]
    [InlineData("draw", "Draw")]
    [InlineData("lose", "lose")]
    public void A_Russian_text_falls_back_to_English_and_then_to_its_key(string key, string expected)
    {
        // "win" has its Russian text, "draw" comes out in English, and "lose" is not in the table,
        // so the key itself comes back.
        var texts = new WindowLocalization([new("win", "Victory", "Победа"), new("draw", "Draw", "")]);
        LocalizationSettings.CurrentLanguage.Value = Language.Russian;

        Assert.Equal(expected, texts.Get(key));
    }

    [Theory]
    [InlineData(7, 2, false)]
    [InlineData(7, 0, true)]
    [InlineData(8, 2, true)]
    public void Unknown_gear_has_the_default_picture(int set, int wearType, bool isDefault)
    {
        var (shorts, other, fallback) = (new Plate(Color.White), new Plate(Color.Black), new Plate(Color.Clear));
        (RelativeCollections.WearSets, RelativeCollections.DefaultWearSprite) = (
            [new(7, other, shorts, other)],
            fallback
        );

        Assert.Same(isDefault ? fallback : shorts, RelativeCollections.GetTargetWearSprite(set, wearType));
    }
}
