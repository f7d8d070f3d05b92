using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

/// <summary>One line of the event board's own contents.</summary>
public sealed class UIEventBroadboardMini_Content : Behaviour
{
    public Label? UIText_Text { get; set; }
}
