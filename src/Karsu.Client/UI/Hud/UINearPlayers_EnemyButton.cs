/*
 * Holds one enemy's record, writes its name and hands the record to Selected when the button is
 * clicked. UINearPlayers sets it again at each scan.
 */
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Hud;

/// <summary>One enemy of the strip: the name, and a mark while it is the selected target.</summary>
public sealed class UINearPlayers_EnemyButton : Behaviour
{
    private RoleData? _role;
    private bool _wired;

    public Label? UIText_RoleName { get; set; }
    public GameObject? UIImage_Active { get; set; }

    public Action<RoleData>? Selected { get; set; }

    public RoleData? RoleData
    {
        get => _role;
        set
        {
            // The label must be bound before it is written, even if a value arrives before Awake.
            Wire();
            // Repeated scans usually bring the same record, so the label is written only when
            // another object comes in.
            if (ReferenceEquals(_role, value)) return;
            _role = value;
            HudParts.SetText(UIText_RoleName, value?.RoleName);
        }
    }

    public bool IsActive
    {
        get => UIImage_Active?.ActiveSelf ?? false;
        set
        {
            Wire();
            UIImage_Active?.SetActive(value);
        }
    }

    protected override void Awake() => Wire();

    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        WidgetBinder.Bind(this, GameObject);
        if (GetComponent<Button>() is { } button)
            button.Clicked += () =>
            {
                // The record is read at the click, so the button can pass to another enemy without
                // a new handler.
                if (_role is { } role) Selected?.Invoke(role);
            };
    }
}
