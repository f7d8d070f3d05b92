using Karsu.Engine.Core;

namespace Karsu.Client.UI.Toolkit;

/// <summary>Input of one number within limits.</summary>
public sealed partial class UIInputNumber : Behaviour
{
    public int MinValue { get; set; }

    public int MaxValue { get; set; } = int.MaxValue;

    public int InitValue { get; set; }

    public string Text { get; set; } = "";

    public Action<int>? OK { get; set; }

    public Action? Cancel { get; set; }
}
