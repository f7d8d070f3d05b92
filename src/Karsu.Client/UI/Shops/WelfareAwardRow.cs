using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Shops;

/// <summary>What the server says of a reward row.</summary>
public enum WelfareRowState
{
    NotReached = 0,
    Claimable = 1,
    Claimed = 2,
}

/// <summary>A reward row of the day, level and recharge lists: caption, items, claim button and marks; a tap selects it.</summary>
public sealed class WelfareAwardRow : Behaviour
{
    private WelfareRowState _state;
    private bool _selected;

    public Label? UIText_Title { get; set; }
    public Label? UIText_Items { get; set; }
    public Button? UIButton_Get { get; set; }
    public Image? UIImage_AlreadyGotten { get; set; }
    public Image? UIImage_CanNotGet { get; set; }
    public Image? UIImage_Selected { get; set; }

    /// <summary>The day, step or award id the row stands for.</summary>
    public int ID { get; set; }

    public Action? Get { get; set; }

    public Action? Select { get; set; }

    public WelfareRowState State
    {
        get => _state;
        set
        {
            _state = value;
            HudParts.Show(UIImage_AlreadyGotten, value == WelfareRowState.Claimed);
            HudParts.Show(UIImage_CanNotGet, value == WelfareRowState.NotReached);
            if (UIButton_Get is not null) UIButton_Get.Interactable = value == WelfareRowState.Claimable;
        }
    }

    public bool Selected
    {
        get => _selected;
        set
        {
            _selected = value;
            HudParts.Show(UIImage_Selected, value);
        }
    }

    protected override void Awake()
    {
        State = _state;
        Selected = _selected;
        if (UIButton_Get is { } get) get.Clicked += () => Get?.Invoke();
        if (GetComponent<Button>() is { } row) row.Clicked += () => Select?.Invoke();
    }

    public void SetTexts(string title, string items)
    {
        HudParts.SetText(UIText_Title, title);
        HudParts.SetText(UIText_Items, items);
    }
}
