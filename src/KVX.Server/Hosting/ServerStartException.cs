namespace KVX.Server.Hosting;

/// <summary>The server's address is taken, its data cannot be opened, or a setting is wrong.</summary>
public sealed class ServerStartException(Exception cause) : Exception(cause.Message, cause);
