/*
 * Lets the guild's master choose members and pay each the same silver and Đồng. Setting TotalData
 * runs Refresh, which builds one row per member and hooks its ticks to Recount. The amounts come
 * from number prompts, and the totals are worked out from the ticked rows each time. PressSend
 * validates everything, asks for confirmation and then raises Send; ClearData resets the window
 * without rebuilding the rows.
 */
using System.Globalization;
using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.UI.Social;

/// <summary>
/// The guild salary window: every member with a tick box, the silver and Đồng each chosen member gets, and the
/// totals. One request pays every chosen member; the server checks the treasury again.
/// </summary>
public sealed partial class UIGuildEx_Salary : Behaviour
{
    public const string NoGuildText = "Bạn không có bang hội, không thể thực hiện phát lương cho thành viên!";
    public const string MasterOnlyText = "Chỉ có bang chủ hoặc phó bang chủ mới có thể thực hiện phát lương cho thành viên!";
    public const string NoMemberText = "Hãy chọn thành viên để phát lương!!!";
    public const string TokenMinimumText = "Số đồng phát tối thiểu là 500!";
    public const string TokenTotalText = "Tống số đồng phát không được vượt quá 20 Ức!";
    public const string NoAmountText = "Bạn chưa nhập số bạc hoặc đồng để phát lương!";
    public const string MoneyMinimumText = "Số bạc phát tối thiểu là 10 vạn!";
    public const string MoneyTotalText = "Tống số bạc phát không được vượt quá 20 Ức!";
    public const string ConfirmTitle = "Xác nhận phát lương";
    public const string ConfirmText = "Bạn có xác nhận phát lương cho <color=#51aef0>[{0}]</color> thành viên này không?";
    public const string MoneyInputText = "Nhập số bạc muốn gửi.";
    public const string TokenInputText = "Nhập số đồng muốn gửi.";

    /// <summary>
    /// MaxAmount caps what the prompts accept for one member. The minimums apply only to an amount
    /// above 0, since paying just one of the two currencies is allowed.
    /// </summary>
    public const int MaxAmount = 100000000, MinToken = 500, MinMoney = 100000;
    /// <summary>
    /// Applies to silver and Đồng separately, and the limit itself is allowed: 20 members at
    /// 100000000 pass, 21 are refused.
    /// </summary>
    public const long MaxTotal = 2000000000;

    private List<GuildMember>? _totalData;
    private int _money, _token;
    private bool _wired;

    public Action? Close { get; set; }

    /// <summary>The chosen members' text, the silver and the Đồng per member.</summary>
    public Action<string, int, int>? Send { get; set; }

    public List<GuildMember>? TotalData
    {
        get => _totalData;
        set
        {
            _totalData = value;
            Refresh();
        }
    }

    /// <summary>Silver to pay each chosen member.</summary>
    public int Money
    {
        get => _money;
        set
        {
            // Only the text for the amount per member changes here; callers must also run Recount
            // or ShowTotals to bring the totals up to date.
            _money = value;
            HudParts.SetText(UIText_Money, ZyGlobal.GetDisplayMoney(value));
        }
    }

    /// <summary>Đồng to pay each chosen member.</summary>
    public int Token
    {
        get => _token;
        set
        {
            _token = value;
            HudParts.SetText(UIText_Token, ZyGlobal.GetDisplayMoney(value));
        }
    }

    public IEnumerable<UIGuildEx_Salary_MemberInfo> Rows => GuildParts.Rows(UIGuildEx_Salary_MemberInfo_Template);

    public void Refresh()
    {
        Wire();
        // Close is only a request to the owner. The rows and amounts stay as they are on this
        // path.
        if (!GuildParts.HasGuild || _totalData is null)
        {
            Close?.Invoke();
            return;
        }
        GuildParts.ClearRows(UIGuildEx_Salary_MemberInfo_Template);
        // A new list starts with both amounts at 0, so figures typed for the previous list are not
        // carried over.
        Token = 0;
        Money = 0;
        ShowTotals(0);
        foreach (var member in _totalData)
        {
            if (GuildParts.AddRow(UIGuildEx_Salary_MemberInfo_Template) is not { } row) break;
            row.Data = member;
            // Every tick recounts all rows instead of adjusting a counter, so the totals cannot
            // drift from what is ticked.
            row.Selected = Recount;
        }
        HudParts.MarkLayout(UIGuildEx_Salary_MemberInfo_Template);
    }

    /// <summary>The totals of the ticked rows; the products are long so a large payment cannot wrap.</summary>
    public void Recount() => ShowTotals(Chosen().Count);

    private void ShowTotals(int n)
    {
        // The cast widens before the product is taken: 22 members at 100000000 make 2200000000,
        // more than an int holds.
        HudParts.SetText(UIText_TotalToken, ZyGlobal.GetDisplayMoney((long)n * _token));
        HudParts.SetText(UIText_TotalMoney, ZyGlobal.GetDisplayMoney((long)n * _money));
        HudParts.SetText(UIText_TotalMembersSelected, GuildParts.Number(n));
    }

    /// <summary>
    /// The ticks on the rows are the only record of the choice; a row without data is left out even
    /// when ticked.
    /// </summary>
    private List<GuildMember> Chosen() => Rows.Where(r => r.Active && r.Data is not null).Select(r => r.Data!).ToList();

    public void PressMoney() => ZyGlobal.ShowInputNumber(MoneyInputText, 0, MaxAmount, 0, amount =>
    {
        // The amount must be stored before Recount, which multiplies the field by the number of
        // ticked rows.
        Money = amount;
        Recount();
    });

    public void PressToken() => ZyGlobal.ShowInputNumber(TokenInputText, 0, MaxAmount, 0, amount =>
    {
        Token = amount;
        Recount();
    });

    public void PressSend()
    {
        if (!GuildParts.HasGuild)
        {
            GuildParts.Notify(NoGuildText);
            return;
        }
        if (GuildParts.Rank != GuildRank.Master)
        {
            GuildParts.Notify(MasterOnlyText);
            return;
        }
        var chosen = Chosen();
        if (chosen.Count == 0)
        {
            GuildParts.Notify(NoMemberText);
            return;
        }
        // Refusal returns null when the amounts are acceptable; any text it returns is shown and
        // ends the attempt.
        if (Refusal(chosen.Count, _money, _token) is { } refusal)
        {
            GuildParts.Notify(refusal);
            return;
        }
        // The server splits the text on these marks: such a name would shift every field after it, amounts included.
        if (chosen.FirstOrDefault(m => (m.RoleName ?? "").IndexOfAny([',', ';', ':']) >= 0) is { } bad)
        {
            ZyDebug.LogWarning("Salary not sent: member {0} has a separator in the name '{1}'", bad.RoleID, bad.RoleName);
            return;
        }
        // Gives "id,name" pairs joined by ';', such as "12,A;15,B" for two members.
        string members = string.Join(";", chosen.Select(m => GuildParts.Number(m.RoleID) + "," + m.RoleName));
        // The lambda would otherwise read the fields when the player confirms. With these copies,
        // the amounts sent are the ones checked above, even if the fields change while the box is
        // open.
        int money = _money, token = _token;
        ZyGlobal.ShowMessageBox(ConfirmTitle, string.Format(CultureInfo.InvariantCulture, ConfirmText, chosen.Count),
            () => Send?.Invoke(members, money, token), true);
    }

    /// <summary>Why <paramref name="n"/> members cannot be paid these amounts each, or none.</summary>
    public static string? Refusal(int n, int money, int token)
    {
        // Đồng is checked first, so with both amounts too small its message is the one returned:
        // token 499 with money 5 gives TokenMinimumText.
        if (token > 0)
        {
            if (token < MinToken) return TokenMinimumText;
            if ((long)n * token > MaxTotal) return TokenTotalText;
        }
        else if (money <= 0)
        {
            // Reached only when neither amount is above 0. Token 0 with money 100000 goes on to
            // the silver checks.
            return NoAmountText;
        }
        if (money > 0)
        {
            if (money < MinMoney) return MoneyMinimumText;
            if ((long)n * money > MaxTotal) return MoneyTotalText;
        }
        return null;
    }

    /// <summary>After a payment went through: amounts, totals and ticks start again from nothing.</summary>
    public void ClearData()
    {
        Money = 0;
        Token = 0;
        // Passes 0 directly, because the rows are still ticked at this point and Recount would
        // count them.
        ShowTotals(0);
        // Unticking quietly avoids a Recount for every row; the totals already show 0.
        foreach (var row in Rows) row.SetActiveWithoutNotify(false);
    }

    protected override void Awake() => Wire();

    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        GuildParts.On(UIButton_Close, () => Close?.Invoke());
        GuildParts.On(UIButton_Send, PressSend);
        GuildParts.On(UIButton_Money, PressMoney);
        GuildParts.On(UIButton_Token, PressToken);
        UIGuildEx_Salary_MemberInfo_Template?.GameObject.SetActive(false);
    }
}
