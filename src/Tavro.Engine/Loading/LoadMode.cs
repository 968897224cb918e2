namespace Tavro.Engine.Loading;

public enum LoadMode
{
    /// <summary>Replaces every loaded scene, and becomes the active one.</summary>
    Single,

    /// <summary>Joins the loaded scenes.</summary>
    Additive,
}
