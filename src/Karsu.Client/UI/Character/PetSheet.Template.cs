/*
 * Builds the pet sheet's widgets in code and returns the finished component. Build collects the
 * left column's captions and label names from the chosen sections, lays them out through Line,
 * adds the bars, then the fight values on the right. The label names match PetSheet's properties,
 * so the binding at the end can connect them and the sheet's Show methods can fill them.
 */
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Character;

public sealed partial class PetSheet
{
    public const float LineHeight = 26;
    public const float ColumnWidth = 190;

    /// <summary>What a sheet shows besides kind, name and level.</summary>
    [Flags]
    public enum Sections
    {
        None = 0,
        ExpAndHP = 1,
        Growth = 2,
        Attributes = 4,
        Fight = 8,
        All = ExpAndHP | Growth | Attributes | Fight,
    }

    /// <summary>A sheet named "UI_PetSheet" at (x, y) of <paramref name="parent"/>, bound; lines run down in two columns.</summary>
    internal static PetSheet Build(UiNode parent, float x, float y, Sections sections, bool nameLabel)
    {
        var node = parent.Child("UI_PetSheet", sheet =>
        {
            // Sixteen lines leave spare room: with every section and the name label the left
            // column has 14 lines and the right one 11.
            sheet.Anchor(0, 0).Pivot(0, 0).At(x, y).Size(2 * ColumnWidth, 16 * LineHeight);
            var left = new List<(string, string)> { ("Loại", "UIText_PetResName"), ("Đặc tính", "UIText_PetType") };
            if (nameLabel) left.Add(("Tên", "UIText_PetName"));
            left.Add(("Cấp", "UIText_Level"));
            if (sections.HasFlag(Sections.ExpAndHP)) left.AddRange([("Kinh nghiệm", "UIText_Exp"), ("Sinh lực", "UIText_HP")]);
            if (sections.HasFlag(Sections.Growth)) left.AddRange([("Lĩnh ngộ", "UIText_Enlightenment"), ("Vui vẻ", "UIText_Joy"), ("Tuổi thọ", "UIText_Life")]);
            if (sections.HasFlag(Sections.Attributes))
                left.AddRange([("Sức mạnh", "UIText_Str"), ("Thân pháp", "UIText_Dex"), ("Sinh khí", "UIText_Sta"), ("Nội công", "UIText_Int"), ("Tiềm năng", "UIText_RemainPoints")]);
            for (int i = 0; i < left.Count; i++) Line(sheet, 0, i, left[i].Item1, left[i].Item2);
            if (sections.HasFlag(Sections.ExpAndHP))
            {
                int exp = left.FindIndex(l => l.Item2 == "UIText_Exp");
                Bar(sheet, "UISlider_Exp", exp);
                Bar(sheet, "UISlider_HP", exp + 1);
            }
            // This leaves only the layout callback; the component is still added and bound below.
            if (!sections.HasFlag(Sections.Fight)) return;
            (string, string)[] right =
            [
                ("Ngoại công", "UIText_PAtk"), ("Nội công", "UIText_MAtk"), ("Chính xác", "UIText_Hit"), ("Né tránh", "UIText_Dodge"),
                ("Tốc đánh", "UIText_AtkSpeed"), ("Tốc thi triển", "UIText_CastSpeed"), ("Phòng thủ", "UIText_PDef"),
                ("Kháng băng", "UIText_IceRes"), ("Kháng hỏa", "UIText_FireRes"), ("Kháng lôi", "UIText_LightningRes"), ("Kháng độc", "UIText_PoisonRes"),
            ];
            for (int i = 0; i < right.Length; i++) Line(sheet, ColumnWidth, i, right[i].Item1, right[i].Item2);
        });
        var component = node.GameObject.AddComponent<PetSheet>();
        // Binding comes after the children are built, because it looks for them under the node.
        WidgetBinder.Bind(component, node.GameObject);
        return component;
    }

    /// <summary>
    /// In a 190-wide column the caption takes 0 to 86 and the value 88 to 188. The value's label
    /// carries the bare name used for binding; the caption adds a suffix to stay distinct.
    /// </summary>
    private static void Line(UiNode sheet, float x, int index, string caption, string name)
    {
        sheet.Label(name + "Caption", caption, 14, TextAnchor.MiddleLeft, UiBlocks.HintColor, t => t.Anchor(0, 0).Pivot(0, 0).At(x, index * LineHeight).Size(86, LineHeight));
        sheet.Label(name, "", 15, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).Pivot(0, 0).At(x + 88, index * LineHeight).Size(ColumnWidth - 90, LineHeight));
    }

    // The bar lies under its value's line.
    private static void Bar(UiNode sheet, string name, int index) =>
        sheet.Slider(name, ColumnWidth - 90, 4, s => s.Anchor(0, 0).Pivot(0, 1).At(88, (index + 1) * LineHeight));
}
