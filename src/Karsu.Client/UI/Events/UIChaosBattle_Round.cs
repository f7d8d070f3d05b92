using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Events;

/// <summary>The elimination rounds of the chaos battle: who meets whom in each arena.</summary>
public sealed partial class UIChaosBattle_Round : Behaviour
{
    public const string AutoCloseText = "Bảng xếp thi đấu sẽ tự đóng sau 10 giây!";

    private ChaosPVPRankingInfo? _data;
    private UIEventBoard_Pair[][] _rounds = [];

    public Action? Close { get; set; }

    public ChaosPVPRankingInfo? Data
    {
        get => _data;
        set
        {
            _data = value;
            if (_rounds.Length > 0) Refresh();
        }
    }

    /// <summary>The matches of round 1 to 4, arena 1 first.</summary>
    public IReadOnlyList<IReadOnlyList<UIEventBoard_Pair>> Rounds => _rounds;

    protected override void Awake()
    {
        EventBoards.HookClose(UIButton_Close, () => Close);
        _rounds = EventBoards.FindRounds(Transform);
        Refresh();
        ZyGlobal.AddNotification(AutoCloseText);
    }

    // The ten seconds run from the first frame the board is shown.
    protected override void Start() => EventBoards.StartAutoClose(this, () => Close);

    public void Refresh() =>
        EventBoards.FillRounds(_rounds, (_data?.EliminationScore ?? []).OfType<EliminationScoreBoard>().Select(static e => (e.ROUNDID, e.ARENAID, e.Player_1, e.Player_2)));
}
