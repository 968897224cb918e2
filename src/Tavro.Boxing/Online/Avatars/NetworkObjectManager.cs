/*
 * Keeps a table of networked objects by id and changes it as server commands arrive. Receive
 * decodes a command and passes it to Obey on the main thread, which either reserves the id and
 * starts Spawn, or removes the id and destroys its object. Spawn awaits the template, then fills
 * the reserved entry if it still stands.
 */
using Tavro.Protocol.Cities;
using Tavro.Protocol.Frames;

namespace Tavro.Boxing.Online.Avatars;

/// <summary>Creates and destroys objects on the server's command.</summary>
[WireName("Project.Scripts.Network.NetworkObjectManager")]
public sealed class NetworkObjectManager : NetworkEventPacket
{
    /// <summary>An object whose template is still loading holds its place with null.</summary>
    private readonly Dictionary<int, SceneObject?> _objects = [];
    private readonly Dictionary<string, Template> _prefabCache = [];

    protected override void Receive(bool isWorld, FrameReader payload)
    {
        var command = NetworkObjectPacket.Read(ref payload);
        OnMainThread(() => Obey(command));
    }

    private void Obey(NetworkObjectPacket command)
    {
        var id = command.ObjectId;
        switch (command.Action)
        {
            // The null entry goes in before the load starts, so a repeated Spawn for an id that is
            // loading or already present fails TryAdd and is ignored.
            case NetworkObjectAction.Spawn when command.PrefabId != "" && _objects.TryAdd(id, null):
                Spawn(command.PrefabId, id).Forget();
                break;
            case NetworkObjectAction.Destroy when _objects.Remove(id, out var spawned):
                spawned?.Destroy();
                Log.Info($"Destroyed object {id}");
                break;
            case NetworkObjectAction.Transfer when _objects.ContainsKey(id):
                Log.Info($"Transferred ownership of {id} to {command.OwnerId}");
                break;
        }
    }

    private async Task Spawn(string key, int id)
    {
        var isCached = _prefabCache.TryGetValue(key, out var template);
        template ??= await AssetCatalogue.Current.LoadTemplate(key);
        // The table may have changed during the await: a Destroy takes the reservation away, and
        // an entry that is already filled must not be overwritten.
        if (IsDestroyed || !_objects.TryGetValue(id, out var spawned) || spawned is not null)
            return;
        if (template is null)
        {
            // Giving up the reservation lets a later Spawn with this id try again.
            _objects.Remove(id);
            Log.Warning($"The template {key} failed to load");
            return;
        }

        _prefabCache[key] = template;
        _objects[id] = template.Instantiate(Object).Named($"NetObj_{id}");
        Log.Info(
            isCached ? $"Spawned {key} from cache with ID {id}" : $"Spawned {key} from its loaded template with ID {id}"
        );
    }
}
