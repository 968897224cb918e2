/*
 * Loading comes first, so a new SceneHandle starts with it.
 */
namespace Tavro.Engine.Loading;

public enum LoadStatus
{
    Loading,
    Succeeded,
    Failed,
}
