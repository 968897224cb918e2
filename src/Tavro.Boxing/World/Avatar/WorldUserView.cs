/*
 * Keeps one character model under a parent object and carries the shared animator through swaps of
 * it. Ids come from the stored or changed profile on the player's own avatar, from the network
 * skin event, or from a direct call to SelectAndInitBody. They meet in ReplaceModel, which checks
 * the id, swaps the model and poses it. RefreshAnimator may then rest the animator briefly and
 * bind it again. OnCreate has to run first, because it fetches the animator that the swap uses.
 */
using Tavro.Boxing.Backend.Channels;
using Tavro.Boxing.Core;
using Tavro.Boxing.Online.Avatars;
using Tavro.Engine.Animation;
using Tavro.Engine.Storage;

namespace Tavro.Boxing.World.Avatar;

/// <summary>Shows an avatar's boxer: the profile's on the player's own, and the one the network names on another's.</summary>
public sealed class WorldUserView : Component
{
    private const float AnimatorRestSeconds = 0.1f;

    private Animator _anim = null!;

    /// <summary>The models, by character id.</summary>
    public required IReadOnlyList<Template> Bodies { get; init; }

    public required SceneObject User3dModelParent { get; init; }
    public bool IsUser { get; init; }
    public int TestBodyId { get; set; }
    public SceneObject? CurrentBody { get; private set; }

    public void SelectAndInitBody(int selected)
    {
        // On a refused id the old model stays in place, so there is nothing to reorder or refresh.
        if (!ReplaceModel(selected))
            return;
        CurrentBody!.SiblingIndex = 0;
        Scheduler.Start(RefreshAnimator());
    }

    public void SetTestBody() => SelectAndInitBody(TestBodyId);

    public void ReinitBody() => GameManager.Instance?.ReinitUser().Forget();

    public void ResetAnimator()
    {
        _anim.Rebind();
        _anim.Advance(0);
        _anim.Enabled = false;
        _anim.Enabled = true;
    }

    protected override void OnCreate()
    {
        _anim = Object.Require<Animator>();
        if (IsUser)
        {
            PlayerProperties.OnUserdataChange += OnProfileChanged;
            // A stored id out of range leaves CurrentBody null, and the check at the end of this
            // method then falls back to body 0.
            SelectAndInitBody(KeyValueStore.Current.GetInt(PlayerProperties.CharacterKey));
        }
        Object.Get<NetworkSkin>()?.SkinChangeEvent += OnSkinReceived;

        // An avatar whose skin is unknown so far, or was refused, must still be seen.
        if (CurrentBody is null)
            SelectAndInitBody(0);
    }

    protected override void OnDestroy() => PlayerProperties.OnUserdataChange -= OnProfileChanged;

    private void OnProfileChanged()
    {
        Log.Info($"player skin is {PlayerProperties.CharacterID}{IsUser}");
        if (ReplaceModel(PlayerProperties.CharacterID))
            Scheduler.Start(RefreshAnimator());
    }

    private void OnSkinReceived(int skinId)
    {
        Log.Info($"[WorldUserView] Current skin: {skinId} Is user: {IsUser}");
        // The model is swapped on either kind of avatar; only the delayed refresh is left out on
        // the player's own.
        if (ReplaceModel(skinId) && !IsUser)
            Scheduler.Start(RefreshAnimator());
    }

    private bool ReplaceModel(int id)
    {
        // With three bodies, ids 0 to 2 pass, while -1 and 3 are refused before the current model
        // is touched.
        if (id < 0 || id >= Bodies.Count)
        {
            Log.Warning($"[WorldUserView] There is no body {id}");
            return false;
        }

        CurrentBody?.DestroyNow();
        CurrentBody = Bodies[id].Instantiate(Object.Position, Object.Rotation, User3dModelParent);

        // Posed at once, or the model would stand with its arms out until the refresh.
        ResetAnimator();
        return true;
    }

    private IEnumerable<Wait> RefreshAnimator()
    {
        _anim.Enabled = false;
        yield return Wait.Seconds(AnimatorRestSeconds);
        // The avatar may be destroyed during the wait, and its animator with it.
        if (!_anim.Exists())
            yield break;
        Log.Info("anim enable");
        ResetAnimator();
    }
}
