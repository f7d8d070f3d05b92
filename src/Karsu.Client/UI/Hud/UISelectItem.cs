using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Hud;

/// <summary>The chooser of one item among a list.</summary>
public sealed partial class UISelectItem : Behaviour
{
    private List<GoodsData> _items = [];

    public Label? UIText_Title { get; set; }

    public Action<GoodsData>? ItemSelected { get; set; }

    public string Title
    {
        get => UIText_Title?.Text ?? "";
        set
        {
            if (UIText_Title is { } text) text.Text = value ?? "";
        }
    }

    public List<GoodsData> Items
    {
        get => _items;
        set => _items = value ?? [];
    }
}
