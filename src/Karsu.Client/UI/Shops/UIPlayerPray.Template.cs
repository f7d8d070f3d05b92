/*
 * Builds the prayer window: a panel for each of the five series, holding a light and the series
 * name, with the text lines and buttons below. UIPlayerPray finds the lights through the UIImage_
 * properties and makes the wheel appear to turn by showing one light at a time.
 */
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Shops;

public sealed partial class UIPlayerPray
{
    public const string TemplateName = "MainGame/UIPlayerPray";

    public Button? UIButton_Close { get; set; }
    public Button? UIButton_Pray { get; set; }
    public Button? UIButton_Get { get; set; }
    public Label? UIText_Turns { get; set; }
    public Label? UIText_State { get; set; }
    public Image? UIImage_Kim { get; set; }
    public Image? UIImage_Moc { get; set; }
    public Image? UIImage_Thuy { get; set; }
    public Image? UIImage_Hoa { get; set; }
    public Image? UIImage_Tho { get; set; }

    /// <summary>The five sectors in a row with their lights, the state and turns, the buttons.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "Chúc phúc", 700, 420);
        // The index ties this list to UIPlayerPray.Series and to the window's Sectors list, so all
        // three must keep the same order.
        string[] lights = ["UIImage_Kim", "UIImage_Moc", "UIImage_Thuy", "UIImage_Hoa", "UIImage_Tho"];
        for (int i = 0; i < lights.Length; i++)
        {
            // Sectors 120 wide at steps of 130 leave gaps of 10; the fifth spans 520 to 640.
            int x = i * 130;
            string light = lights[i];
            content.Panel("UISector_" + i, UiBlocks.RowColor, s =>
            {
                s.Anchor(0, 0).Pivot(0, 0).At(x, 0).Size(120, 120);
                // The inset of 6 leaves a rim of the row colour round a lit sector.
                s.Panel(light, UiBlocks.AccentColor, p => p.Stretch(6, 6, 6, 6).Get<Image>().RaycastTarget = false);
                s.Label("UIText_Series", UIPlayerPray.Series[i], 18, TextAnchor.MiddleCenter, build: l => l.Stretch());
            });
        }
        content.Label("UIText_State", "", 18, TextAnchor.MiddleLeft, build: l => l.Anchor(0, 0).Pivot(0, 0).At(0, 140).Size(640, 40));
        content.Label("UIText_Turns", "", 18, TextAnchor.MiddleLeft, build: l => l.Anchor(0, 0).Pivot(0, 0).At(0, 186).Size(640, 40));
        // The opposite pivots and offsets put the two buttons 10 either side of the centre, 20
        // apart.
        content.Button("UIButton_Pray", "Chúc phúc", 160, 48, b => b.Anchor(0.5f, 1).Pivot(1, 1).At(-10, 0));
        content.Button("UIButton_Get", "Nhận", 160, 48, b => b.Anchor(0.5f, 1).Pivot(0, 1).At(10, 0));
    }
}
