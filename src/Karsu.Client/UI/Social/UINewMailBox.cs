namespace Karsu.Client.UI.Social;

/// <summary>The window that writes a new mail.</summary>
public sealed partial class UINewMailBox
{
    public int ReceiverID { get; set; }

    public string ReceiverName { get; set; } = "";
}
