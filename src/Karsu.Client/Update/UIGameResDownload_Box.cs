/*
 * Shows what is left to fetch, how far a download has come and the reward slots, and passes button
 * presses on; fetching and claiming are left to the owner's callbacks. The owner sets Data,
 * NeedDownloadFiles and the callbacks, then calls Refresh, which settles on one of three states:
 * no data, packs left, or nothing left. While a download runs, the two update methods move the bar
 * and the counter from figures passed in. Refresh has to run again after Data or the list changes,
 * because the slots, byte total and buttons are worked out only there.
 */
using System.Collections;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.Update;

/// <summary>The panel of the pack window: what is left to fetch, the progress, and the reward for having fetched it all.</summary>
public sealed class UIGameResDownload_Box : Behaviour
{
    /// <summary>
    /// Arguments 0 and 1 are file counts; 2 and 3 are sizes already turned into text by
    /// BytesToString.
    /// </summary>
    public const string DownloadedFilesText = "Tổng số đã tải: {0}/{1} ({2}/{3})";
    public const string AllDownloadedText = "Đã tải hoàn tất";
    public const string BadDataText = "Thông tin dữ liệu bị lỗi. Hãy liên hệ với hỗ trợ để được trợ giúp!";
    public const string ToFetchText =
        "Để trải nghiệm tốt hơn, bạn cần tải đủ <color=yellow>tài nguyên</color>. Sau khi <color=orange>tải xong</color> sẽ nhận được <color=green>phần quà nhỏ</color>, với <color=yellow>mỗi nhân vật</color> chỉ được nhận <color=green>một lần</color> duy nhất.";
    public const string AlreadyClaimedText =
        "Bạn <color=yellow>đã nhận quà</color> trước đó, <color=green>không thể</color> nhận thêm phần quà nữa!";
    public const string ClaimableText =
        "Tải xuống <color=green>hoàn tất</color>, bạn có thể <color=orange>nhận được</color> các <color=yellow>phần quà</color> bên dưới. Ấn <color=orange>Nhận</color> để nhận quà.";
    public const string AutoCloseText = "Tải hoàn tất, tự động đóng khung sau 5 giây!";
    public const string NothingToFetchText = "Không có gì để tải!";
    public const string NothingToClaimText = "Không có gì để nhận!";
    public const string NotFinishedText = "Quá trình tải xuống chưa hoàn tất, không thể nhận quà!";
    /// <summary>
    /// AutoCloseText spells out the same 5 seconds, so the two have to be changed together.
    /// </summary>
    public const float AutoCloseSeconds = 5f;

    public Button? UIButton_Close { get; set; }
    public Label? UIText_DownloadInfo { get; set; }
    public Button? UIButton_Download { get; set; }
    public Button? UIButton_GetAward { get; set; }
    public Button? UIButton_DownloadLater { get; set; }
    public Slider? UISlider_DownloadProgress { get; set; }
    public Label? UIText_DownloadPercent { get; set; }
    public Label? UIText_DownloadedFiles { get; set; }
    public UIItemBox? UIItemBox { get; set; }

    /// <summary>The parent of the item slot template, where the award slots go.</summary>
    public Transform? transformAwardsList { get; private set; }

    /// <summary>
    /// Summed by Refresh only. Replacing NeedDownloadFiles without a Refresh changes the file count
    /// in the counter text but leaves the old byte total.
    /// </summary>
    public long TotalNeedToDownloadBytes { get; private set; }

    /// <summary>Hides the panel.</summary>
    public Action? Close { get; set; }

    public Action? Download { get; set; }

    public Action? GetAwards { get; set; }

    /// <summary>The play zone's close of the whole window, 5 seconds after a download that has nothing to claim.</summary>
    public Action? CloseWindow { get; set; }

    public BonusDownload? Data { get; set; }

    /// <summary>
    /// Its count decides which state Refresh shows, and it is also the file total in the counter
    /// text.
    /// </summary>
    public List<UpdateZipFile> NeedDownloadFiles { get; set; } = [];

    /// <summary>Whether the reward button may be pressed.</summary>
    public bool Completed
    {
        // The button itself holds this state, so the value reads false and a set is lost while no
        // button is bound.
        get => UIButton_GetAward?.Interactable ?? false;
        set
        {
            if (UIButton_GetAward is not null) UIButton_GetAward.Interactable = value;
        }
    }

    public bool Visible
    {
        get => GameObject.ActiveSelf;
        set => GameObject.SetActive(value);
    }

    private bool _wired;

    protected override void Awake() => Wire();

    /// <summary>The panel starts hidden and wakes only when first shown, so the window's first refresh binds it.</summary>
    private void Wire()
    {
        // Both Awake and Refresh come through here. Without the guard the click handlers would be
        // added twice and one press would run its callback twice.
        if (_wired) return;
        _wired = true;
        // Binding has to come first, since the lines below read the widget properties.
        WidgetBinder.Bind(this, GameObject);
        transformAwardsList = UIItemBox?.Transform.Parent;
        // The template stays hidden as the source of copies; AddAwards switches on each copy.
        UIItemBox?.GameObject.SetActive(false);
        // The lambda reads Close at the moment of the click, so the callback may be set or
        // replaced after wiring.
        if (UIButton_Close is not null) UIButton_Close.Clicked += () => Close?.Invoke();
        if (UIButton_DownloadLater is not null) UIButton_DownloadLater.Clicked += () => Close?.Invoke();
        if (UIButton_Download is not null) UIButton_Download.Clicked += OnDownloadClicked;
        if (UIButton_GetAward is not null) UIButton_GetAward.Clicked += OnGetAwardClicked;
    }

    public void UpdateDownloadProgress(int percent)
    {
        // Only the bar is clamped. A percent of 120 fills it at 1.0, while the text still says
        // 120%.
        UISlider_DownloadProgress?.SetValueWithoutNotify(Math.Clamp(percent, 0, 100) / 100f);
        if (UIText_DownloadPercent is not null) UIText_DownloadPercent.Text = string.Format("{0}%", percent);
    }

    public void UpdateTotalDownloadedFiles(int files, long bytes)
    {
        if (UIText_DownloadedFiles is null) return;
        UIText_DownloadedFiles.Text = string.Format(DownloadedFilesText, files, NeedDownloadFiles.Count,
            ZyGlobal.BytesToString(bytes), ZyGlobal.BytesToString(TotalNeedToDownloadBytes));
    }

    public void Refresh()
    {
        // Refresh can run before Awake, and without the wiring the awards list would still be
        // null, so no slots would be made.
        Wire();
        ClearAwards();
        // All three buttons start hidden, so each branch shows just what it needs and the early
        // return for missing data leaves none of them.
        Show(UIButton_Download, false);
        Show(UIButton_DownloadLater, false);
        Show(UIButton_GetAward, false);
        if (Data is null)
        {
            SetInfo(BadDataText);
            return;
        }
        AddAwards(Data.BonusItems);
        // The cast makes the sum run in long. Three packs of 1,000,000,000 bytes give
        // 3,000,000,000, where an int Sum would throw an overflow exception.
        TotalNeedToDownloadBytes = NeedDownloadFiles.Sum(z => (long)z.FileSize);
        if (NeedDownloadFiles.Count > 0)
        {
            Show(UIButton_Download, true);
            Show(UIButton_DownloadLater, true);
            // Comes after the sum above, because the counter text prints TotalNeedToDownloadBytes.
            UpdateTotalDownloadedFiles(0, 0);
            UpdateDownloadProgress(0);
            SetInfo(Data.CanRevice ? ToFetchText : AlreadyClaimedText);
        }
        else
        {
            UpdateDownloadProgress(100);
            if (UIText_DownloadedFiles is not null) UIText_DownloadedFiles.Text = AllDownloadedText;
            SetInfo(Data.CanRevice ? ClaimableText : AlreadyClaimedText);
            Show(UIButton_GetAward, true);
            // A character that already took the gift still sees the button, but greyed out.
            Completed = Data.CanRevice;
            if (!Data.CanRevice)
            {
                ZyGlobal.AddNotification(AutoCloseText);
                // The delegate is captured here, so replacing CloseWindow during the wait does not
                // change what the timer runs.
                if (CloseWindow is { } close) ZyTimerManager.SetTimeout(AutoCloseSeconds, close);
            }
        }
        if (Visible && transformAwardsList?.GameObject.GetComponent<LayoutGroup>() is { } layout) StartTask(RebuildLater(layout));
    }

    private void OnDownloadClicked()
    {
        if (NeedDownloadFiles.Count == 0)
        {
            ZyGlobal.AddNotification(NothingToFetchText);
            return;
        }
        Show(UIButton_Download, false);
        Show(UIButton_DownloadLater, false);
        Show(UIButton_GetAward, true);
        // Reset before Download is invoked, so a handler that finishes at once and sets this to
        // true is not overwritten.
        Completed = false;
        Download?.Invoke();
    }

    private void OnGetAwardClicked()
    {
        // The right to claim is checked before completion, so a player who already claimed gets
        // that message even while packs are missing. Null Data counts as nothing to claim.
        if (Data is not { CanRevice: true }) ZyGlobal.AddNotification(NothingToClaimText);
        else if (!Completed) ZyGlobal.AddNotification(NotFinishedText);
        else GetAwards?.Invoke();
    }

    private void AddAwards(List<BonusItem>? items)
    {
        if (UIItemBox is not { } template || transformAwardsList is not { } list) return;
        foreach (var bonus in items ?? [])
        {
            // Null entries and item IDs missing from Loader.Items are skipped, so there can be
            // fewer slots than bonus items.
            if (bonus is null || !Loader.Items.TryGetValue(bonus.ItemID, out var item)) continue;
            if (ZyGlobal.CreateItemPreview(item) is not { } preview) continue;
            preview.Binding = 1;
            preview.GCount = bonus.Number;
            if (UiTemplates.Instantiate(template.GameObject, list) is not { } slot) continue;
            slot.SetActive(true);
            if (slot.GetComponent<UIItemBox>() is { } box) box.Data = preview;
        }
    }

    private void ClearAwards()
    {
        if (transformAwardsList is not { } list) return;
        // Loops over a copy, so that destroying a child cannot disturb the enumeration.
        foreach (var child in list.Children.ToArray())
        {
            // The template shares this parent and must survive, because AddAwards copies it for
            // the next set of slots.
            if (!ReferenceEquals(child, UIItemBox?.Transform)) GameObject.Destroy(child.GameObject);
        }
    }

    /// <summary>The award slots of this panel, template left out.</summary>
    public IEnumerable<UIItemBox> AwardSlots =>
        transformAwardsList?.Children.Where(c => !ReferenceEquals(c, UIItemBox?.Transform) && GameObject.Exists(c.GameObject))
            .Select(c => c.GameObject.GetComponent<UIItemBox>()).OfType<UIItemBox>() ?? [];

    private void SetInfo(string text)
    {
        if (UIText_DownloadInfo is not null) UIText_DownloadInfo.Text = text;
    }

    private static void Show(Button? button, bool visible) => button?.GameObject.SetActive(visible);

    private static IEnumerator RebuildLater(LayoutGroup layout)
    {
        yield return null;
        // The layout may have been destroyed during the frame waited above.
        if (GameObject.Exists(layout)) layout.RebuildNow();
    }
}
