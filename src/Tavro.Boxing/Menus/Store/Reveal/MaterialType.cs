namespace Tavro.Boxing.Menus.Store.Reveal;

/// <summary>How a chest takes the light.</summary>
public enum MaterialType
{
    Unlit,
    OnlySpecular,
    DiffuseAndSpecular,
}
