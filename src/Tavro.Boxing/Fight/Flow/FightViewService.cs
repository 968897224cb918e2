/*
 * Spawns onlooker fights and keeps them in a dictionary until they are ended. CreateFightView
 * builds the view and its two dummies, checks their components, and registers the view only when
 * all are present; otherwise Discard logs the error and destroys the root. The id it returns is
 * the key that DestroyFightView needs.
 */
using Tavro.Engine.Animation;

namespace Tavro.Boxing.Fight.Flow;

/// <summary>Creates and ends <see cref="FightView"/>s, and knows them by id.</summary>
public sealed class FightViewService : Component
{
    private const int NoView = -1;

    private readonly Dictionary<int, FightView> _activeFights = [];
    private int _nextFightId;

    public required Template FightViewPrefab { get; init; }
    public required Template FightViewDummyPrefab { get; init; }

    /// <summary>Yields the new view's id, or -1 if the templates are not fit for one.</summary>
    public int CreateFightView(Vector3 position)
    {
        var root = FightViewPrefab.Instantiate(position, Quaternion.Identity);
        if (root.Get<FightView>() is not { } view)
            return Discard(root, "FightView prefab missing FightView component.");

        // Both dummies hang under root, the one object that is destroyed on failure or at the end.
        var (one, two) = (CreateDummy(view.PlayerOneStartPosition), CreateDummy(view.PlayerTwoStartPosition));
        if (one is null || two is null)
            return Discard(root, "One or both Animator components are missing on the fighter prefabs.");

        // Taken only after the checks, so failures use up no number: ids run 0, 1, 2 and stay
        // apart from NoView.
        var id = _nextFightId++;
        view.Initialize(id, one, two);
        root.Name = $"FightView_{id}";
        _activeFights[id] = view;
        Log.Info($"[FightViewService] {root.Name} created");
        return id;

        Animator? CreateDummy(SceneObject mark) =>
            FightViewDummyPrefab.Instantiate(mark.Position, mark.Rotation, root).GetInChildren<Animator>();
    }

    public void DestroyFightView(int id)
    {
        if (_activeFights.Remove(id, out var view))
            view.Object.Destroy();
        else
            Log.Warning($"No FightView with id {id} found.");
    }

    private static int Discard(SceneObject root, string error)
    {
        Log.Error(error);
        root.Destroy();
        return NoView;
    }
}
