/*
 * Collects a name and a side for a new guild. Start fills in the cost from Loader.GuildConfig, so
 * the configuration must be loaded before the window starts. PressAccept checks the input and
 * passes name and side to CreateGuild; it does not close the window, which is left to the owner.
 */
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;

namespace Karsu.Client.UI.Social;

/// <summary>Name and faction side of a new guild, with its cost from the guild rules; the server checks the cost.</summary>
public sealed partial class UIGuildEx_CreateNew : Behaviour
{
    public const string EmptyNameText = "Hãy nhập tên bang hội.";
    public const string IllegalNameText = "Tên bang hội có chứa ký tự phi pháp.";
    public const string NameLengthText = "Tên bang hội chỉ được phép có từ 3 đến 11 ký tự.";
    public const int MinNameLength = 3, MaxNameLength = 11;

    private bool _wired;

    public Action? Close { get; set; }
    public Action<string, int>? CreateGuild { get; set; }

    public bool ChinhPhaiOption
    {
        // The toggle itself holds the state, so a missing toggle reads as false and ignores
        // writes.
        get => UIToggle_ChinhPhaiOption?.IsOn ?? false;
        set => UIToggle_ChinhPhaiOption?.SetIsOnWithoutNotify(value);
    }

    public bool TrungLapOption
    {
        get => UIToggle_TrungLapOption?.IsOn ?? false;
        set => UIToggle_TrungLapOption?.SetIsOnWithoutNotify(value);
    }

    public bool TaPhaiOption
    {
        get => UIToggle_TaPhaiOption?.IsOn ?? false;
        set => UIToggle_TaPhaiOption?.SetIsOnWithoutNotify(value);
    }

    public void PressAccept()
    {
        // A GuildID above 0 means the player already has a guild, so the input is not looked at.
        if (GuildParts.GuildID > 0)
        {
            GuildParts.Notify(UIGuildEx_GuildList.HasGuildCreateText);
            return;
        }
        // Trimming comes first, so a name of spaces only is reported as empty and outer spaces do
        // not count toward the length.
        string name = (UIInput_GuildName?.Text ?? "").Trim();
        int length = ZyFormValidation.Length(name);
        // One message at most is shown, in the order empty, illegal characters, length. Lengths 3
        // and 11 pass, while 2 and 12 are refused.
        if (name.Length == 0) GuildParts.Notify(EmptyNameText);
        else if (!ZyFormValidation.IsValidString(name, false, true, false, false)) GuildParts.Notify(IllegalNameText);
        else if (length is < MinNameLength or > MaxNameLength) GuildParts.Notify(NameLengthText);
        else CreateGuild?.Invoke(name, GuildParts.PickedSide(UIToggle_ChinhPhaiOption, UIToggle_TrungLapOption, UIToggle_TaPhaiOption));
    }

    protected override void Awake() => Wire();

    protected override void Start()
    {
        var config = Loader.GuildConfig;
        // An item id missing from Loader.Items leaves the slot empty, and the money and text are
        // still shown.
        if (UIItem_RequireItem is { } slot && Loader.Items.TryGetValue(config.RequireItem, out var item))
        {
            slot.Data = ZyGlobal.CreateItemPreview(item);
            slot.Refresh();
        }
        HudParts.SetText(UIText_RequireMoney, ZyGlobal.GetDisplayMoney(config.RequireMoney));
        HudParts.SetText(UIText_Addition, config.RequireAdditionString);
    }

    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        GuildParts.On(UIButton_Close, () => Close?.Invoke());
        GuildParts.On(UIButton_Accept, PressAccept);
    }
}
