using Tavro.Boxing.Backend.Channels;
using Tavro.Boxing.Chat;
using Tavro.Boxing.Core;
using Tavro.Boxing.Online.Avatars;
using Tavro.Boxing.Online.Sessions;
using Tavro.Boxing.World;
using Tavro.Boxing.World.Avatar;
using Tavro.Engine.Input;
using Tavro.Journeys.Menus;
using Tavro.Journeys.Support.Players;
using Tavro.Journeys.Support.Stages;

namespace Tavro.Journeys.Online;

/// <summary>Gets a player about in the shared city.</summary>
public static class Street
{
    public static PlayerSystemManager Avatar => DIContainer.TryGetService<PlayerSystemManager>()!;
    public static Vector3 Spawn => Find.First<WorldSpawnPoint>()!.Object.Position;
    public static List<RemoteUserInfo> Others => Find.All<RemoteUserInfo>();

    extension(Player player)
    {
        /// <summary>Arrives with an account named after his seat, as boxer 0 or 1, the free ones. From then on time is the wall's.</summary>
        public async Task Arrive(int boxer)
        {
            PlayerProperties.SetSelectedCharacterInfo(boxer, "");
            await player.EnterCityAs(player.Seat.Name);
            await Settle(player);
            var sessions = await player.UntilFound<AuthUDPSession>();
            await player.Until(() => sessions is { WorldSession.Authorized: true, FightSession.Authorized: true });
        }

        /// <summary>Arrives as the first boxer. From then on time is the wall's.</summary>
        public async Task ArriveAsGuest()
        {
            await player.EnterCityAsGuest();
            await Settle(player);
        }

        /// <summary>Waits until the player of that name is seen, and yields his avatar.</summary>
        public async Task<SceneObject> Meet(string name)
        {
            await player.Until(() => Others.Exists(other => other.NickName == name), what: $"the avatar of {name}");
            return Others.Single(other => other.NickName == name).Object;
        }

        public async Task WalkOn(Func<bool> until)
        {
            player.Hold(Key.W);
            await player.Until(until);
            player.Release(Key.W);
        }
    }

    /// <summary>Waits until a player has arrived, and yields where.</summary>
    public static async Task<Vector3> SpawnHeardBy(Stage stage) =>
        new([.. (await stage.Hear("spawn")).Split(' ').Select(float.Parse)]);

    /// <summary>Spares the player a walk across the city.</summary>
    public static void StandAt(Vector3 place, Vector3 facing)
    {
        Avatar.Teleport(place);
        Avatar.PlayerRigidbody.Object.LookAt(facing with { Y = place.Y });
        Avatar.Camera.SwingBehindTarget();
    }

    private static async Task Settle(Player player)
    {
        player.Performance.IsRealTime = true;
        await player.Until(() => WebSocketChatClient.Instance is { IsConnected: true });
        player.Board.Post("spawn", $"{Spawn.X} {Spawn.Y} {Spawn.Z}");
    }
}
