using Karsu.Engine.Core;

namespace Karsu.Client.UI.Toolkit;

/// <summary>The message box: a title, a text and up to two buttons.</summary>
public sealed partial class UIMessageBox : Behaviour
{
    public string Title { get; set; } = "";

    public string Content { get; set; } = "";

    public bool ShowButtonOK { get; set; }

    public bool ShowButtonCancel { get; set; }

    /// <summary>Runs when the player confirms; the box closes after it.</summary>
    public Action? OK { get; set; }

    public Action? Cancel { get; set; }
}
