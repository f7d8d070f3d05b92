using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Forging;

/// <summary>The attributes a purple crafting may give, as the server lists them.</summary>
public sealed partial class UICraftPurpleEquipPreview : Behaviour
{
    public Action? Close { get; set; }

    public List<CraftPurpleMagicAttrb>? Data { get; set; }
}
