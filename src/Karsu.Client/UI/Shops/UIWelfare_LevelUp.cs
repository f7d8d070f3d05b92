/*
 * Builds one reward row per level step from the server's record and lets each row claim its own
 * step. Setting Data stores the record and calls DataArrived; Refresh gives each step a row whose
 * state comes from the claimed flags and the role's level. HasThingToGet reads those row states
 * back, so it says nothing useful until the rows are built.
 */
using System.Globalization;
using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Shops;

/// <summary>Level-up gifts: a row per level step, claimable once the role reaches it, each with its own claim button.</summary>
public sealed class UIWelfare_LevelUp : WelfareTab
{
    public const string LoadError = "Có lỗi khi tải dữ liệu phúc lợi đăng nhập tích lũy, hãy báo hỗ trợ để được trợ giúp!";

    private LevelUpGiftConfig? _data;

    [UiPart("WelfareAwardRow")] public WelfareAwardRow? RowTemplate { get; set; }

    public override WelfareTabKind Kind => WelfareTabKind.LevelUp;

    public LevelUpGiftConfig? Data
    {
        get => _data;
        set
        {
            _data = value;
            DataArrived();
        }
    }

    public Action<LevelUpItem>? Get { get; set; }

    public override bool HasThingToGet => Rows.OfType<WelfareAwardRow>().Any(r => r.State == WelfareRowState.Claimable);

    protected override void Awake()
    {
        base.Awake();
        HudParts.Show(RowTemplate, false);
    }

    /// <summary>A step is claimed when the server's flags hold '1' at the step's place in the list.</summary>
    protected override void Refresh()
    {
        if (_data is null)
        {
            ZyGlobal.AddNotification(LoadError);
            return;
        }
        int level = Global.Data?.RoleData?.Level ?? 0;
        string flags = _data.BitFlags ?? "";
        var steps = _data.LevelUpItem ?? [];
        for (int i = 0; i < steps.Count; i++)
        {
            if (steps[i] is not { } step || AddRow(RowTemplate) is not { } row) continue;
            row.ID = step.ID;
            row.SetTexts("Cấp " + step.ToLevel.ToString(CultureInfo.InvariantCulture), ItemsText(step.LevelUpGift));
            // The claimed flag wins over the level, and a step past the end of the flags counts as
            // unclaimed. With flags "10", level 25 and steps at 10, 20 and 30, the rows become
            // Claimed, Claimable and NotReached.
            row.State = i < flags.Length && flags[i] == '1' ? WelfareRowState.Claimed
                : level >= step.ToLevel ? WelfareRowState.Claimable : WelfareRowState.NotReached;
            row.Get = () =>
            {
                if (InnerLockButtonGet) return;
                Claim(() => Get?.Invoke(step));
            };
        }
        // Has to follow the loop, since HasThingToGet looks at the rows just added.
        SetDetail(string.Format(CultureInfo.InvariantCulture, "Bạn đang đạt cấp <color=green>{0}</color>.{1}", level,
            HasThingToGet ? "Nhấn <color=yellow>Nhận</color> tại mốc tương ứng để nhận quà." : ""));
    }
}
