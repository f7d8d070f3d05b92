using Karsu.Engine.Core;

namespace Karsu.Client.UI.Toolkit;

/// <summary>Input of one line of text.</summary>
public sealed partial class UIInputString : Behaviour
{
    public string Description { get; set; } = "";

    public string Text { get; set; } = "";

    public Action<string>? OK { get; set; }

    public Action? Cancel { get; set; }
}
