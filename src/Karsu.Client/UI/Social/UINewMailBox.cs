using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>
/// The window that writes a new mail to one player: title, text, silver, Đồng and up to three bag items. It checks
/// the mail and raises <see cref="Send"/>; the reply makes the send button usable again.
/// </summary>
public sealed partial class UINewMailBox : Behaviour
{
    public const int MaxSubjectLength = 60;
    public const int MaxContentLength = 120;
    public const int MaxMoney = 500000000;
    public const int MaxToken = 100000000;
    public const int MinMoney = 10000;
    public const int MinToken = 100;

    // As the game writes it: its "đề" is ê with a combining grave, not the composed letter.
    public const string SubjectTooLongText = "Tiêu đề thư không được quá 60 ký tự!";

    private string _receiverName = "";
    private int _money;
    private int _token;

    public Action? Close { get; set; }
    public Action<SendMailData>? Send { get; set; }

    public int ReceiverID { get; set; }

    public string ReceiverName
    {
        get => _receiverName;
        set
        {
            _receiverName = value ?? "";
            HudParts.SetText(UIText_ReceiverName, _receiverName);
        }
    }

    public int Money
    {
        get => _money;
        set
        {
            _money = value;
            HudParts.SetText(UIText_Money, ZyGlobal.GetDisplayMoney(value));
        }
    }

    public int Token
    {
        get => _token;
        set
        {
            _token = value;
            HudParts.SetText(UIText_Token, ZyGlobal.GetDisplayMoney(value));
        }
    }

    public string Subject
    {
        get => UIInput_Subject?.Text ?? "";
        set
        {
            if (UIInput_Subject is { } input) input.Text = value;
        }
    }

    public string Content
    {
        get => UIInput_Content?.Text ?? "";
        set
        {
            if (UIInput_Content is { } input) input.Text = value;
        }
    }

    public List<GoodsData> GoodsList => UINewMailBox_BagGrid?.GetGoodsDatas() ?? [];

    /// <summary>Makes the send button usable again once the server answered.</summary>
    public void EnableBtnSend(bool enable)
    {
        if (UIButton_Send is { } send) send.Interactable = enable;
    }

    public void Refresh()
    {
        Subject = "";
        Content = "";
        Money = 0;
        Token = 0;
        ReceiverName = _receiverName;
    }

    public void ClearData()
    {
        Subject = "";
        Content = "";
        Money = 0;
        Token = 0;
    }

    /// <summary>An item of the own bag was pressed: its panel offers to put it into the mail when it may travel.</summary>
    public void OnBagItemClick(GoodsData item)
    {
        if (!Config.Loader.Items.ContainsKey(item.GoodsID)) return;
        bool fits = item.GCount > 0 && item.Binding != 1 && IsWithoutEndTime(item);
        ZyGlobal.ShowItemInfo(item, fits ? [(UIExchange.PutOnLabel, () => PutOn(item))] : null);
    }

    /// <summary>The checks of "Đặt lên", in their order; the first failure is shown.</summary>
    public void PutOn(GoodsData? item)
    {
        if (item is not { GCount: > 0 })
        {
            ZyGlobal.AddNotification("Vật phẩm không tồn tại!");
            return;
        }
        string? refusal = item.Binding == 1 ? "Vật phẩm đã khóa, không thể đặt lên!"
            : !IsWithoutEndTime(item) ? "Vật phẩm có thời han sử dụng, không thể đặt lên!"
            : UINewMailBox_BagGrid?.IsDuplicate(item) == true ? "Vật phẩm này đã được đặt trong thư!"
            : null;
        if (refusal is null && UINewMailBox_BagGrid?.AddItem(item) == false) refusal = "Danh sách vật phẩm đã đầy!";
        if (refusal is not null) ZyGlobal.AddNotification(refusal);
        ZyGlobal.CloseItemInfo();
        ShowBag();
    }

    /// <summary>The send button's checks, in their order; the first failure is shown and nothing is sent.</summary>
    public void OnSend()
    {
        var own = Global.Data?.RoleData;
        string subject = Subject;
        string content = Content;
        var items = GoodsList;
        string? refusal = ReceiverID <= 0 || ReceiverName.Length == 0 ? "Chưa có thông tin người nhận thư!"
            : subject.Length == 0 ? "Chưa có tiêu đề thư!"
            : subject.Length >= MaxSubjectLength ? SubjectTooLongText
            : content.Length >= MaxContentLength ? "Nội dung thư không được quá 120 ký tự!"
            : (own?.Money ?? 0) < Money ? "Số Bạc gửi đi không đủ!"
            : (own?.Token ?? 0) < Token ? "Số Đồng gửi đi không đủ!"
            : Money is > 0 and < MinMoney ? "Số bạc gửi tối thiểu là 1 vạn hoặc có thể không gửi kèm bạc."
            : Token is > 0 and < MinToken ? "Số đồng gửi tối thiểu là 100 đồng hoặc có thể không gửi kèm đồng."
            : items.DistinctBy(static i => i.Id).Count() != items.Count ? "Không thể gửi vật phẩm trùng lặp!"
            : null;
        if (refusal is not null)
        {
            ZyGlobal.AddNotification(refusal);
            return;
        }
        var mail = new SendMailData
        {
            ReceiverID = ReceiverID,
            ReceiverName = ReceiverName,
            SenderName = own?.RoleName,
            Subject = subject,
            Content = content,
            Token = Token,
            Money = Money,
            GoodsList = items,
        };
        EnableBtnSend(false);
        Send?.Invoke(mail);
    }

    private static bool IsWithoutEndTime(GoodsData item) => string.IsNullOrEmpty(item.Endtime) || item.Endtime == Global.ConstGoodsEndTime;
}
