/*
 * Creates a word at this object's position plus an offset and gives it its speed.
 */
namespace Tavro.Boxing.Fight.Effects;

/// <summary>The place from which floating words rise.</summary>
public sealed class PlayerCombatPopUp : Component
{
    public void CreatePopUp(Template template, Vector3 offset, float floatingSpeed)
    {
        var word = template.Instantiate(Object.Position + offset, Quaternion.Identity);
        // A template without this component still appears, but gets no speed.
        word.Get<PlayerCombatPopUpObject>()?.Speed = floatingSpeed;
    }
}
