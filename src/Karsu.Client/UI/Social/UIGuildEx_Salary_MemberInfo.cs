/*
 * Shows one guild member with a tick box in the salary list. The salary window sets Data and
 * Selected on each row, then reads Active and Data back to find whom to pay. A changed tick
 * reaches the window through the handler that Wire attaches once.
 */
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>One member of the salary list with its tick box; every change of the tick raises <see cref="Selected"/>.</summary>
public sealed class UIGuildEx_Salary_MemberInfo : Behaviour
{
    private GuildMember? _data;
    private bool _wired;

    public Toggle? UIToggle { get; set; }
    public Label? UIText_Name { get; set; }
    public Label? UIText_Faction { get; set; }
    public Label? UIText_GuildRank { get; set; }
    public Label? UIText_Rebirth { get; set; }
    public Label? UIText_Level { get; set; }
    public Label? UIText_OnlineState { get; set; }

    public Action? Selected { get; set; }

    public bool Active
    {
        // A row without a toggle counts as not ticked.
        get => UIToggle?.IsOn ?? false;
        set
        {
            Wire();
            // Goes through IsOn, so a change raises Selected; SetActiveWithoutNotify is the quiet
            // way.
            if (UIToggle is not null) UIToggle.IsOn = value;
        }
    }

    internal void SetActiveWithoutNotify(bool value) => UIToggle?.SetIsOnWithoutNotify(value);

    public GuildMember? Data
    {
        get => _data;
        set
        {
            Wire();
            _data = value;
            // The labels keep their old text on null, but the salary window skips a row whose Data
            // is null.
            if (value is null) return;
            GuildParts.ShowMember(value, UIText_Name, UIText_Rebirth, UIText_Level, UIText_Faction, UIText_GuildRank, UIText_OnlineState);
        }
    }

    protected override void Awake() => Wire();

    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        // Selected is looked up on each change, so it may be assigned after wiring, as the salary
        // window does.
        if (UIToggle is { } toggle) toggle.ValueChanged += _ => Selected?.Invoke();
    }

    internal static void BuildRow(UiNode row) =>
        GuildToggleRow.BuildLine(row, 560, 34, ("UIText_Name", 150f), ("UIText_Faction", 100f), ("UIText_GuildRank", 110f), ("UIText_Rebirth", 40f),
            ("UIText_Level", 50f), ("UIText_OnlineState", 80f));
}
