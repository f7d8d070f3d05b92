using System.Numerics;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Engine.Core;

namespace Karsu.Client.UI.Toolkit;

/// <summary>The minimap marker of a world object.</summary>
public sealed partial class UIMinimapReference : Behaviour
{
    /// <summary>The view object the marker follows.</summary>
    public GameObject? ReferenceObject { get; set; }

    public bool ShowIcon { get; set; }

    public bool ShowName { get; set; }

    public new string Name { get; set; } = "";

    public string NameColor { get; set; } = "#ffffff";

    public string BundleDir { get; set; } = "";

    public string AtlasName { get; set; } = "";

    public string SpriteName { get; set; } = "";

    public Vector2 IconSize { get; set; }

    public ZyGlobal.NPCTaskStates NPCTaskState { get; set; }

    /// <summary>Where the followed object stands on the minimap.</summary>
    public Vector2 Position { get; private set; }

    public void UpdatePosition()
    {
        if (ReferenceObject is not { } target || !GameObject.Exists(target)) return;
        var p = target.Transform.Position;
        Position = ZyGlobal.WorldPositionToWorldNavigationMapPosition(new Vector2(p.X, p.Y));
    }

    /// <summary>Hides and clears the marker and gives its object back to the world pool.</summary>
    public void Destroy()
    {
        StopAllTasks();
        (ShowName, ShowIcon, SpriteName, IconSize, ReferenceObject) = (false, false, "", Vector2.Zero, null);
        NPCTaskState = ZyGlobal.NPCTaskStates.None;
        ObjectPoolManager.GiveBack(this);
    }
}
