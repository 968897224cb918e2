namespace Tavro.Boxing.Fight.Effects;

/// <summary>Shows brief effects, and keeps each one asleep afterwards for the next time that its template is wanted.</summary>
public sealed class EffectPool : Component
{
    private readonly List<(Template Template, SceneObject Effect, float EndTime)> _effects = [];

    /// <param name="template">An effect that plays whenever it is enabled.</param>
    public void Show(Template template, Vector3 position, float seconds)
    {
        for (var i = 0; i < _effects.Count; i++)
        {
            var (kind, effect, _) = _effects[i];
            if (kind != template || effect.ActiveSelf)
                continue;

            _effects[i] = (kind, effect, Time.Now + seconds);
            effect.SetPlacement(position, Quaternion.Identity);
            effect.SetActive(true);
            return;
        }
        _effects.Add((template, template.Instantiate(position, Quaternion.Identity, Object), Time.Now + seconds));
    }

    protected override void OnUpdate()
    {
        foreach (var (_, effect, endTime) in _effects)
            effect.SetActive(Time.Now < endTime);
    }
}
