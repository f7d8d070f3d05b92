using Karsu.Client.Config;

namespace Karsu.Client.UI.Toolkit;

public sealed partial class UIItemBox
{
    /// <summary>Written straight into the icon; the caller loads it again.</summary>
    public string IconBundleDir
    {
        set
        {
            if (UIImage_ItemIcon is { } icon) icon.BundleDir = value ?? "";
        }
    }

    public string IconAtlasName
    {
        set
        {
            if (UIImage_ItemIcon is { } icon) icon.AtlasName = value ?? "";
        }
    }

    public string IconSpriteName
    {
        set
        {
            if (UIImage_ItemIcon is { } icon) icon.SpriteName = value ?? "";
        }
    }

    // An icon the item's row names but no bundle gives (missing, damaged, or a name reaching outside the
    // window root) shows the unknown item, so the slot still reads as holding something.
    private void ShowIcon(ItemData item)
    {
        if (UIImage_ItemIcon is not { } icon) return;
        (IconBundleDir, IconAtlasName, IconSpriteName) = (item.IconBundleDir, item.IconAtlasName, item.Icon);
        if (icon.Load()) return;
        (IconBundleDir, IconAtlasName, IconSpriteName) = (UnknownIconBundleDir, UnknownIconAtlasName, UnknownIconSpriteName);
        icon.Load();
    }
}
