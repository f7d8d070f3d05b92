namespace Karsu.Client.Net;

/// <summary>Shape of a server-command router: client, command id, body bytes, body length.</summary>
public delegate bool ProcessServerCmdHandler(TCPClient client, int cmdId, byte[] bytes, int size);
