using Karsu.Client.Core;
using Server.Data;

namespace Karsu.Client.UI.Shops;

/// <summary>
/// Online time of the day: a slot per step, each claimable once the day's online time reaches it. The time counts
/// on locally from the moment the record arrived, once a second while the tab is shown.
/// </summary>
public sealed class UIWelfare_EverydayOnline : WelfareTab
{
    public const string LoadError = "Có lỗi khi tải dữ liệu phúc lợi Online, hãy báo hỗ trợ để được trợ giúp!";
    public const string PressGetHint = " Nhấn <color=yellow>Nhận</color> để nhận phần thưởng mốc hiện tại.";

    private EveryDayOnLineEvent? _data;
    private Engine.Core.TaskHandle? _ticking;

    [Engine.UI.UiPart("UIWelfare_EverydayOnline_SlotItemBox")] public UIWelfare_EverydayOnline_SlotItemBox? SlotTemplate { get; set; }

    public override WelfareTabKind Kind => WelfareTabKind.Online;

    /// <summary>The local clock, in milliseconds, when the record arrived.</summary>
    public long ReceiveTick { get; private set; }

    public EveryDayOnLineEvent? Data
    {
        get => _data;
        set
        {
            _data = value;
            ReceiveTick = ZyGlobal.GetCurrentTimeMilis();
            DataArrived();
        }
    }

    /// <summary>The asked query and the claimed step.</summary>
    public Action<EveryDayOnLine>? Get { get; set; }

    /// <summary>The server's online seconds plus the whole seconds since the record arrived.</summary>
    public int LocalOnlineSec => _data is null ? 0
        : (int)Math.Min(int.MaxValue, _data.DayOnlineSecond + Math.Max(0, ZyGlobal.GetCurrentTimeMilis() - ReceiveTick) / 1000);

    /// <summary>The lowest unclaimed step whose time is reached; none when there is none.</summary>
    public EveryDayOnLine? CurrentAwardInfo
    {
        get
        {
            if (_data is not { IsOpen: true, Item: { } steps }) return null;
            int online = LocalOnlineSec;
            return steps.Where(s => s is not null && s.StepID > _data.EveryDayOnLineAwardStep && s.TimeSecs <= online)
                .OrderBy(s => s.StepID).FirstOrDefault();
        }
    }

    public override bool HasThingToGet => CurrentAwardInfo is not null;

    public IEnumerable<UIWelfare_EverydayOnline_SlotItemBox> Slots => Rows.OfType<UIWelfare_EverydayOnline_SlotItemBox>();

    protected override void Awake()
    {
        base.Awake();
        Hud.HudParts.Show(SlotTemplate, false);
    }

    protected override void OnEnable() => _ticking = StartTask(Tick());

    protected override void OnDisable()
    {
        StopTask(_ticking);
        _ticking = null;
    }

    protected override void Refresh()
    {
        if (_data is null)
        {
            ZyGlobal.AddNotification(LoadError);
            return;
        }
        if (!_data.IsOpen)
        {
            ZyGlobal.AddNotification(NotOpen);
            return;
        }
        foreach (EveryDayOnLine step in _data.Item ?? [])
        {
            if (step is null || AddRow(SlotTemplate) is not { } slot) continue;
            slot.StepID = step.StepID;
            slot.TimeSec = step.TimeSecs;
            slot.AwardStep = _data.EveryDayOnLineAwardStep;
            slot.SetTexts(ZyGlobal.DisplayTimeHourMinuteSecondOnly(step.TimeSecs, true),
                string.Join(", ", (step.RollAwardItem ?? []).Where(a => a is not null).Select(a => ItemText(a.ItemID, a.Number))));
        }
    }

    public override void UpdateState()
    {
        int online = LocalOnlineSec;
        foreach (var slot in Slots) slot.OnlineSec = online;
        base.UpdateState();
        if (_data is not { IsOpen: true }) return;
        SetDetail(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Bạn đã Online tổng cộng <color=green>{0}</color>.{1}",
            ZyGlobal.DisplayTimeHourMinuteSecondOnly(online, true), HasThingToGet ? PressGetHint : ""));
    }

    public override void PressGet()
    {
        if (_data is null || CurrentAwardInfo is not { } step)
        {
            ZyGlobal.AddNotification(NothingToGet);
            return;
        }
        if (InnerLockButtonGet) return;
        Claim(() => Get?.Invoke(step));
    }

    private System.Collections.IEnumerator Tick()
    {
        while (true)
        {
            UpdateState();
            yield return Engine.Core.Wait.Seconds(1);
        }
    }
}
