using System.Net;
using Tavro.Server.Hosting;

namespace Tavro.Server.Accounts;

/// <summary>Stops a sender who keeps failing, at one secret or across many, until the minute is over.</summary>
internal sealed class AttemptLimiter(TimeProvider time)
{
    private const int AttemptsPerSubject = 5;
    private const int FailuresPerSender = 30;

    private static readonly TimeSpan Window = TimeSpan.FromMinutes(1);

    private readonly Dictionary<(string Sender, string Subject), int> _attempts = [];
    private readonly Dictionary<string, int> _failures = [];
    private readonly Lock _lock = new();
    private DateTimeOffset _windowEnd;

    /// <summary>Runs an attempt that counts only if it is refused.</summary>
    public T Try<T>(string sender, string subject, Func<T> attempt)
    {
        // Counted beforehand, or a burst of guesses would all be let in before the first had failed.
        Count(sender, subject);
        try
        {
            var result = attempt();
            lock (_lock)
                _attempts.Remove((sender, subject));
            return result;
        }
        catch (RefusalException)
        {
            lock (_lock)
                _failures[sender] = _failures.GetValueOrDefault(sender) + 1;
            throw;
        }
    }

    /// <summary>Counts an attempt, or refuses it as one too many.</summary>
    public void Count(string sender, string subject)
    {
        lock (_lock)
        {
            if (time.GetUtcNow() >= _windowEnd)
            {
                _windowEnd = time.GetUtcNow() + Window;
                _attempts.Clear();
                _failures.Clear();
            }
            var made = _attempts.GetValueOrDefault((sender, subject));
            if (made >= AttemptsPerSubject || _failures.GetValueOrDefault(sender) >= FailuresPerSender)
                throw new RefusalException(HttpStatusCode.TooManyRequests, "Too many attempts. Try again in a minute");
            _attempts[(sender, subject)] = made + 1;
        }
    }
}
