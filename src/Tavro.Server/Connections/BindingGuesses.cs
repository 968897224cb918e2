namespace Tavro.Server.Connections;

/// <summary>
/// Counts the wrong guesses at binding a session, by address and by account, until the minute is over. A binding
/// that comes right costs nothing, and once an address has guessed wrong too often only the accounts that took part
/// are refused, so that a stranger can't leave the other games of his household unbound. Any thread may call it.
/// </summary>
internal sealed class BindingGuesses(int wrongPerMinute, TimeProvider time)
{
    private static readonly TimeSpan Window = TimeSpan.FromMinutes(1);

    private readonly Dictionary<string, int> _wrongOfSender = [];
    private readonly Dictionary<(string Sender, int Account), Guesses> _ofAccount = [];
    private readonly Lock _lock = new();
    private DateTimeOffset _windowEnd;

    /// <summary>Runs a binding unless its account is refused, and counts it if it fails.</summary>
    public bool Try(string sender, int account, Func<bool> bind)
    {
        var key = (sender, account);
        lock (_lock)
        {
            if (time.GetUtcNow() >= _windowEnd)
            {
                _windowEnd = time.GetUtcNow() + Window;
                _wrongOfSender.Clear();
                _ofAccount.Clear();
            }
            var guesses = _ofAccount.GetValueOrDefault(key);
            if (
                (guesses.Wrong > 0 && _wrongOfSender.GetValueOrDefault(sender) >= wrongPerMinute)
                // Counted beforehand, or a burst of guesses would all be let in before the first had failed.
                || guesses.Wrong + guesses.Pending >= wrongPerMinute
            )
                return false;
            _ofAccount[key] = guesses with { Pending = guesses.Pending + 1 };
        }

        var isBound = false;
        try
        {
            return isBound = bind();
        }
        finally
        {
            lock (_lock)
                // The window may have rolled over meanwhile, and taken the pending guess along.
                if (_ofAccount.TryGetValue(key, out var guesses))
                {
                    _ofAccount[key] = new Guesses(guesses.Wrong + (isBound ? 0 : 1), guesses.Pending - 1);
                    if (!isBound)
                        _wrongOfSender[sender] = _wrongOfSender.GetValueOrDefault(sender) + 1;
                }
        }
    }

    private readonly record struct Guesses(int Wrong, int Pending);
}
