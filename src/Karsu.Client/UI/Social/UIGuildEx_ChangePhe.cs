/*
 * Lets the player choose another side for the guild and reports it through OK. Setting Data runs
 * Refresh, which selects the current side and enables the button if the guild can pay. PressOK and
 * PressCancel both raise their callback and then destroy the window, so an instance serves for one
 * decision.
 */
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>The master or vice master picks a new faction side for the guild, paid from the guild's money.</summary>
public sealed partial class UIGuildEx_ChangePhe : Behaviour
{
    public const string SameSideText = "Phe phái hiện tại không được trùng với phe phái thay đổi!!";

    private GuildInfo? _data;
    private bool _wired;

    /// <summary>The guild money a change of side costs.</summary>
    public int GuildMoneyRequestChangePhe { get; set; } = 1000000;

    public Action<int>? OK { get; set; }
    public Action? Cancel { get; set; }

    /// <summary>The main window's guild record.</summary>
    public GuildInfo? Data
    {
        get => _data;
        set
        {
            _data = value;
            Refresh();
        }
    }

    public void Refresh()
    {
        Wire();
        var guild = _data?.Data;
        // Without a guild record the toggles fall back to side 1.
        GuildParts.PutSide(guild?.PhePhai ?? 1, UIToggle_ChinhPhaiOption, UIToggle_TrungLapOption, UIToggle_TaPhaiOption);
        // Exactly the price is enough: at the default, 1000000 enables the button and 999999 does
        // not. A changed price takes effect at the next Refresh.
        GuildParts.SetInteractable(UIButton_OK, guild is not null && guild.Money >= GuildMoneyRequestChangePhe);
    }

    public void PressOK()
    {
        int side = GuildParts.PickedSide(UIToggle_ChinhPhaiOption, UIToggle_TrungLapOption, UIToggle_TaPhaiOption);
        // Choosing the current side only shows a message; the window stays open for another
        // choice.
        if (_data?.Data is { } guild && side == guild.PhePhai)
        {
            GuildParts.Notify(SameSideText);
            return;
        }
        OK?.Invoke(side);
        GameObject.Destroy(GameObject);
    }

    public void PressCancel()
    {
        Cancel?.Invoke();
        GameObject.Destroy(GameObject);
    }

    protected override void Awake() => Wire();

    /// <summary>
    /// Gives the toggles and the button a defined state even when Data was never set.
    /// </summary>
    protected override void Start() => Refresh();

    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        GuildParts.On(UIButton_OK, PressOK);
        GuildParts.On(UIButton_Cancel, PressCancel);
    }
}
