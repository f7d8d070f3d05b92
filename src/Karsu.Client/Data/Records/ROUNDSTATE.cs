namespace Server.Data;

/// <summary>Round state sent by the server as a plain int; the client names no values.</summary>
public enum ROUNDSTATE
{
}
