namespace Karsu.Client.Config;

/// <summary>One item kind of the item tables.</summary>
public sealed partial class ItemData
{
    public int ItemID { get; set; }
    public string Name { get; set; } = "";
    /// <summary>A <see cref="Enum.KE_ITEM_GENRE"/> value.</summary>
    public int Genre { get; set; }
    /// <summary>A <see cref="Enum.KE_ITEM_EQUIP_DETAILTYPE"/> value for equipment.</summary>
    public int DetailType { get; set; }
    public int ParticularType { get; set; }
    /// <summary>Icon sprite name.</summary>
    public string Image { get; set; } = "";
    public int ObjDrop { get; set; }
    public string Descript { get; set; } = "";
    public int Series { get; set; }
    public int Price { get; set; }
    public int Level { get; set; }
    public int Stack { get; set; }
    public int Ring { get; set; } = -1;
    public int ResWomanID { get; set; } = -1;
    public int ResManID { get; set; } = -1;
    public int ResWomanIDUp { get; set; } = -1;
    public int ResManIDUp { get; set; } = -1;
    public int SuiteID { get; set; }
    public int Expansionset { get; set; }
    public int SmeltableQuality { get; set; }
    public int MeltableQuality { get; set; }

    // Property lists stay null when the item element has no child of that name.
    public List<PropMagic>? ExpansionSetHidden { get; set; }
    public List<PropMagic>? GreenProp { get; set; }
    public List<RiderProp>? RiderProp { get; set; }
    public List<SignetProp>? SignetProp { get; set; }
    public List<PropMagic>? HiddenProp { get; set; }
    public List<PlatinaProp>? PlatinaProp { get; set; }
    public List<ReqProp>? ListReqProp { get; set; }
    public List<BasicProp>? ListBasicProp { get; set; }
    public List<ENH>? ListEnhance { get; set; }
    public List<Medicine>? MedicineProp { get; set; }
    public List<ExtPram>? ListExtPram { get; set; }

    public int BuffID { get; set; } = -1;
    public bool DeductOnUse { get; set; }
    public int ScriptID { get; set; } = -1;
    public int FightPower { get; set; } = -1;
    public string MaskResID { get; set; } = "";
    public bool IsArtifact { get; set; }
    public int BindType { get; set; } = -1;
    public string MapSpriteBundleDir { get; set; } = "";
    public string MapSpriteAtlasName { get; set; } = "";
    /// <summary>Weapon category (<see cref="Enum.KE_EQUIP_WEAPON_CATEGORY"/>) of weapons.</summary>
    public int Category { get; set; } = -1;
    public string IconBundleDir { get; set; } = "";
    public string IconAtlasName { get; set; } = "";

    /// <summary>The worth of the kind in forging figures (crystal stones, compositions).</summary>
    public int ItemValue => FightPower;

    public string Icon => Image;

    public bool IsMedicine => Genre == (int)Enum.KE_ITEM_GENRE.item_medicine;

    /// <summary>True for pet equipment too; the item rules that must exclude it test the genre themselves.</summary>
    public bool IsEquip => Genre is 0 or 2 or 3 or 7;

    public bool IsScriptItem => Genre == (int)Enum.KE_ITEM_GENRE.item_script && ScriptID != -1;

    public bool IsItemNoCScript => Genre is 6 or 4;
}
