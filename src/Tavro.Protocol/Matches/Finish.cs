namespace Tavro.Protocol.Matches;

/// <summary>How a match was decided. A value that is not listed is a technical knockout.</summary>
public enum Finish
{
    Knockout = 0,
    TechnicalKnockout = 1,
    Clock = 2,

    /// <summary>
    /// One side walked out, fell silent or was never ready. A game that knows no more shows a technical knockout.
    /// </summary>
    Forfeit = 3,
}
