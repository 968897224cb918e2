using Tavro.Boxing.Backend.Channels;
using Tavro.Boxing.Online.Matches;
using Tavro.Boxing.World.Controls;
using Tavro.Engine.Physics;

namespace Tavro.Boxing.World.Avatar;

/// <summary>The player's own avatar in a world, with its camera and its line to the match search.</summary>
public sealed class PlayerSystemManager : Component
{
    public required NetworkGlobalMatch PlayersGlobalNetworkMatch { get; init; }
    public required MatchReceiver PlayersMatchReceiver { get; init; }
    public required Rigidbody PlayerRigidbody { get; init; }
    public required WorldUserView UserView { get; init; }
    public required ThirdPersonCamera Camera { get; init; }

    /// <summary>Has the avatar restart whenever the profile changes.</summary>
    public void Init()
    {
        Log.Info("PlayerSystemManager: Инициализация игрока");
        PlayerProperties.OnUserdataChange -= UserPropertiesChange;
        PlayerProperties.OnUserdataChange += UserPropertiesChange;
    }

    public void Teleport(Vector3 coords)
    {
        Log.Info($"PlayerSystemManager: Телепортация на {coords}");
        Object.Position = coords;
        PlayerRigidbody.Object.Position = coords;
        PlayerRigidbody.Velocity = Vector3.Zero;
    }

    /// <summary>Sets the body's kinematic flag: false lets the avatar walk, true freezes it.</summary>
    public void SetDynamic(bool set) => PlayerRigidbody.IsKinematic = set;

    /// <summary>Stands the avatar on a spawn point, looking its way and free to walk.</summary>
    public void EnterAt(WorldSpawnPoint spawnPoint)
    {
        Teleport(spawnPoint.Object.Position);
        PlayerRigidbody.Object.Rotation = spawnPoint.Object.Rotation;
        Camera.SwingBehindTarget();
        SetDynamic(false);
    }

    public void BlindCamera() => Camera.Object.SetActive(false);

    protected override void OnDisable() => PlayerProperties.OnUserdataChange -= UserPropertiesChange;

    private void UserPropertiesChange()
    {
        UserView.SelectAndInitBody(PlayerProperties.CharacterID);
        PlayerRigidbody.Object.SetActive(false);
        PlayerRigidbody.Object.SetActive(true);
    }
}
