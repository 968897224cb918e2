namespace Tavro.Boxing.Content.Templates.Fighters;

/// <summary>Who decides a fighter's moves.</summary>
public enum FighterControl
{
    /// <summary>Nobody here: he poses, stands to be hit, or copies another player.</summary>
    None,
    Desktop,
    Phone,
    Computer,
}
