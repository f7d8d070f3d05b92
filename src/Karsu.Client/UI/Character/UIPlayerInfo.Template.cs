/*
 * Lays out a small window about one player, with a picture on the left and name, level, faction
 * and guild as captioned lines on the right. BuildTemplate creates the value labels empty, and
 * Awake ties the close button to Close.
 */
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Character;

public sealed partial class UIPlayerInfo
{
    public const float WindowWidth = 460;
    public const float WindowHeight = 260;

    public Button? UIButton_Close { get; set; }

    /// <summary>The avatar on the left, four captioned lines beside it.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "Thông tin người chơi", WindowWidth, WindowHeight);
        UIRoleAvarta.Picture(content, "UIImage_Avarta", 120, a => a.Anchor(0, 0).Pivot(0, 0).At(0, 8));
        CaptionedLine(content, 0, "Tên", "UIText_Name");
        CaptionedLine(content, 1, "Cấp", "UIText_Level");
        CaptionedLine(content, 2, "Môn phái", "UIText_FactionName");
        CaptionedLine(content, 3, "Bang hội", "UIText_GuildName");
    }

    protected override void Awake() => LeastWindow.HookClose(UIButton_Close, () => Close);

    private static void CaptionedLine(UiNode content, int index, string caption, string name)
    {
        // Lines are 40 apart and 34 high, so index 3 starts at 128 and ends at 162. The value
        // begins at 236, exactly where its caption ends.
        float y = 8 + index * 40;
        content.Label(name + "Caption", caption, 17, TextAnchor.MiddleLeft, UiBlocks.HintColor, t => t.Anchor(0, 0).Pivot(0, 0).At(136, y).Size(100, 34));
        content.Label(name, "", 18, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).Pivot(0, 0).At(236, y).Size(190, 34));
    }
}
