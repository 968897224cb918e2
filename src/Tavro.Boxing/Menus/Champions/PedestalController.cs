/*
 * Spawns a model for each preset under one placeholder, keyed by ChampionId, and leaves just the
 * chosen one active. ChangeModelStatic switches at once; ChangeModel is a routine that uses it for
 * the swap between two turns. Initialize has to run before either.
 */
namespace Tavro.Boxing.Menus.Champions;

/// <summary>Holds a model of every champion, and shows one of them.</summary>
public sealed class PedestalController : Component
{
    private const float WhirlSeconds = 0.15f;
    private const float SettleSeconds = 1;
    private const float SpinSeconds = 15;
    private static readonly Vector3 FullTurn = new(0, 360, 0);

    private Dictionary<int, SceneObject> _models = [];
    private SceneObject? _currentModel;

    public required SceneObject PedestalChampionPlaceholder { get; init; }
    public float ModelTargetScale { get; init; } = 1;

    /// <summary>In degrees about the vertical.</summary>
    public float YFaceRotation { get; init; }

    private Quaternion Facing => Quaternion.Euler(0, YFaceRotation, 0);

    /// <summary>
    /// ToDictionary throws if two presets share a ChampionId, so each needs its own.
    /// </summary>
    public void Initialize(IEnumerable<ChampionPreset> presets) =>
        _models = presets.ToDictionary(preset => preset.ChampionId, SpawnChampionModel);

    public SceneObject SpawnChampionModel(ChampionPreset preset) =>
        preset
            .ChampionModel.Instantiate(PedestalChampionPlaceholder)
            .Turned(0, YFaceRotation, 0)
            .Scaled(ModelTargetScale);

    public void ChangeModelStatic(int championID)
    {
        // An unknown championID throws here, before the models are touched.
        _currentModel = _models[championID];
        foreach (var model in _models.Values)
        {
            // A spin that was still running would turn the model away from Facing again.
            model.KillTweens();
            model.LocalRotation = Facing;
            model.SetActive(model == _currentModel);
        }
    }

    /// <summary>Whirls the last champion away, and leaves the new one turning slowly.</summary>
    public IEnumerable<Wait> ChangeModel(int championID)
    {
        if (_currentModel is { } last)
        {
            last.KillTweens();
            last.RotateBy(FullTurn, WhirlSeconds).Eased(Ease.Linear);
            yield return Wait.Seconds(WhirlSeconds);

            // ChangeModelStatic sets each model back to Facing, so the angle is read before it and
            // given to the new model after it. The turn then seems to pass from one to the other.
            var leftOffAt = last.LocalRotation;
            ChangeModelStatic(championID);
            _models[championID].LocalRotation = leftOffAt;
            _models[championID].RotateTo(Facing, SettleSeconds);
            yield return Wait.Seconds(SettleSeconds);
        }

        // Shows the first model when there was no last one, and otherwise ends the settling
        // exactly at Facing.
        ChangeModelStatic(championID);
        // A full turn in 15 seconds is 24 degrees a second, repeated until a later change kills
        // the tween.
        _models[championID].RotateBy(FullTurn, SpinSeconds).Eased(Ease.Linear).Looped();
    }
}
