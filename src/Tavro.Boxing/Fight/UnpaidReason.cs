namespace Tavro.Boxing.Fight;

/// <summary>Why a fight that was won or lost paid nothing.</summary>
public enum UnpaidReason
{
    None,

    /// <summary>A match between players was decided before the server's minimum of combat.</summary>
    TooShort,

    /// <summary>One side gave a match up before that minimum.</summary>
    Forfeit,

    /// <summary>A fight against the computer ended sooner than the server pays for one.</summary>
    TooShortForTheComputer,
}
