using Tavro.Engine.Audio;

namespace Tavro.Boxing.Fight.Audio;

/// <summary>Starts the fight's music somewhere in its loop, so that no two fights open alike.</summary>
public sealed class FightMainMusicController : Component
{
    protected override void OnStart()
    {
        var source = Object.Require<AudioSource>();
        source.StartTime = Dice.Range(0, source.Clip?.Length ?? 0);
        source.Play();
    }
}
