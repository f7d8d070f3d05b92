using Karsu.Engine.Core;

namespace Karsu.Client.UI.Hud;

/// <summary>The small board of the running event that takes the place of the mini task frame.</summary>
public sealed partial class UIEventBroadboardMini : Behaviour
{
    public string EventName { get; set; } = "";

    public string ShortDesc { get; set; } = "";

    public List<string> CustomContents { get; set; } = [];

    public bool Visible { get; private set; }

    public void Show() => Visible = true;

    public void Hide() => Visible = false;
}
