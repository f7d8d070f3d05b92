using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Hud;

/// <summary>One row of the item chooser: the item's name, and a click.</summary>
public sealed class UISelectItem_ButtonItem : Behaviour
{
    private bool _wired;

    public Label? UIText_Name { get; set; }

    public GoodsData? Data { get; private set; }

    public Action? Click { get; set; }

    /// <summary>Shows the item's name in its quality's colour.</summary>
    public void Set(GoodsData goods)
    {
        Wire();
        Data = goods;
        HudParts.SetText(UIText_Name, ZyGlobal.GetItemName(goods, false, false));
        if (UIText_Name is not null) UIText_Name.Color = ZyGlobal.GetItemColor(goods);
    }

    protected override void Awake() => Wire();

    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        if (GetComponent<Button>() is { } button) button.Clicked += () => Click?.Invoke();
    }
}
