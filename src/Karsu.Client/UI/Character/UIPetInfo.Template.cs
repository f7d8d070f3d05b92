using Karsu.Engine.UI;

namespace Karsu.Client.UI.Character;

public sealed partial class UIPetInfo
{
    /// <summary>The values in two columns, the figure beside them, the skills beneath.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "Thông tin tinh linh", 640, 560);
        PetSheet.Build(content, 0, 0, PetSheet.Sections.Growth | PetSheet.Sections.Attributes | PetSheet.Sections.Fight, nameLabel: true);
        UIPet.Figure(content, 400, 0);
        UIPet.SkillList(content, 0, 16 * PetSheet.LineHeight + 8, 600);
    }
}
