using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Hud;

/// <summary>The small chat box of the main screen.</summary>
public sealed partial class UIChatBoxMini : Behaviour
{
    private readonly List<SpriteChat> _messages = new();

    /// <summary>Lines shown, oldest first.</summary>
    public IReadOnlyList<SpriteChat> Messages => _messages;

    public void AddMessage(SpriteChat chat) => _messages.Add(chat);
}
