using Tavro.Boxing.Online;
using Tavro.Boxing.World;
using Tavro.Boxing.World.Controls;
using Tavro.Boxing.World.Zones;
using Tavro.Engine.Input;
using Tavro.Journeys.Menus;
using Tavro.Journeys.Online;
using Tavro.Journeys.Support.Players;

namespace Tavro.Journeys.Venues;

/// <summary>Gets about a world as a player does: the mouse to look, W and Shift to run.</summary>
public static class Walker
{
    private const float NearEnough = 0.5f;

    public static Vector3 Position => Street.Avatar.PlayerRigidbody.Object.Position;

    extension(Player player)
    {
        /// <summary>Runs straight at a place until he is there, or a mark has taken him elsewhere.</summary>
        public async Task RunTo(Vector3 place)
        {
            await player.RunUntil(
                () => place - Position,
                () => player.IsLoading || Vector3.Distance(place, Position) < NearEnough
            );
        }

        /// <summary>Runs onto a mark, and waits until the world behind it is ready.</summary>
        public async Task GoThrough(AvatarZone mark)
        {
            await player.RunTo(mark.Object.Position);
            await player.Until(() => !mark.Exists());
            await player.UntilFound<WorldSpawnPoint>();
            await player.UntilInCity();
        }

        /// <summary>Takes the square's teleport of one kind, which must lead to that city.</summary>
        public async Task TravelBy<T>(int city)
            where T : AvatarZone
        {
            await player.GoThrough(Assert.Single(Find.All<T>()));
            Assert.Equal(city, NetworkPacket.RoomWorld);
            Assert.True(Vector3.Distance(Street.Spawn, Position) < NearEnough, $"Arrived at {Position}");
        }

        public async Task RunUntil(Func<Vector3> heading, Func<bool> isThere)
        {
            player.Hold(Key.LeftShift);
            player.Hold(Key.W);
            await player.Until(
                () =>
                {
                    if (isThere())
                        return true;
                    var turn = Scalar.DeltaAngle(Street.Avatar.Camera.Yaw, Quaternion.Look(heading()).EulerAngles.Y);
                    player.MoveMouse(new(turn / ThirdPersonInput.MouseDegreesPerPixel, 0));
                    return false;
                },
                what: "the end of a run"
            );
            player.Release(Key.W);
            player.Release(Key.LeftShift);
        }
    }
}
