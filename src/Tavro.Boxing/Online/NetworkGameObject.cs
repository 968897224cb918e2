using System.Security.Cryptography;
using Tavro.Engine.Storage;

namespace Tavro.Boxing.Online;

/// <summary>The identity of a networked object: whose it is, what its copies are made from, and its id.</summary>
public sealed class NetworkGameObject : Component
{
    private const string IdKey = "PlayerNetworkID";

    /// <summary>Marks every frame that this run of the game sends.</summary>
    public static int OwnerHash { get; } = DrawId();

    /// <summary>This game owns the object and sends its state.</summary>
    public bool IsMine { get; set; }

    /// <summary>On a template of copies: the clone index that it answers to.</summary>
    public byte NetworkMainIndex { get; init; }

    /// <summary>Tells receivers which template to make their copy from.</summary>
    public byte NetworkCloneIndex { get; init; }

    /// <summary>The id that the copies carry too. An owned object without one takes this device's.</summary>
    public int ID { get; set; }

    /// <summary>Not from <see cref="Dice"/>: two games with the same seed must still differ.</summary>
    public static int DrawId() => RandomNumberGenerator.GetInt32(int.MinValue, int.MaxValue);

    public void SetMine(bool isMine) => IsMine = isMine;

    public void SetID(int id) => ID = id;

    protected override void OnCreate()
    {
        if (!IsMine || ID != 0)
            return;

        var store = KeyValueStore.Current;
        ID = store.GetInt(IdKey);
        if (ID != 0)
        {
            Log.Info($"[NetworkGameObject] Загружен сохраненный ID: {ID}");
            return;
        }

        ID = DrawId();
        store.SetInt(IdKey, ID);
        store.Save();
        Log.Info($"[NetworkGameObject] Создан новый постоянный ID: {ID}");
    }
}
