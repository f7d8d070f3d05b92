using System.Globalization;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Net;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Toolkit;

/// <summary>
/// One item slot: the item's icon, whether the leader can use it, its count, the time left before it expires
/// and the glow of its enhancement. A tap runs <see cref="Click"/>, by default the item's information pop-up.
/// </summary>
public sealed partial class UIItemBox : Behaviour
{
    /// <summary>The form of the server's item times.</summary>
    public const string EndtimeFormat = "yyyy-MM-dd HH:mm:ss";

    public const string UnknownIconBundleDir = "Icon/ItemUnknown.bundle";
    public const string UnknownIconAtlasName = "ItemUnknown";
    public const string UnknownIconSpriteName = "hoicham";

    public const string IconObjectName = "Item Icon";

    private const int SecondsPerHour = 3600;
    private const int SecondsPerDay = 86_400;

    private GoodsData? _data;
    private int _quantity;
    private int _enhanceType;

    /// <summary>A display-only slot: its button gets no tap handler.</summary>
    public bool IsItemCollect { get; set; }

    public Button? UIButton { get; set; }

    /// <summary>Named as every item icon is, so a missing icon logs nothing of its own: the slot shows the unknown item.</summary>
    [UiPart(IconObjectName)]
    public SpriteFromAssetBundle? UIImage_ItemIcon { get; set; }

    public Image? UIImage_LockIcon { get; set; }

    public Image? UIImage_UnopenedIcon { get; set; }

    public Label? UIText_ItemType { get; set; }

    public Label? UIText_Quantity { get; set; }

    public Label? UIText_Durability { get; set; }

    public Label? UIText_Duration { get; set; }

    public FrameAnimation? UIAnimatedImage_EnhanceEffect_1 { get; set; }

    public FrameAnimation? UIAnimatedImage_EnhanceEffect_2 { get; set; }

    public FrameAnimation? UIAnimatedImage_EnhanceEffect_3 { get; set; }

    public FrameAnimation? UIAnimatedImage_UseItemSuccessfully { get; set; }

    /// <summary>The item shown; none for an empty slot. Setting it redraws the slot at once.</summary>
    public GoodsData? Data
    {
        get => _data;
        set
        {
            _data = value;
            DoRefresh();
        }
    }

    /// <summary>The count last shown; the count label shows only above 1.</summary>
    public int Quantity
    {
        get => _quantity;
        set
        {
            _quantity = value;
            if (UIText_Quantity is null) return;
            UIText_Quantity.Text = value.ToString(CultureInfo.InvariantCulture);
            UIText_Quantity.GameObject.SetActive(value > 1);
        }
    }

    /// <summary>Seconds until the item expires; -1 when it does not.</summary>
    public int Duration { get; set; } = -1;

    public int Durability { get; set; } = -1;

    /// <summary>0 none; 1, 2 and 3 show their own glow.</summary>
    public int EnhanceType
    {
        get => _enhanceType;
        set
        {
            _enhanceType = value;
            UIAnimatedImage_EnhanceEffect_1?.GameObject.SetActive(value == 1);
            UIAnimatedImage_EnhanceEffect_2?.GameObject.SetActive(value == 2);
            UIAnimatedImage_EnhanceEffect_3?.GameObject.SetActive(value == 3);
        }
    }

    /// <summary>False shows the "cannot use" mark.</summary>
    public bool CanBeUsed
    {
        set => UIImage_LockIcon?.GameObject.SetActive(!value);
    }

    /// <summary>Whether the cover of a slot not opened yet is shown.</summary>
    public bool IsOpened
    {
        get => UIImage_UnopenedIcon is { } cover && cover.GameObject.ActiveSelf;
        set => UIImage_UnopenedIcon?.GameObject.SetActive(value);
    }

    /// <summary>The placeholder label of an empty slot.</summary>
    public string TypeText
    {
        get => UIText_ItemType?.Text ?? "";
        set
        {
            if (UIText_ItemType is not null) UIText_ItemType.Text = value ?? "";
        }
    }

    public Action? Click { get; set; }

    protected override void Awake() => Click ??= () => ZyGlobal.ShowItemInfo(Data, null, null);

    protected override void Start()
    {
        DoRefresh();
        if (!IsItemCollect && UIButton is not null) UIButton.Clicked += Tap;
    }

    public void Refresh() => DoRefresh();

    public void RefreshQuantity()
    {
        if (_data is not null) Quantity = _data.GCount;
    }

    public void SetShowQuantity(bool show) => UIText_Quantity?.GameObject.SetActive(show);

    public void PlayUseItemSuccessfullyEffect() => UIAnimatedImage_UseItemSuccessfully?.PlayOnce();

    private void Tap() => Click?.Invoke();

    private void DoRefresh()
    {
        EnhanceType = 0;
        if (_data is not { } goods || !Loader.Items.TryGetValue(goods.GoodsID, out var item))
        {
            ShowEmpty();
            return;
        }
        SetShown(UIImage_LockIcon, false);
        SetShown(UIImage_ItemIcon, true);
        SetShown(UIText_ItemType, false);
        SetShown(UIText_Duration, true);
        ShowIcon(item);
        CanBeUsed = !item.IsEquip || ZyGlobal.IsCanUseEquip(goods);
        if (item.IsEquip)
        {
            SetShown(UIText_Quantity, true);
            SetShown(UIText_Durability, true);
            Durability = goods.Strong;
            ClearDurability();
            Quantity = 1;
            EnhanceType = ZyGlobal.GetWeaponEnhanceType(goods);
        }
        else
        {
            SetShown(UIText_Quantity, false);
            SetShown(UIText_Durability, false);
            Quantity = goods.GCount;
        }
        Duration = SecondsLeft(goods.Endtime, DeviceClock.Current.LocalNow);
        ShowDuration();
    }

    private void ShowEmpty()
    {
        SetShown(UIText_ItemType, true);
        SetShown(UIImage_LockIcon, false);
        SetShown(UIImage_ItemIcon, false);
        SetShown(UIText_Quantity, false);
        SetShown(UIText_Duration, false);
        ClearDurability();
    }

    // The durability label is kept for a later use: always hidden and empty.
    private void ClearDurability()
    {
        if (UIText_Durability is null) return;
        UIText_Durability.Text = "";
        UIText_Durability.GameObject.SetActive(false);
    }

    private void ShowDuration()
    {
        if (UIText_Duration is null) return;
        var text = ExpiryText(Duration);
        UIText_Duration.Text = text;
        UIText_Duration.GameObject.SetActive(text.Length > 0);
    }

    /// <summary>
    /// Whole seconds from <paramref name="now"/> until the item's end time; -1 when it has none, it has
    /// passed, or the text is not of the server's form. Beyond about 68 years the count stops at the
    /// largest 32-bit value.
    /// </summary>
    internal static int SecondsLeft(string? endtime, DateTime now)
    {
        if (string.IsNullOrEmpty(endtime)
            || !DateTime.TryParseExact(endtime, EndtimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var end)
            || end <= now)
            return -1;
        return (int)Math.Min(int.MaxValue, Math.Truncate((end - now).TotalSeconds));
    }

    /// <summary>"&lt; 1h" up to an hour, then whole hours, from a day whole days; "" for no expiry.</summary>
    internal static string ExpiryText(int seconds) => seconds switch
    {
        < 0 => "",
        <= SecondsPerHour => "< 1h",
        < SecondsPerDay => string.Format(CultureInfo.InvariantCulture, "{0}h", seconds / SecondsPerHour),
        _ => string.Format(CultureInfo.InvariantCulture, "{0}d", seconds / SecondsPerDay),
    };

    private static void SetShown(Component? part, bool shown) => part?.GameObject.SetActive(shown);
}
