using Tavro.Engine.Interface;

namespace Tavro.Boxing.Menus.Champions;

/// <summary>A champion's story.</summary>
public sealed class ChampBioView : Component
{
    /// <summary>The panel that grows and shrinks; none where the story is always in view.</summary>
    public SceneObject? BioObject { get; init; }

    public required Label BioText { get; init; }
    public float ScaleDuration { get; init; } = 0.18f;

    public void SetBioText(string text) => BioText.Text = text;

    /// <summary>Grows the panel if it is away, and otherwise shrinks it.</summary>
    public void AnimateScaleAppearance(Action? callback = null)
    {
        BioObject?.KillTweens();
        BioObject?.ScaleTo(BioObject.LocalScale.X > 0 ? 0 : 1, ScaleDuration).OnComplete(() => callback?.Invoke());
    }

    public void Refresh()
    {
        BioObject?.KillTweens();
        BioObject?.LocalScale = Vector3.Zero;
    }

    protected override void OnDisable() => Refresh();
}
