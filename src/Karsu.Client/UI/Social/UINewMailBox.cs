using Karsu.Engine.Core;

namespace Karsu.Client.UI.Social;

/// <summary>The window that writes a new mail.</summary>
public sealed partial class UINewMailBox : Behaviour
{
    public Action? Close { get; set; }

    public int ReceiverID { get; set; }

    public string ReceiverName { get; set; } = "";
}
