using System.Collections.Frozen;
using System.Text;

namespace Tavro.Server.Text;

/// <summary>
/// Tells names apart only as far as a reader can: "Ѕystem" in Cyrillic, "ＳＹＳＴＥＭ" in full width and "System." are
/// all "system" to him.
/// </summary>
internal static class Lookalikes
{
    // The letters and numbers outside the full-width forms that Unicode's compatibility mapping (as in NFKC) turns
    // into Latin letters, each followed by them: superscripts, letterlike symbols, Roman numerals and ligatures.
    private const string CompatibilityForms =
        "ªa ºo Ĳij ĳij ſs Ǉlj ǈlj ǉlj Ǌnj ǋnj ǌnj Ǳdz ǲdz ǳdz ʰh ʲj ʳr ʷw ʸy ˡl ˢs ˣx ᴬa ᴮb ᴰd ᴱe ᴳg ᴴh ᴵi "
        + "ᴶj ᴷk ᴸl ᴹm ᴺn ᴼo ᴾp ᴿr ᵀt ᵁu ᵂw ᵃa ᵇb ᵈd ᵉe ᵍg ᵏk ᵐm ᵒo ᵖp ᵗt ᵘu ᵛv ᵢi ᵣr ᵤu ᵥv ᶜc ᶠf ᶻz ⁱi ⁿn ₐa "
        + "ₑe ₒo ₓx ₕh ₖk ₗl ₘm ₙn ₚp ₛs ₜt ℂc ℊg ℋh ℌh ℍh ℎh ℐi ℑi ℒl ℓl ℕn ℙp ℚq ℛr ℜr ℝr ℤz ℨz ℬb ℭc ℯe ℰe "
        + "ℱf ℳm ℴo ℹi ⅅd ⅆd ⅇe ⅈi ⅉj Ⅰi Ⅱii Ⅲiii Ⅳiv Ⅴv Ⅵvi Ⅶvii Ⅷviii Ⅸix Ⅹx Ⅺxi Ⅻxii Ⅼl Ⅽc Ⅾd Ⅿm ⅰi ⅱii "
        + "ⅲiii ⅳiv ⅴv ⅵvi ⅶvii ⅷviii ⅸix ⅹx ⅺxi ⅻxii ⅼl ⅽc ⅾd ⅿm ⱼj ⱽv ꟲc ꟳf ꟴq ﬀff ﬁfi ﬂfl ﬃffi ﬄffl ﬅst ﬆst";

    // Letters of other alphabets, and small capitals, that look like Latin ones, each followed by the one it looks
    // like. Capitals and small letters stand apart where they look like different Latin letters (Υ, υ).
    private const string LookingLatin =
        "Аa Вb Сc Еe Нh Іi Јj Кk Мm Оo Рp Ѕs Тt Уy Хx Үy Ԛq Ԝw Ӏl Ьb Ԁd "
        + "аa єe вb сc еe һh нh гr іi јj кk мm оo пn рp ѕs тt уy үy хx ԛq ԝw ӏl ьb ԁd "
        + "Αa Βb Εe Ζz Ηh Ιi Κk Μm Νn Οo Ρp Τt Υy Χx Ϲc Ϳj "
        + "αa βb γy εe ηn ιi κk μu νv οo ρp τt υu χx ϲc ϳj ωw "
        + "ıi ȷj ɡg ɑa ᴀa ʙb ᴄc ᴅd ᴇe ꜰf ɢg ʜh ɪi ᴊj ᴋk ʟl ᴍm ɴn ᴏo ᴘp ʀr ꜱs ᴛt ᴜu ᴠv ᴡw ʏy ᴢz";

    private const char FullWidthA = 'Ａ';
    private const char FullWidthZ = 'Ｚ';
    private const char FullWidthSmallA = 'ａ';
    private const char FullWidthSmallZ = 'ｚ';

    private static readonly FrozenDictionary<char, string> Compatible = CompatibilityForms
        .Split(' ')
        .ToFrozenDictionary(entry => entry[0], entry => entry[1..]);

    private static readonly FrozenDictionary<char, char> Latin = LookingLatin
        .Split(' ')
        .ToFrozenDictionary(entry => entry[0], entry => entry[1]);

    /// <summary>
    /// The name as a reader takes it in: only its letters and numbers, made Latin where they look it, in small letters.
    /// </summary>
    public static string Skeleton(string name)
    {
        var skeleton = new StringBuilder(name.Length);
        foreach (var character in name)
            if (char.IsLetter(character) || char.IsNumber(character))
                foreach (var part in Compatible.GetValueOrDefault(character) ?? $"{FromFullWidth(character)}")
                    skeleton.Append(Latin.GetValueOrDefault(part, LatinOf(char.ToLowerInvariant(part))));
        return skeleton.ToString();
    }

    private static char LatinOf(char small) => Latin.GetValueOrDefault(small, small);

    private static char FromFullWidth(char character) =>
        character switch
        {
            >= FullWidthA and <= FullWidthZ => (char)('a' + (character - FullWidthA)),
            >= FullWidthSmallA and <= FullWidthSmallZ => (char)('a' + (character - FullWidthSmallA)),
            _ => character,
        };
}
