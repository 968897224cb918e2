using Tavro.Boxing.Core;
using Tavro.Engine.Storage;

namespace Tavro.Boxing.Workshop.Backend;

/// <summary>Has the tutorial play again at the next start.</summary>
public sealed class ClearTutorialPrefs : Component
{
    public void ClearPrefs()
    {
        KeyValueStore.Current.SetString(PreloaderService.TutorialEndKey, "");
        KeyValueStore.Current.Save();
    }
}
