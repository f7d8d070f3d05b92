/*
 * Declares the controls of the guild list window and builds its layout: a stack of guild rows
 * above two buttons for joining and founding.
 */
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Social;

public sealed partial class UIGuildEx_GuildList
{
    public const float Width = 700, Height = 500;

    public Button? UIButton_Close { get; set; }
    public UIGuildEx_GuildList_GuildInfo? UIGuildEx_GuildList_GuildInfo_Template { get; set; }
    public Button? UIButton_AskToJoin { get; set; }
    public Button? UIButton_CreateGuild { get; set; }

    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "Danh sách bang hội", Width, Height);
        content.VerticalStack("UIList_Guilds", 2, default, list =>
        {
            // The width of 676 matches the width UIGuildEx_GuildList_GuildInfo.BuildRow gives a
            // row, so change both together.
            list.Anchor(0, 0).At(0, 0).Size(676, 370);
            list.RowTemplate<UIGuildEx_GuildList_GuildInfo>("UIGuildEx_GuildList_GuildInfo_Template", UIGuildEx_GuildList_GuildInfo.BuildRow);
        });
        // The offsets of -100 and 100 put the two buttons 200 apart; at 180 wide, that leaves a
        // gap of 20.
        content.Button("UIButton_AskToJoin", "Xin gia nhập", 180, 40, b => b.Anchor(0.5f, 1).At(-100, 0));
        content.Button("UIButton_CreateGuild", "Tạo bang", 180, 40, b => b.Anchor(0.5f, 1).At(100, 0));
    }
}
