using Tavro.Boxing.Backend.Inventory;
using Tavro.Boxing.Menus.Lookups;
using Tavro.Engine.Storage;
using Tavro.Protocol.Inventory;

namespace Tavro.Boxing.Backend.Channels;

/// <summary>The local player between screens: name, chosen boxer and the bonuses of what is worn.</summary>
public static class PlayerProperties
{
    public const string CharacterKey = "CharacterID";

    private const string NameKey = "PlayerName";
    private const string HairColorKey = "CharacterHairColorCode";
    private const string GuestName = "Guest";
    private const int NoSet = -1;
    private const int MaxStatLines = 5;

    /// <summary>Raised after the name or the choice of boxer changed.</summary>
    public static event Action? OnUserdataChange;

    /// <summary>Raised after a wear was put on or taken off.</summary>
    public static event Action? OnPlayersPropertiesChange;

    public static string PlayerName => KeyValueStore.Current.GetString(NameKey, GuestName);
    public static int CharacterID { get; private set; }
    public static string? CharacterHairColorCode { get; private set; }

    /// <summary>The worn items' health bonuses, in hundredths.</summary>
    public static int Hp { get; private set; }

    /// <summary>What the worn items multiply the maximum health of the player's own boxer by: 1.18 for "+18%".</summary>
    public static float HealthFactor => 1 + Hp / 100f;

    /// <summary>The worn items' power bonuses, in hundredths.</summary>
    public static int Power { get; private set; }

    /// <summary>One line for each entry of the table of statistics.</summary>
    public static List<ForgedStat> PlayerStats { get; private set; } = [];

    /// <summary>The set worn in each slot, or -1.</summary>
    public static Dictionary<WearType, int> WearSetReference { get; private set; } = [];

    /// <summary>Takes off every bonus and reads the stored choice of boxer.</summary>
    public static void Initialize()
    {
        (Hp, Power) = (0, 0);
        CharacterID = KeyValueStore.Current.GetInt(CharacterKey);
        PlayerStats = [.. RelativeCollections.StatsInfoList.Select(stat => new ForgedStat(stat.StatID, 0))];
        if (PlayerStats.Count == 0)
            Log.Warning(
                "[PlayerProperties] RelativeCollections.StatsInfoList не инициализирован. Статы будут добавлены позже."
            );
        WearSetReference = Enum.GetValues<WearType>().ToDictionary(slot => slot, _ => NoSet);
    }

    public static void SetUserName(string username)
    {
        KeyValueStore.Current.SetString(NameKey, username);
        AnnounceUserdata();
    }

    public static void SetSelectedCharacterInfo(int charID, string hairColorCode)
    {
        (CharacterID, CharacterHairColorCode) = (charID, hairColorCode);
        KeyValueStore.Current.SetInt(CharacterKey, charID);
        KeyValueStore.Current.SetString(HairColorKey, hairColorCode);
        AnnounceUserdata();
    }

    /// <summary>Adds one wear's bonuses, or takes them away again.</summary>
    public static void ChangeEquipment(ItemData itemData, bool isEquipped)
    {
        if (InventoryManager.GetExtendedItemData(itemData) is not { Attributes: { } attributes } entry)
            return;
        var sign = isEquipped ? 1 : -1;
        Hp += sign * Hundredths(attributes.HP);
        Power += sign * Hundredths(attributes.Power);

        foreach (var line in entry.Stats?.Take(Math.Min(itemData.Stars ?? 0, MaxStatLines)) ?? [])
        {
            if (PlayerStats.Find(stat => stat.Type == line.Type) is { } total)
                total.Value += sign * line.Value;
            else
                Log.Error($"[PlayerProperties] Player stat of type {line.Type} not found!");
        }

        WearSetReference[(WearType)entry.Type] = isEquipped ? entry.Set : NoSet;
        OnPlayersPropertiesChange?.Invoke();
    }

    /// <summary>Takes away the bonuses of every wear at once.</summary>
    public static void ClearEquipment()
    {
        (Hp, Power) = (0, 0);
        PlayerStats.ForEach(stat => stat.Value = 0);
        WearSetReference = Enum.GetValues<WearType>().ToDictionary(slot => slot, _ => NoSet);
        OnPlayersPropertiesChange?.Invoke();
    }

    public static PlayerPropertiesStruct GetAllCurrentPlayerProperties() => new(Hp, Power, PlayerStats);

    internal static void ForgetUserName() => KeyValueStore.Current.SetString(NameKey, GuestName);

    private static int Hundredths(float fraction) => (int)MathF.Round(fraction * 100);

    private static void AnnounceUserdata()
    {
        Log.Info(
            $"[PlayerProperties] CharacterID: {CharacterID} CharacterHairColorCode: {CharacterHairColorCode} PlayerName: {PlayerName}"
        );
        OnUserdataChange?.Invoke();
    }
}
