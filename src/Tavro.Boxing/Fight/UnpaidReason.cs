namespace Tavro.Boxing.Fight;

/// <summary>Why a fight between players that was won or lost paid nothing.</summary>
public enum UnpaidReason
{
    None,

    /// <summary>It was decided before the server's minimum of combat.</summary>
    TooShort,

    /// <summary>One side gave it up before that minimum.</summary>
    Forfeit,
}
