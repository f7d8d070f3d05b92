using Karsu.Engine.UI;

namespace Karsu.Client.UI.Character;

public sealed partial class UISelectPet
{
    /// <summary>The pet list on the left; kind, name, level and description with the figure and skills on the right; the choose button beneath.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "Chọn tinh linh", 700, 520);
        UIPet.PetList(content, UIPet.ListWidth, 456);
        PetSheet.Build(content, UIPet.ListWidth + 10, 0, PetSheet.Sections.None, nameLabel: true);
        UIPet.Figure(content, UIPet.ListWidth + 10 + 240, 0);
        UIPet.SkillList(content, UIPet.ListWidth + 10, 220, 460);
        content.Button("UIButton_SelectPet", "Chọn", 140, 44, b => b.Anchor(1, 1).Pivot(1, 1));
    }
}
