/*
 * Shows a challenge between two teams and passes the player's stake, confirmation and start of the
 * fight on through delegates. Setting Data replaces the stakes and ready flags; the window is
 * drawn from them once Awake has hidden the row templates and hooked the buttons. Later changes
 * come in through UpdateMoney and UpdateReadyState, which swap one dictionary and redraw the part
 * that depends on it. The click handlers check the ready flags before calling out and change no
 * stake or flag themselves, so the window stays as it is until new data arrives.
 */
using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Events;

/// <summary>
/// The team challenge: both teams, their stakes and whether each is ready. The own team stakes and confirms;
/// once both have confirmed, the fight can start.
/// </summary>
public sealed partial class UIChallenge : Behaviour
{
    public const string StakePrompt = "Nhập số bạc sẽ cược <color=yellow>(tối đa 1000 vạn)</color>.";
    public const string StakeConfirmedText = "Đã xác nhận, không thể thay đổi tiền cược.";
    public const string AlreadyConfirmedText = "Đã xác nhận, không thể xác nhận thêm nữa.";
    public const string SelfNotConfirmedText = "Bản thân chưa xác nhận, không thể bắt đầu chiến đấu.";
    public const string OpponentNotConfirmedText = "Đối phương chưa xác nhận, không thể bắt đầu chiến đấu.";
    /// <summary>
    /// Equals the 1000 vạn named in StakePrompt (1000 × 10,000), so the two must be changed
    /// together.
    /// </summary>
    public const int MaxStake = 10_000_000;

    private readonly List<UIChallenge_PlayerInfo> _rows = [];
    private RoleChallengeData? _data;

    public Action? Close { get; set; }

    public Action<int>? SetMoney { get; set; }

    public Action? Confirm { get; set; }

    public Action? Fight { get; set; }

    public RoleChallengeData? Data
    {
        get => _data;
        set
        {
            _data = value;
            // A null record, or one without these dictionaries, gives empty ones: stakes of 0 and
            // nobody ready.
            Moneys = value?.TeamMoneys ?? [];
            ReadyStates = value?.TeamReadyStates ?? [];
            // Before Awake the record is just stored; Awake ends with the same refresh and draws
            // it then.
            if (IsAwake) RefreshData();
        }
    }

    /// <summary>The stakes last shown, by side (1 and 2).</summary>
    public IReadOnlyDictionary<int, int> Moneys { get; private set; } = new Dictionary<int, int>();

    /// <summary>The ready flags last shown, by side (1 and 2).</summary>
    public IReadOnlyDictionary<int, bool> ReadyStates { get; private set; } = new Dictionary<int, bool>();

    public IReadOnlyList<UIChallenge_PlayerInfo> Rows => _rows;

    /// <summary>The team of the leader: 1 when any player of team 1 is the leader, else 2.</summary>
    public int OwnTeam
    {
        get
        {
            int own = Global.Data?.RoleData?.RoleID ?? -1;
            // With own id 7 and team 1 holding 5 and 7 the result is 1. An id missing from team 1,
            // or no record at all, gives 2.
            return _data?.TeamPlayers?.GetValueOrDefault(1)?.Any(p => p is not null && p.RoleID == own) == true ? 1 : 2;
        }
    }

    /// <summary>
    /// The sides are 1 and 2, so 3 - 1 = 2 and 3 - 2 = 1.
    /// </summary>
    private int OtherTeam => 3 - OwnTeam;

    private bool IsAwake { get; set; }

    /// <summary>
    /// A side without an entry counts as not ready.
    /// </summary>
    private bool Ready(int team) => ReadyStates.GetValueOrDefault(team);

    protected override void Awake()
    {
        IsAwake = true;
        UI_TeammateInfoTemplate?.GameObject.SetActive(false);
        UI_OpponentInfoTemplate?.GameObject.SetActive(false);
        // Close is read at the click, so it may be assigned after Awake.
        if (UIButton_Close is { } close) close.Clicked += () => Close?.Invoke();
        if (UIButton_InputSelfMoney is { } stake) stake.Clicked += StakeClicked;
        if (UIButton_Confirm is { } confirm) confirm.Clicked += ConfirmClicked;
        if (UIButton_Fight is { } fight) fight.Clicked += FightClicked;
        RefreshData();
    }

    public void UpdateMoney(Dictionary<int, int> moneys)
    {
        // The record in Data keeps its old stakes, but a later RefreshData still shows these,
        // because ShowMoney reads Moneys.
        Moneys = moneys;
        ShowMoney();
    }

    public void UpdateReadyState(Dictionary<int, bool> readyStates)
    {
        ReadyStates = readyStates;
        ShowReadyState();
    }

    /// <summary>Both teams' rows, both stakes and the buttons from <see cref="Data"/>.</summary>
    public void RefreshData()
    {
        EventWindowLayout.Clear(_rows);
        AddRows(UI_TeammateInfoTemplate, OwnTeam);
        AddRows(UI_OpponentInfoTemplate, OtherTeam);
        ShowMoney();
        ShowReadyState();
        EventWindowLayout.RebuildLater(this, transformTeammateList);
        EventWindowLayout.RebuildLater(this, transformOpponentTeammateList);
    }

    public void StakeClicked()
    {
        // A confirmed stake is locked, so the number prompt is not opened again.
        if (Ready(OwnTeam))
        {
            ZyGlobal.AddNotification(StakeConfirmedText);
            return;
        }
        // The amount goes out through SetMoney; the label changes when the new stakes come back
        // through UpdateMoney or Data.
        ZyGlobal.ShowInputNumber(StakePrompt, 0, MaxStake, amount => SetMoney?.Invoke(amount));
    }

    public void ConfirmClicked()
    {
        if (Ready(OwnTeam))
        {
            ZyGlobal.AddNotification(AlreadyConfirmedText);
            return;
        }
        Confirm?.Invoke();
    }

    public void FightClicked()
    {
        if (!Ready(OwnTeam))
        {
            ZyGlobal.AddNotification(SelfNotConfirmedText);
            return;
        }
        // The own side is known to be ready here, so this fails on the other side. With own team 1
        // and flags {1: true}, side 2 has no entry and the opponent's text is shown.
        if (!Ready(1) || !Ready(2))
        {
            ZyGlobal.AddNotification(OpponentNotConfirmedText);
            return;
        }
        Fight?.Invoke();
    }

    private void AddRows(UIChallenge_PlayerInfo? template, int team)
    {
        foreach (var player in _data?.TeamPlayers?.GetValueOrDefault(team) ?? [])
        {
            // Holes in the team list are skipped, and so are players for whom no row could be
            // made.
            if (player is null || EventWindowLayout.NewRow(template) is not { } row) continue;
            row.Data = player;
            _rows.Add(row);
        }
    }

    private void ShowMoney()
    {
        if (UIText_SelfMoney is not null) UIText_SelfMoney.Text = ZyGlobal.GetDisplayMoney(Moneys.GetValueOrDefault(OwnTeam));
        if (UIText_OpponentMoney is not null) UIText_OpponentMoney.Text = ZyGlobal.GetDisplayMoney(Moneys.GetValueOrDefault(OtherTeam));
    }

    private void ShowReadyState()
    {
        bool ownReady = Ready(OwnTeam);
        SetUsable(UIButton_InputSelfMoney, !ownReady);
        SetUsable(UIButton_Confirm, !ownReady);
        // The fight button appears with the own confirmation, even while the opponent is still
        // undecided; FightClicked then checks both sides.
        UIButton_Fight?.GameObject.SetActive(ownReady);
        UIMark_OpponentConfirmed?.GameObject.SetActive(Ready(OtherTeam));
        UIMark_OpponentNotConfirmed?.GameObject.SetActive(!Ready(OtherTeam));
    }

    private static void SetUsable(Button? button, bool usable)
    {
        if (button is not null) button.Interactable = usable;
    }
}
