namespace Karsu.Client.Handlers;

/// <summary>
/// A command whose body does not read: a field is missing, is no number or lies outside its type. Field readers
/// raise it before the handler changes anything; the command's row catches it and logs the one refusal line.
/// </summary>
public sealed class CommandRefusedException(string message) : FormatException(message);
