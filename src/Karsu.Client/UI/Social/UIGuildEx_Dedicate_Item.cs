using Karsu.Engine.UI;

namespace Karsu.Client.UI.Social;

/// <summary>One kind of the guild's item store in the dedication window.</summary>
public sealed class UIGuildEx_Dedicate_Item : GuildStoreRow
{
    internal static void BuildRow(UiNode row) => BuildRow(row, 360);
}
