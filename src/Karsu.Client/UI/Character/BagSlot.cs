using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Character;

/// <summary>
/// One position of a bag or chest grid: the item slot that draws the item, and the lock drawn over a position
/// that is not open. Reading and writing <see cref="Data"/> and <see cref="Click"/> go to the item slot.
/// </summary>
public abstract class BagSlot : Behaviour
{
    /// <summary>The slot's picture in the play screen's atlas: the frame under an empty position.</summary>
    public const string SlotSprite = "Bag_Slot";

    public const string LockSprite = "Bag_Lock";

    public const string LockIconName = "LockIcon";

    public UIItemBox? UIItemBox { get; set; }

    [UiPart(LockIconName)]
    public Image? LockIcon { get; set; }

    /// <summary>The item shown; none for an empty position.</summary>
    public virtual GoodsData? Data
    {
        get => UIItemBox?.Data;
        set
        {
            if (UIItemBox is not null) UIItemBox.Data = value;
        }
    }

    /// <summary>Whether the lock is shown over the position.</summary>
    public bool Locked
    {
        get => LockIcon is { } icon && icon.GameObject.ActiveSelf;
        set => LockIcon?.GameObject.SetActive(value);
    }

    /// <summary>What a tap on the position does; none for an empty one.</summary>
    public Action? Click
    {
        get => UIItemBox?.Click;
        set
        {
            if (UIItemBox is not null) UIItemBox.Click = value;
        }
    }

    /// <summary>The parts of one position on <paramref name="slot"/>: the frame, the item slot, then the lock above it.</summary>
    public static void BuildParts(UiNode slot)
    {
        slot.Size(UIItemBox.SlotSize, UIItemBox.SlotSize);
        HudPictures.MainPicture(slot.Child("UIImage_Slot", f => f.Stretch()), SlotSprite);
        var box = UIItemBox.Slot(slot, nameof(UIItemBox), UIItemBox.SlotSize, s => s.Stretch());
        // The frame beneath shows through the item slot's own tap area.
        if (box.UIButton?.GetComponent<Image>() is { } tapArea) tapArea.Color = Color.Clear;
        HudPictures.MainPicture(slot.Child(LockIconName, l => l.Stretch(12, 12, 12, 12)), LockSprite).Hidden();
    }
}
