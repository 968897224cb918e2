/*
 * Holds the roster as plain data that the rest of the boxer code reads. BoxerMeshes.Prepare goes
 * through the list to sculpt everyone early, BoxerMeshes.Of uses a whole champion as its cache
 * key, and the sculpting code takes its proportions from Looks and its colours from Looks and
 * Outfit. Most numbers in Looks are factors that multiply a base measurement, so values near 1
 * stay near the common face. A property that an entry leaves out keeps the default that Looks
 * gives it.
 */
using Tavro.Boxing.Content.Boxers.Anatomy;
using static Tavro.Engine.Maths.Color;

namespace Tavro.Boxing.Content.Boxers;

/// <summary>The six champions, in the order of their ids.</summary>
public static class Champions
{
    /// <summary>
    /// Built once, when the class is first used, and every reader then gets the same instances. An
    /// entry's position must equal its Id, so a new champion goes at the end with the next number;
    /// inserting one earlier would shift the rest. The six bars of an entry add up to between 4.15
    /// (Salcedo) and 4.4 (Adekoya) out of 6, which is a useful check when tuning one. In each
    /// biography the first string ends in a space, without which two words would run together where
    /// the strings are joined.
    /// </summary>
    public static IReadOnlyList<Champion> All { get; } =
    [
        new()
        {
            // The id also has a visible effect: BoxerMeshes mirrors the bruises of champions with
            // an odd id, so 0, 2 and 4 have them one way round and 1, 3 and 5 the other. The
            // factors in Looks feed straight into the sculpting. Here a Jaw of 1.04 sets the jaw's
            // corner at X = 0.05 * 1.04 = 0.052, and a Chin of 1.1 brings the chin to Z = 0.085 +
            // 0.006 * 1.1 = 0.0916. Across the roster, the Jaw values given run from 0.88 to 1.18
            // and those for Chin from 0.8 to 1.2.
            Id = 0,
            Name = "Danny Mercer",
            Nickname = "The Anvil",
            Country = Country.UnitedStates,
            Record = "27-2-1 (18 KO)",
            Biography =
                "A docker's son from Brooklyn who learnt to box in the gym over his uncle's garage. Mercer has no "
                + "weak side and no tricks: he keeps his chin down, walks forward and makes every round a long one.",
            Bars = new(Health: 0.7f, Strength: 0.7f, Stamina: 0.7f, Speed: 0.7f, Technic: 0.7f, Power: 0.7f),
            Looks = new()
            {
                Skin = Hex(0xCE9570),
                Eyes = Hex(0x4F86B5),
                Hair = Hex(0x4A2E1C),
                HairStyle = HairStyle.Quiff,
                Stubble = 0.7f,
                Jaw = 1.04f,
                Chin = 1.1f,
            },
            Outfit = new(Gloves: Hex(0xD81F2E), Trunks: Hex(0xC81C2C), Boots: Hex(0xB81A28), Trim: Hex(0xF4F1EA)),
            SpareOutfit = new(Gloves: Hex(0x1F66E8), Trunks: Hex(0x1B2F78), Boots: Hex(0x1B2F78), Trim: Hex(0xF5B83D)),
        },
        new()
        {
            Id = 1,
            Name = "Yunier Salcedo",
            Nickname = "Relámpago",
            Country = Country.Cuba,
            Record = "31-1-0 (14 KO)",
            Biography =
                "Salcedo danced on Havana's sea wall for coins before anyone laced a glove on him. Three hundred "
                + "amateur bouts later he still hears the music, and few opponents see the jab that keeps its time.",
            Bars = new(Health: 0.55f, Strength: 0.55f, Stamina: 0.75f, Speed: 0.95f, Technic: 0.8f, Power: 0.55f),
            Looks = new()
            {
                Skin = Hex(0xA66C47),
                Eyes = Hex(0x6B4220),
                Hair = Hex(0x231A17),
                HairStyle = HairStyle.Curls,
                Beard = BeardStyle.Goatee,
                Stubble = 0.25f,
                Muscle = 0.93f,
                Waist = 0.94f,
                Jaw = 0.92f,
                Chin = 0.9f,
                NoseWidth = 1.1f,
                Lips = 1.15f,
                BrowArch = 1.4f,
                Brows = 0.85f,
                EyeOpening = 1.06f,
            },
            Outfit = new(Gloves: Hex(0x1F66E8), Trunks: Hex(0x1C5AD6), Boots: Hex(0x1A4CB8), Trim: Hex(0xF4F1EA)),
            SpareOutfit = new(Gloves: Hex(0xF0B41E), Trunks: Hex(0xE8E6E2), Boots: Hex(0xE8E6E2), Trim: Hex(0xD81F2E)),
        },
        new()
        {
            Id = 2,
            Name = "Bogdan Morozov",
            Nickname = "The Bear",
            Country = Country.Russia,
            Record = "24-3-0 (22 KO)",
            Biography =
                "Ten winters of felling timber beyond the Urals gave Morozov his back and his patience. He is slow "
                + "to arrive and does not mind being hit on the way, because he seldom has to arrive twice.",
            Bars = new(Health: 0.95f, Strength: 0.9f, Stamina: 0.55f, Speed: 0.45f, Technic: 0.55f, Power: 0.95f),
            Looks = new()
            {
                Skin = Hex(0xD6A488),
                Eyes = Hex(0x7C98A6),
                Hair = Hex(0x45332A),
                HairStyle = HairStyle.Bald,
                Beard = BeardStyle.Full,
                Stubble = 0.5f,
                Muscle = 1.16f,
                Waist = 1.2f,
                Jaw = 1.18f,
                Chin = 1.15f,
                NoseWidth = 1.18f,
                NoseBridge = 1.1f,
                Brows = 1.4f,
                BrowArch = 0.2f,
                EyeOpening = 0.88f,
            },
            Outfit = new(Gloves: Hex(0x2B2B33), Trunks: Hex(0x26262E), Boots: Hex(0x26262E), Trim: Hex(0xE0313A)),
            SpareOutfit = new(Gloves: Hex(0xEDEAE4), Trunks: Hex(0x1C5AD6), Boots: Hex(0xE8E6E2), Trim: Hex(0xF4F1EA)),
        },
        new()
        {
            Id = 3,
            Name = "Tayo Adekoya",
            Nickname = "The Monarch",
            Country = Country.Nigeria,
            Record = "29-0-1 (23 KO)",
            Biography =
                "Unbeaten, and happy to mention it. Adekoya left an engineering degree in Lagos to study levers of "
                + "another kind, and throws a right hand that his sparring partners describe only in whispers.",
            Bars = new(Health: 0.7f, Strength: 0.95f, Stamina: 0.55f, Speed: 0.65f, Technic: 0.65f, Power: 0.9f),
            Looks = new()
            {
                Skin = Hex(0x7C4B31),
                Eyes = Hex(0x4A2A14),
                Hair = Hex(0x181414),
                HairStyle = HairStyle.FlatTop,
                Beard = BeardStyle.ChinStrap,
                Muscle = 1.12f,
                Jaw = 1.05f,
                Cheekbones = 1.1f,
                NoseWidth = 1.35f,
                NoseBridge = 0.75f,
                Lips = 1.35f,
                BrowArch = 0.7f,
            },
            Outfit = new(Gloves: Hex(0xE09A14), Trunks: Hex(0x6429B8), Boots: Hex(0x52219A), Trim: Hex(0xF6E3A8)),
            SpareOutfit = new(Gloves: Hex(0x14984A), Trunks: Hex(0xE8E6E2), Boots: Hex(0x0F6A38), Trim: Hex(0x14984A)),
        },
        new()
        {
            Id = 4,
            Name = "Renji Takamori",
            Nickname = "Still Water",
            Country = Country.Japan,
            Record = "22-1-2 (12 KO)",
            Biography =
                "Takamori fills a notebook on every opponent and burns it the night before the bout. Osaka knows him "
                + "as the man who makes you miss by a finger's width, and then shows you what it cost.",
            Bars = new(Health: 0.55f, Strength: 0.6f, Stamina: 0.7f, Speed: 0.8f, Technic: 0.95f, Power: 0.6f),
            Looks = new()
            {
                Skin = Hex(0xD2A47C),
                Eyes = Hex(0x402818),
                Hair = Hex(0x1A1C28),
                HairStyle = HairStyle.Spikes,
                Muscle = 0.9f,
                Waist = 0.92f,
                Jaw = 0.88f,
                Chin = 0.8f,
                Cheekbones = 1.1f,
                NoseWidth = 0.95f,
                NoseBridge = 0.75f,
                Lips = 0.95f,
                Brows = 0.9f,
                EyeOpening = 0.84f,
            },
            Outfit = new(Gloves: Hex(0xEDEAE4), Trunks: Hex(0xE8E6E2), Boots: Hex(0xE8E6E2), Trim: Hex(0x0E9AA8)),
            SpareOutfit = new(Gloves: Hex(0xD81F2E), Trunks: Hex(0x26262E), Boots: Hex(0x26262E), Trim: Hex(0xF5B83D)),
        },
        new()
        {
            Id = 5,
            Name = "Finn Garrity",
            Nickname = "Wildfire",
            Country = Country.Ireland,
            Record = "33-6-2 (19 KO)",
            Biography =
                "Raised in the fairground booths of Galway, where he took on all comers from noon until dark. Garrity "
                + "has been knocked down eleven times, has got up eleven times, and has never been seen to tire.",
            Bars = new(Health: 0.8f, Strength: 0.65f, Stamina: 0.95f, Speed: 0.65f, Technic: 0.5f, Power: 0.65f),
            Looks = new()
            {
                Skin = Hex(0xDCAA90),
                Eyes = Hex(0x4E9459),
                Hair = Hex(0xA84A1C),
                HairStyle = HairStyle.Mohawk,
                Beard = BeardStyle.Horseshoe,
                Stubble = 0.5f,
                Muscle = 1.03f,
                Waist = 1.06f,
                Chin = 1.2f,
                NoseBridge = 1.15f,
                Lips = 0.85f,
                Brows = 1.15f,
                BrowArch = 1.2f,
                HasNosePlaster = true,
                ArmBands = [(0.17f, 0.2f), (0.212f, 0.222f)],
            },
            Outfit = new(Gloves: Hex(0x14984A), Trunks: Hex(0x118442), Boots: Hex(0x0F6A38), Trim: Hex(0xF58A24)),
            SpareOutfit = new(Gloves: Hex(0xF2701C), Trunks: Hex(0x26262E), Boots: Hex(0x26262E), Trim: Hex(0xF4F1EA)),
        },
    ];
}
