/*
 * Walks a roster by index up to the count it had at the start, so members that join meanwhile wait
 * for the next walk, and gaps left by dismissed ones fail the type test.
 */
namespace Tavro.Engine.Scenes;

/// <summary>Walks the running components of one kind without allocating; see <see cref="Find.Running{T}"/>.</summary>
public struct Running<T>
    where T : class
{
    private readonly Roster _roster;
    private readonly int _count;
    private int _next;

    internal Running(Roster roster) => (_roster, _count) = (roster, roster.Count);

    public T Current { get; private set; } = null!;

    public readonly Running<T> GetEnumerator() => this;

    public bool MoveNext()
    {
        while (_next < _count)
        {
            if (_roster[_next++] is T member)
            {
                Current = member;
                return true;
            }
        }
        return false;
    }
}
