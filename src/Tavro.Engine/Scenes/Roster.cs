namespace Tavro.Engine.Scenes;

/// <summary>Running components that share something, in the order in which they began to run.</summary>
internal sealed class Roster(Func<Component, bool> admits)
{
    // A dismissed member leaves a gap until the frame ends, so that the list can change while it is walked.
    private readonly List<Component?> _members = [];
    private bool _hasGaps;

    public int Count => _members.Count;

    public Component? this[int index] => _members[index];

    public void Enlist(Component component)
    {
        if (admits(component))
            _members.Add(component);
    }

    public void Dismiss(Component component)
    {
        if (!admits(component) || _members.LastIndexOf(component) is not (>= 0 and var index))
            return;
        _members[index] = null;
        _hasGaps = true;
    }

    public void CloseGaps()
    {
        if (_hasGaps)
            _members.RemoveAll(static member => member is null);
        _hasGaps = false;
    }
}
