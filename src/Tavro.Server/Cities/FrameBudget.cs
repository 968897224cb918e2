namespace Tavro.Server.Cities;

/// <summary>
/// How many of a player's frames the city may still relay: it fills at a rate that no game exceeds, up to a short
/// burst's worth, and each frame relayed takes one. A session that sends faster has the rest dropped before any of it
/// is placed, kept or sent. Guarded by its player's gate.
/// </summary>
/// <param name="perSecond">Frames a second.</param>
/// <param name="burstSeconds">Seconds of frames at that rate that may come at once.</param>
internal sealed class FrameBudget(double perSecond, double burstSeconds)
{
    private readonly double _most = perSecond * burstSeconds;
    private double _left = perSecond * burstSeconds;
    private double _filledAt = double.NaN;

    /// <param name="now">In seconds.</param>
    public bool TryTake(double now)
    {
        if (!double.IsNaN(_filledAt))
            _left = Math.Min(_most, _left + (now - _filledAt) * perSecond);
        _filledAt = now;
        if (_left < 1)
            return false;
        _left--;
        return true;
    }
}
