using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.World;

namespace Karsu.Client.Objects;

/// <summary>What the monster's overhead header and minimap marker show: name, title, element, boss look and life bar.</summary>
public sealed partial class Monster
{
    /// <summary>The logical sprite this view shows; the sprite sets it when it takes the view.</summary>
    public GSprite? RefObject { get; set; }

    public string HeaderName { get; private set; } = "";

    public string HeaderTitle { get; private set; } = "";

    /// <summary>The life bar in whole percent of the maximum.</summary>
    public int HPPercent { get; private set; } = 100;

    /// <summary>Ordinary kinds, statics and dynamic NPCs have no boss look; nor do pets and carriages.</summary>
    public static bool IsBossLook(GSprite sprite) =>
        sprite.PetData is null && sprite.TraderCarriageData is null && sprite.MonsterData?.MonsterType is not (0 or 5 or 6 or 8 or 9 or 10);

    /// <summary>The minimap sprite of the kind.</summary>
    public static string MinimapSpriteName(GSprite sprite) => sprite.SpriteType switch
    {
        GSpriteTypes.NPC => "NPC Minimap",
        GSpriteTypes.Monster => sprite.MonsterData?.MonsterType == 10 ? "NPC Minimap" : "Monster Icon",
        GSpriteTypes.GrowPoint or GSpriteTypes.TraderCarriage => "GrowPoint Icon",
        _ => "",
    };

    public void DisplayUI()
    {
        if (UIMinimapReference is null && ObjectPoolManager.Instance?.Instantiate<UIMinimapReference>(MinimapPool) is { } reference)
        {
            reference.ReferenceObject = GameObject;
            UIMinimapReference = reference;
        }
        if (RefObject is { } sprite)
        {
            if (UIHeader is { } header)
            {
                (header.ShowHPBar, header.ShowElemental) = (ShowHPBar, ShowElemental);
                (header.Name, header.NameColor, header.Title) = (sprite.RoleName, NameColor, sprite.Title);
                header.Series = sprite.Elemental;
                header.IsBoss = IsBossLook(sprite);
            }
            if (UIMinimapReference is { } minimap)
            {
                (minimap.ShowIcon, minimap.ShowName, minimap.Name, minimap.NameColor) = (ShowMinimapIcon, ShowMinimapName, sprite.RoleName, MinimapNameColor);
                (minimap.BundleDir, minimap.AtlasName, minimap.SpriteName) = (MinimapBundleDir, MinimapAtlas, MinimapSpriteName(sprite));
                minimap.IconSize = MinimapIconSize;
                minimap.UpdatePosition();
                minimap.NPCTaskState = waitingAddTaskState;
            }
        }
        UpdateHP();
        UpdateTitle();
        UpdateName();
    }

    public void DestroyUI()
    {
        UIHeader?.Destroy();
        UIMinimapReference?.Destroy();
        UIMinimapReference = null;
    }

    public void UpdateName() => HeaderName = RefObject?.RoleHeaderName ?? "";

    public void UpdateTitle()
    {
        HeaderTitle = RefObject?.Title ?? "";
        if (UIHeader is not null) UIHeader.Title = HeaderTitle;
    }

    public void UpdateHP()
    {
        if (RefObject is not { } sprite) return;
        var (hp, max) = sprite.MonsterData is { } m ? (m.HP, m.MaxHP)
            : sprite.PetData is { } p ? (p.HP, p.MaxHP)
            : sprite.TraderCarriageData is { } c ? (c.HP, c.MaxHP) : (0, 0);
        if (max == 0) return;
        HPPercent = (int)((double)hp / max * 100);
        if (UIHeader is not null) UIHeader.HPPercent = HPPercent;
    }

    /// <summary>
    /// Pets and carriages take the colours of their side: a dangerous one its bar colour, an enemy the enemy
    /// colour and mark on the minimap, any other the header's own colours and a teammate's or stranger's mark.
    /// </summary>
    public void UpdateUIHeaderColor()
    {
        if (RefObject is not { SpriteType: GSpriteTypes.Pet or GSpriteTypes.TraderCarriage } sprite || UIHeader is not { } header) return;
        if (ZyGlobal.IsDangerous(sprite))
        {
            header.HPBarColor = HeaderColors.Hex(ZyGlobal.DangerousPlayerNameColor);
        }
        else if (ZyGlobal.IsEnemy(sprite))
        {
            header.HPBarColor = HeaderColors.Hex(ZyGlobal.EnemyPlayerNameColor);
            SetMinimapSprite("Enemy Icon");
        }
        else
        {
            header.RestoreColor();
            SetMinimapSprite(ZyGlobal.IsTeammate(sprite) ? "Teammate Icon" : "Other Icon");
        }
    }

    private void SetMinimapSprite(string name)
    {
        if (UIMinimapReference is { } minimap && minimap.SpriteName != name) minimap.SpriteName = name;
    }
}
