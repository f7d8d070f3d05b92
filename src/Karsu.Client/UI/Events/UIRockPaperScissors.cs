/*
 * Taps are passed on through the Action properties, and the stakes on show change only when
 * RefreshRockPaperScissorsData reads the shared record in Global.Data again. Awake hooks the
 * controls and resets the display, then Start does the first refresh, which needs EnemyID to be
 * set. LockClicked hands over the chosen hand; a refresh that finds both sides locked enables the
 * confirm button and stamps the time on the leader, and ConfirmClicked measures its delay from
 * that stamp. Once the record holds a result for the own role, the refresh reveals the opponent's
 * hand and swaps the lock and confirm buttons for the closing one.
 */
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Events;

/// <summary>
/// The staked rock-paper-scissors game between two players: each lays items, silver and a hand, locks, and,
/// once both have locked and a safety delay has passed, confirms; the server sends the result.
/// </summary>
public sealed partial class UIRockPaperScissors : Behaviour
{
    public const string NoRecordText = "Dữ liệu phiên oẳn tù tì không tồn tại!";
    public const string BadRecordText = "Dữ liệu phiên oẳn tù tì bị lỗi!";
    public const string WaitFormat = "Hãy kiểm tra thật kỹ Vật phẩm, Bạc và Đồng của đối phương. Sau {0}s bạn mới có thể Xác Nhận Oẳn Tù Tì!";
    public const string BothMustLockText = "Cần cả 2 bên xác nhận mới có thể tiến hành oẳn tù tì!";
    public const string FullText = "Danh sách vật phẩm oẳn tù tì đã đầy!";
    public const string MoneyPrompt = "Nhập số tiền bạc oẳn tù tì.";
    public const string PutOnLabel = "Đặt lên";
    public const string TakeOffLabel = "Gỡ xuống";
    public const string LockNormalSprite = "Button_Normal";
    public const string LockActiveSprite = "Button_Active";
    public const long ConfirmDelayMs = 3000;

    /// <summary>
    /// These numbers are passed to Lock and are also how the record's SelectedBoxs names the
    /// opponent's hand, so they have to agree with the server's.
    /// </summary>
    public const int Paper = 1, Scissors = 2, Rock = 3;

    private static readonly Dictionary<int, string> HandSprites = new() { [Paper] = "big_cloth_left_s", [Scissors] = "big_sis_left_s", [Rock] = "big_stone_left_s" };
    /// <summary>
    /// Keyed by the own role's entry in the record's Results, so 1 means that this player won.
    /// </summary>
    private static readonly Dictionary<int, string> ResultSprites = new() { [0] = "draw", [1] = "win", [2] = "lose" };

    private long _selfMoney;
    private long _enemyMoney;
    private string _enemyName = "";

    public Action? Close { get; set; }
    public Action<int>? Lock { get; set; }
    public Action<GoodsData>? AddItemToRockPaperScissorsField { get; set; }
    public Action<GoodsData>? RemoveItemFromRockPaperScissorsField { get; set; }
    public Action<int>? AddMoneyToRockPaperScissorsField { get; set; }
    public Action? Confirm { get; set; }

    /// <summary>
    /// Must hold the opponent's role id before a refresh: with -1, IsValid accepts a record only if
    /// one of its two role ids is -1 as well.
    /// </summary>
    public int EnemyID { get; set; } = -1;

    /// <summary>The chosen hand: 1 paper, 2 scissors, 3 rock.</summary>
    public int PlayerSelected { get; private set; } = Paper;

    /// <summary>The lock button's sprite: <see cref="LockNormalSprite"/> or <see cref="LockActiveSprite"/>.</summary>
    public string LockSprite { get; private set; } = LockNormalSprite;

    public string EnemyName
    {
        get => _enemyName;
        set
        {
            _enemyName = value ?? "";
            if (UIText_EnemyName is not null) UIText_EnemyName.Text = _enemyName;
        }
    }

    public long SelfMoney
    {
        get => _selfMoney;
        set
        {
            _selfMoney = value;
            if (UIText_SelfMoney is not null) UIText_SelfMoney.Text = ZyGlobal.GetDisplayMoney(value);
        }
    }

    public long EnemyMoney
    {
        get => _enemyMoney;
        set
        {
            _enemyMoney = value;
            if (UIText_EnemyMoney is not null) UIText_EnemyMoney.Text = ZyGlobal.GetDisplayMoney(value);
        }
    }

    private static RockPaperScissorsData? Record => Global.Data?.RockPaperScissorsDataItem;

    private static int OwnID => Global.Data?.RoleData?.RoleID ?? -1;

    protected override void Awake()
    {
        // Runs the setter again so that a name assigned before the label existed reaches it. The
        // amounts start at 0 and get their values from the record in Start.
        EnemyName = _enemyName;
        SelfMoney = 0;
        EnemyMoney = 0;
        if (UIButton_Close is { } close) close.Clicked += () => Close?.Invoke();
        if (UIButton_CloseDone is { } done)
        {
            done.Clicked += () => Close?.Invoke();
            done.GameObject.SetActive(false);
        }
        if (UIButton_SelfLock is { } lockButton) lockButton.Clicked += LockClicked;
        if (UIButton_SelfConfirm is { } confirm)
        {
            confirm.Clicked += ConfirmClicked;
            // Stays off until a refresh finds both sides locked.
            confirm.Interactable = false;
        }
        if (UIButton_InputMoney is { } money) money.Clicked += MoneyClicked;
        HandToggle(UIToggle_Paper, Paper);
        HandToggle(UIToggle_Scissors, Scissors);
        HandToggle(UIToggle_Rock, Rock);
        UIImage_Results?.GameObject.SetActive(false);
        UIImage_EnemyConfirm?.GameObject.SetActive(false);
        SetSprite(UIImage_EnemySelectedBox, "");
        // Brings the toggles, PlayerSelected and the hand picture into agreement on paper, the
        // starting choice.
        ChooseHand(Paper);
        if (UIBagGrid is { } bag) bag.BagItemClicked = BagItemClicked;
        if (UIRockPaperScissors_SelfBag is { } self) self.ItemClick = item => ZyGlobal.ShowItemInfo(item, [(TakeOffLabel, () => TakeOff(item))]);
        if (UIRockPaperScissors_EnemyBag is { } enemy) enemy.ItemClick = item => ZyGlobal.ShowItemInfo(item);
    }

    protected override void Start() => RefreshRockPaperScissorsData();

    /// <summary>An item of the own bag was picked: its tooltip offers to lay it on the table.</summary>
    public void BagItemClicked(GoodsData item) => ZyGlobal.ShowItemInfo(item, [(PutOnLabel, () => PutOn(item))]);

    /// <summary>
    /// Only asks for the item to be staked; the box is filled when a later refresh finds the item
    /// in the record. The full check spares a request when all five boxes are taken.
    /// </summary>
    public void PutOn(GoodsData item)
    {
        ZyGlobal.CloseItemInfo();
        if (UIRockPaperScissors_SelfBag is { IsFull: true })
        {
            ZyGlobal.AddNotification(FullText);
            return;
        }
        AddItemToRockPaperScissorsField?.Invoke(item);
    }

    public void TakeOff(GoodsData item)
    {
        ZyGlobal.CloseItemInfo();
        RemoveItemFromRockPaperScissorsField?.Invoke(item);
    }

    /// <summary>
    /// The input runs from 0 to the role's own silver; a missing role or a negative amount gives an
    /// upper limit of 0.
    /// </summary>
    public void MoneyClicked() =>
        ZyGlobal.ShowInputNumber(MoneyPrompt, 0, Math.Max(0, Global.Data?.RoleData?.Money ?? 0), amount => AddMoneyToRockPaperScissorsField?.Invoke(amount));

    /// <summary>
    /// Sets all three toggles itself, so exactly the chosen one is on. The silent setter is needed
    /// because ValueChanged leads back into this method.
    /// </summary>
    public void ChooseHand(int hand)
    {
        PlayerSelected = hand;
        UIToggle_Paper?.SetIsOnWithoutNotify(hand == Paper);
        UIToggle_Scissors?.SetIsOnWithoutNotify(hand == Scissors);
        UIToggle_Rock?.SetIsOnWithoutNotify(hand == Rock);
        SetSprite(UIImage_SelectedBox, HandSprites.GetValueOrDefault(hand, ""));
    }

    public void LockClicked()
    {
        if (Record is not { } record)
        {
            ZyGlobal.AddNotification(NoRecordText);
            return;
        }
        if (!IsValid(record))
        {
            ZyGlobal.AddNotification(BadRecordText);
            return;
        }
        // The hand is handed over only here, so a change of toggle before locking stays local. The
        // buttons go off at once, without waiting for a new record, which keeps a second tap from
        // sending another lock.
        Lock?.Invoke(PlayerSelected);
        if (UIButton_SelfLock is not null) UIButton_SelfLock.Interactable = false;
        if (UIButton_InputMoney is not null) UIButton_InputMoney.Interactable = false;
    }

    public void ConfirmClicked()
    {
        if (Record is not { } record)
        {
            ZyGlobal.AddNotification(NoRecordText);
            return;
        }
        // The delay is checked before the locks, so a tap within it shows the waiting text
        // whatever the lock state.
        long since = ZyGlobal.GetCurrentTimeMilis() - LastTickTradeConfirm;
        if (since < ConfirmDelayMs)
        {
            // Whole seconds, rounded down but at least 1: after 500 ms, 2500 / 1000 shows 2; after
            // 2600 ms, 400 / 1000 gives 0 and shows 1.
            long seconds = Math.Max(1, (ConfirmDelayMs - since) / 1000);
            ZyGlobal.AddNotification(string.Format(System.Globalization.CultureInfo.InvariantCulture, WaitFormat, seconds));
            return;
        }
        if (Locked(record, OwnID) && Locked(record, EnemyID))
        {
            Confirm?.Invoke();
            if (UIButton_SelfConfirm is not null) UIButton_SelfConfirm.Interactable = false;
            return;
        }
        ZyGlobal.AddNotification(BothMustLockText);
    }

    /// <summary>Shows the game record as the server last sent it; a record of other players changes nothing.</summary>
    public void RefreshRockPaperScissorsData()
    {
        if (Record is not { } record || !IsValid(record)) return;
        int own = OwnID;
        Fill(UIRockPaperScissors_SelfBag, record, own);
        SelfMoney = record.MoneyDict?.GetValueOrDefault(own) ?? 0;
        // The lock entry is read in three ways: its mere presence freezes the hand toggles, any
        // value but 0 lights the lock button, and only 1 counts as locked. An entry of 0 therefore
        // freezes the toggles while the button keeps its normal look and confirming stays off.
        bool ownHasLock = record.LockDict?.ContainsKey(own) == true;
        LockSprite = ownHasLock && record.LockDict![own] != 0 ? LockActiveSprite : LockNormalSprite;
        if (UIButton_SelfLock?.GetComponent<Image>() is { } lockImage)
            lockImage.Color = LockSprite == LockActiveSprite ? UiBlocks.AccentColor : UiBlocks.ButtonColor;
        bool selfLocked = Locked(record, own);

        Fill(UIRockPaperScissors_EnemyBag, record, EnemyID);
        EnemyMoney = record.MoneyDict?.GetValueOrDefault(EnemyID) ?? 0;
        bool enemyLocked = Locked(record, EnemyID);
        UIImage_EnemyConfirm?.GameObject.SetActive(enemyLocked);
        if (ownHasLock)
            foreach (var toggle in new[] { UIToggle_Paper, UIToggle_Scissors, UIToggle_Rock })
                if (toggle is not null) toggle.Interactable = false;

        // The opponent's hand is shown only from here on, since before a result it would give the
        // game away.
        if (record.Results?.TryGetValue(own, out int result) == true)
        {
            SetSprite(UIImage_EnemySelectedBox, HandSprites.GetValueOrDefault(record.SelectedBoxs?.GetValueOrDefault(EnemyID) ?? 0, ""));
            SetSprite(UIImage_Results, ResultSprites.GetValueOrDefault(result, ""));
            UIImage_Results?.GameObject.SetActive(true);
            // Both copies of the session id are cleared to -1 when the game is over. IsValid
            // compares role ids, not this one, so a later refresh still accepts the record.
            if (Global.Data is { } data) data.RockPaperScissorsID = -1;
            record.RockPaperScissorsID = -1;
            UIButton_SelfLock?.GameObject.SetActive(false);
            UIButton_SelfConfirm?.GameObject.SetActive(false);
            UIButton_CloseDone?.GameObject.SetActive(true);
        }

        // Each refresh that finds both sides locked stamps the time anew, so the three seconds
        // count from the latest such refresh, not from the first.
        if (selfLocked && enemyLocked)
        {
            if (UIButton_SelfConfirm is not null) UIButton_SelfConfirm.Interactable = true;
            LastTickTradeConfirm = ZyGlobal.GetCurrentTimeMilis();
        }
        else if (UIButton_SelfConfirm is not null)
        {
            UIButton_SelfConfirm.Interactable = false;
        }
    }

    /// <summary>Whether the record is this window's game: both the leader and the opponent play in it.</summary>
    public bool IsValid(RockPaperScissorsData record)
    {
        // The order of the two roles does not matter: with own id 7 and opponent 9, a record of 9
        // and 7 passes, while one of 7 and 12 fails.
        bool Plays(int id) => id == record.RequestRoleID || id == record.AgreeRoleID;
        return Plays(OwnID) && Plays(EnemyID);
    }

    // The moment both sides were last seen locked; kept on the leader, as the exchange does.
    private long LastTickTradeConfirm
    {
        // Without a leader the stamp reads as 0 and a write is dropped.
        get => Global.Data?.Leader?.LastTickTradeConfirm ?? 0;
        set
        {
            if (Global.Data?.Leader is { } leader) leader.LastTickTradeConfirm = value;
        }
    }

    /// <summary>
    /// A missing dictionary or a role without an entry counts as not locked.
    /// </summary>
    private static bool Locked(RockPaperScissorsData record, int roleID) => record.LockDict?.GetValueOrDefault(roleID) == 1;

    /// <summary>
    /// Empties the grid first, so items taken off since the last refresh disappear. A role without
    /// a list leaves it empty, null entries are skipped, and AddItem turns away items beyond the
    /// fifth.
    /// </summary>
    private static void Fill(UIRockPaperScissorsBagGrid? grid, RockPaperScissorsData record, int roleID)
    {
        if (grid is null) return;
        grid.Clear();
        foreach (var item in record.GoodsDict?.GetValueOrDefault(roleID) ?? [])
            if (item is not null) grid.AddItem(item);
    }

    private void HandToggle(Toggle? toggle, int hand)
    {
        if (toggle is null) return;
        toggle.SetIsOnWithoutNotify(hand == Paper);
        // Only switching on picks a hand; the switch to off is ignored, so PlayerSelected always
        // keeps a value.
        toggle.ValueChanged += on =>
        {
            if (on) ChooseHand(hand);
        };
    }

    private static void SetSprite(SpriteFromAssetBundle? image, string name)
    {
        if (image is not null) image.SpriteName = name;
    }
}
