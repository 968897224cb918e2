using Tavro.Boxing.Core;
using Tavro.Boxing.Fight.Flow;

namespace Tavro.Boxing.Tutorial;

/// <summary>Has the fight manager created. It runs no fight in the tutorial, but it brings the music and the crowd.</summary>
public sealed class FightManagerRequest : Component
{
    protected override void OnStart() => DIContainer.GetService<FightSystemManager>().Forget();
}
