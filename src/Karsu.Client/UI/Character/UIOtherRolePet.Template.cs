using Karsu.Engine.UI;

namespace Karsu.Client.UI.Character;

public sealed partial class UIOtherRolePet
{
    /// <summary>The pet window's list, values, slots, figure and skills, without its buttons.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "", UIPet.WindowWidth, UIPet.WindowHeight);
        UIPet.PetList(content, UIPet.ListWidth, UIPet.ContentHeight);
        PetSheet.Build(content, UIPet.ListWidth + 10, 0, PetSheet.Sections.All, nameLabel: true);
        UIPet.Equipment(content);
    }
}
