namespace Tavro.Boxing.Online.Sessions;

/// <summary>One connection's session and how far its binding has come. A worker and the main thread share it.</summary>
public sealed class UDPSession
{
    private readonly Lock _lock = new();
    private (int ID, int DbId, bool Authorized, bool Requested) _state;

    public int ID => State.ID;

    /// <summary>The account that the session is bound to.</summary>
    public int DbId => State.DbId;
    public bool Authorized => State.Authorized;
    public bool Requested => State.Requested;

    private (int ID, int DbId, bool Authorized, bool Requested) State
    {
        get
        {
            lock (_lock)
                return _state;
        }
    }

    public void Open(int id)
    {
        lock (_lock)
            (_state.ID, _state.Authorized) = (id, _state.Authorized && id == _state.ID);
    }

    /// <summary>False when the session is bound already, or a binding is under way.</summary>
    public bool TryBeginBinding()
    {
        lock (_lock)
        {
            if (_state.Requested || _state.Authorized)
                return false;
            return _state.Requested = true;
        }
    }

    /// <summary>Records the outcome for that id, which says nothing of a session that has replaced it meanwhile.</summary>
    public void EndBinding(int id, bool success, int accountId)
    {
        lock (_lock)
            _state = (_state.ID, accountId, success && id == _state.ID, Requested: false);
    }
}
