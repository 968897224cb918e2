namespace Tavro.Boxing.Content.Templates.Online;

/// <summary>The kinds of networked object. Only an avatar's frames make a copy appear.</summary>
public static class CloneIndexes
{
    public const byte Avatar = 1;
    public const byte Fighter = 2;
}
