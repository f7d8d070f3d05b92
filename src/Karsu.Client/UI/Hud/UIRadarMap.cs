using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

/// <summary>The radar map of the play screen: the small picture around the leader and the map's name.</summary>
public sealed partial class UIRadarMap : Behaviour
{
    public Label? UIText_MapName { get; set; }

    public Button? UIButton_LocalMap { get; set; }

    /// <summary>The player asks for the map window.</summary>
    public Action? GoToLocalMap { get; set; }

    /// <summary>How many times the radar was redrawn for the map entered.</summary>
    public int Refreshes { get; private set; }

    public string MapName
    {
        get => UIText_MapName?.Text ?? "";
        set
        {
            if (UIText_MapName is { } text) text.Text = value ?? "";
        }
    }

    public void Refresh() => Refreshes++;

    protected override void Awake()
    {
        if (UIButton_LocalMap is { } button) button.Clicked += () => GoToLocalMap?.Invoke();
    }
}
