using Karsu.Client.Net;

namespace Karsu.Client.UI.Character;

/// <summary>The window that spends the role's remaining potential points; confirming sends the points itself.</summary>
public sealed partial class UIRoleRemainPoint : AttributePointsPanel
{
    public Action? Close { get; set; }

    protected override void Confirmed(int str, int dex, int sta, int energy)
    {
        Accept?.Invoke(str, dex, sta, energy);
        GameInstance.Game.SpriteRecommendPoint(str, energy, dex, sta);
    }

    // The play zone's closing operation destroys the window; unbound, the window goes by itself.
    protected override void CloseNow()
    {
        if (Close is { } close) close();
        else Destroy(GameObject);
    }
}
