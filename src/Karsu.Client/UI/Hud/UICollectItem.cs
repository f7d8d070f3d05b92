namespace Karsu.Client.UI.Hud;

/// <summary>The list of the dropped goods near the leader, opened from the skill bar's pick-up button.</summary>
public sealed class UICollectItem
{
}
