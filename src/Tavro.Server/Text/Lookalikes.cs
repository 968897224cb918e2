using System.Collections.Frozen;
using System.Text;

namespace Tavro.Server.Text;

/// <summary>
/// Tells names apart only as far as a reader can: "Ѕystem" in Cyrillic, "Ꮪystem" in Cherokee, "ＳＹＳＴＥＭ" in full
/// width, "Sýstem" and "System." are all "system" to him. The server runs without the system's Unicode library, so
/// the decompositions that it needs stand here as tables.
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

    // Small letters that are another letter with marks on it, as their canonical decomposition has it, each letter
    // followed by them: the accented Latin letters, and those of Greek and Cyrillic that stand on a look-alike of one.
    private const string Accented =
        "aàáâãäåāăąǎǟǡǻȁȃȧḁạảấầẩẫậắằẳẵặ bḃḅḇ cçćĉċčḉ dďḋḍḏḑḓ eèéêëēĕėęěȅȇȩḕḗḙḛḝẹẻẽếềểễệ fḟ gĝğġģǧǵḡ "
        + "hĥȟḣḥḧḩḫẖ iìíîïĩīĭįǐȉȋḭḯỉị jĵǰ kķǩḱḳḵ lĺļľḷḹḻḽ mḿṁṃ nñńņňǹṅṇṉṋ "
        + "oòóôõöōŏőơǒǫǭȍȏȫȭȯȱṍṏṑṓọỏốồổỗộớờởỡợ pṕṗ rŕŗřȑȓṙṛṝṟ sśŝşšșṡṣṥṧṩ tţťțṫṭṯṱẗ "
        + "uùúûüũūŭůűųưǔǖǘǚǜȕȗṳṵṷṹṻụủứừửữự vṽṿ wŵẁẃẅẇẉẘ xẋẍ yýÿŷȳẏẙỳỵỷỹ zźżžẑẓẕ "
        + "αά εέ ηή ιίϊΐ οό υύϋΰ ωώ еѐё гѓ ії кќ уў";

    // Letters of other alphabets, small capitals and letters with a stroke through them, which look like Latin ones
    // but do not decompose into them, each followed by the one it looks like. Capitals and small letters stand apart
    // where they look like different Latin letters (Υ, υ).
    private const string LookingLatin =
        "Аa Вb Сc Еe Нh Іi Јj Кk Мm Оo Рp Ѕs Тt Уy Хx Үy Ԛq Ԝw Ӏl Ьb Ԁd "
        + "аa єe вb сc еe һh нh гr іi јj кk мm оo пn рp ѕs тt уy үy хx ԛq ԝw ӏl ьb ԁd "
        + "Αa Βb Εe Ζz Ηh Ιi Κk Μm Νn Οo Ρp Τt Υy Χx Ϲc Ϳj "
        + "αa βb γy εe ηn ιi κk μu νv οo ρp τt υu χx ϲc ϳj ωw "
        + "Տs Սu Օo Լl օo ոn սu հh զq ցg յj "
        + "ıi ȷj ɡg ɑa ᴀa ʙb ᴄc ᴅd ᴇe ꜰf ɢg ʜh ɪi ᴊj ᴋk ʟl ᴍm ɴn ᴏo ᴘp ʀr ꜱs ᴛt ᴜu ᴠv ᴡw ʏy ᴢz "
        + "øo đd ħh łl ŧt ɨi ƶz";

    // Cherokee capitals that look like Latin letters. Their small letters are the same shapes, smaller.
    private const string CherokeeLookingLatin = "Ꭺa Ᏼb Ꮯc Ꭰd Ꭼe Ꮐg Ꮋh Ꭵi Ꭻj Ꮶk Ꮮl Ꮇm Ꮲp Ꮢr Ꮪs Ꭲt Ꮩv Ꮃw Ꮤw Ꭹy Ꮓz";

    private const char FullWidthA = 'Ａ';
    private const char FullWidthZ = 'Ｚ';
    private const char FullWidthSmallA = 'ａ';
    private const char FullWidthSmallZ = 'ｚ';

    private static readonly FrozenDictionary<char, string> Compatible = CompatibilityForms
        .Split(' ')
        .ToFrozenDictionary(entry => entry[0], entry => entry[1..]);

    private static readonly FrozenDictionary<char, char> Unaccented = Accented
        .Split(' ')
        .SelectMany(group => group[1..].Select(accented => (Accented: accented, Plain: group[0])))
        .ToFrozenDictionary(pair => pair.Accented, pair => pair.Plain);

    private static readonly FrozenDictionary<char, char> Latin = LookingLatin
        .Split(' ')
        .Concat(
            CherokeeLookingLatin
                .Split(' ')
                .SelectMany(entry => new[] { entry, $"{char.ToLowerInvariant(entry[0])}{entry[1]}" })
        )
        .ToFrozenDictionary(entry => entry[0], entry => entry[1]);

    /// <summary>
    /// The name as a reader takes it in: only its letters and numbers, without their marks, made Latin where they
    /// look it, in small letters. A mark that follows its letter is not a letter, and is left out with the rest.
    /// </summary>
    public static string Skeleton(string name)
    {
        var skeleton = new StringBuilder(name.Length);
        foreach (var character in name)
            if ((char.IsLetter(character) || char.IsNumber(character)) && !Invisibles.IsFiller(character))
                foreach (var part in Compatible.GetValueOrDefault(character) ?? $"{FromFullWidth(character)}")
                    skeleton.Append(Latin.GetValueOrDefault(part, LatinOf(char.ToLowerInvariant(part))));
        return skeleton.ToString();
    }

    private static char LatinOf(char small)
    {
        var plain = Unaccented.GetValueOrDefault(small, small);
        return Latin.GetValueOrDefault(plain, plain);
    }

    private static char FromFullWidth(char character) =>
        character switch
        {
            >= FullWidthA and <= FullWidthZ => (char)('a' + (character - FullWidthA)),
            >= FullWidthSmallA and <= FullWidthSmallZ => (char)('a' + (character - FullWidthSmallA)),
            _ => character,
        };
}
