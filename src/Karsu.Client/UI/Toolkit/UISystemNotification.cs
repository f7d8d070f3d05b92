using Karsu.Engine.Core;

namespace Karsu.Client.UI.Toolkit;

/// <summary>The scrolling system message line.</summary>
public sealed partial class UISystemNotification : Behaviour
{
    private readonly Queue<string> _messages = new();

    /// <summary>Messages waiting to scroll by, oldest first.</summary>
    public IReadOnlyCollection<string> Messages => _messages;

    public void AddMessage(string text) => _messages.Enqueue(text);
}
