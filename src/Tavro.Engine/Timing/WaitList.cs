/*
 * Keeps calls until their waits are over. Add appends an entry, and each Resume walks the list in
 * that order, invoking and dropping what is due. A call may add or cancel entries during that
 * walk, so slots are only blanked then and removed at its end.
 */
namespace Tavro.Engine.Timing;

/// <summary>The delayed calls and the flows that await a <see cref="Wait"/>, resumed in the order they began.</summary>
internal sealed class WaitList
{
    private readonly List<(Wait Wait, Action? Call, Component? Owner)> _entries = [];

    public void Add(Wait wait, Action call, Component? owner) => _entries.Add((wait, call, owner));

    public void Cancel(Action call, Component owner)
    {
        for (var i = 0; i < _entries.Count; i++)
            if (_entries[i].Owner == owner && _entries[i].Call == call)
                _entries[i] = default;
    }

    public void Resume(bool isEndOfFrame)
    {
        // The count is taken beforehand, so a call added during this pass is first looked at in
        // the next.
        for (int i = 0, count = _entries.Count; i < count; i++)
        {
            var (wait, call, owner) = _entries[i];
            try
            {
                if (owner is { IsDestroyed: true })
                    call = null;
                else if (!wait.IsOver(isEndOfFrame))
                    continue;
                call?.Invoke();
            }
            catch (Exception exception)
            {
                Log.Unhandled(exception);
            }
            // Reached after an exception too, so a call that threw is not tried again.
            _entries[i] = default;
        }
        _entries.RemoveAll(static entry => entry.Call is null);
    }
}
