namespace Karsu.Client.UI.Hud;

/// <summary>The small task and team frame gives its place to the event board while an event runs.</summary>
public sealed partial class UIMiniTaskAndTeamFrame
{
    public bool Visible { get; private set; } = true;

    public void Show() => Visible = true;

    public void Hide() => Visible = false;
}
