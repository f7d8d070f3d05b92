using Karsu.Client.Core;
using Karsu.Engine.Core;

namespace Karsu.Client.UI.Character;

/// <summary>The portable store window: its grid, the page shown and the store money.</summary>
public sealed partial class UIPortableBag : Behaviour
{
    public Action? Close { get; set; }

    public UIPortableBag_Grid UIPortableBag_Grid { get; } = new();

    /// <summary>The store page (site) shown.</summary>
    public int Site { get; set; }

    public int PortablePages { get; set; }

    /// <summary>The store money shown; redrawn from <c>RoleData.StoreMoney</c>.</summary>
    public int StoreMoney { get; private set; }

    public void RefreshStoreMoney() => StoreMoney = Core.Global.Data?.RoleData?.StoreMoney ?? 0;
}
