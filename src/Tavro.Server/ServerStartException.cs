namespace Tavro.Server;

/// <summary>Why the server can't start, in one line for whoever runs it.</summary>
public sealed class ServerStartException(string message) : Exception(message);
