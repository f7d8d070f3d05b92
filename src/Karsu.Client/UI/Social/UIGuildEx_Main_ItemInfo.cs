using Karsu.Engine.UI;

namespace Karsu.Client.UI.Social;

/// <summary>One kind of the guild's item store in the guild main window.</summary>
public sealed class UIGuildEx_Main_ItemInfo : GuildStoreRow
{
    internal static void BuildRow(UiNode row) => BuildRow(row, 396);
}
