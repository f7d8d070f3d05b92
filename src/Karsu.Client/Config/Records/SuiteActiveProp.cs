namespace Karsu.Client.Config;

/// <summary>One equipment suite: the steps it grants and the names of its pieces by slot.</summary>
public sealed partial class SuiteActiveProp
{
    public sbyte SuiteID { get; set; }
    public string Name { get; set; } = "";
    public List<SuiteActive> ListActive { get; set; } = new();
    public List<PlatinaActive> PlatinaActive { get; set; } = new();

    // An empty piece text means the suite has no piece in that slot.
    public string Head { get; set; } = "";
    public string Body { get; set; } = "";
    public string Belt { get; set; } = "";
    public string Weapon { get; set; } = "";
    public string Foot { get; set; } = "";
    public string Cuff { get; set; } = "";
    public string Amulet { get; set; } = "";
    public string Ring1 { get; set; } = "";
    public string Ring2 { get; set; } = "";
    public string Necklace { get; set; } = "";
    public string Pendant { get; set; } = "";
}

/// <summary>One step of a normal suite.</summary>
public sealed class SuiteActive
{
    public short Index { get; set; }
    /// <summary>Pieces that must be worn for this step.</summary>
    public short RequestNum { get; set; }
    /// <summary>A symbol such as "active_suit" or "active_all_ornament".</summary>
    public string SuiteName { get; set; } = "";
    public short SuiteMAPA1 { get; set; }
    public short SuiteMAPA2 { get; set; }
    public short SuiteMAPA3 { get; set; }
}

/// <summary>One step of a platinum suite; a value of -1 means "not set".</summary>
public sealed class PlatinaActive
{
    public short Index { get; set; }
    public short RequestNum { get; set; }
    public int MagicID { get; set; }
    public string MagicName { get; set; } = "";
    public int Value1 { get; set; }
    public int Value2 { get; set; }
    public int Value3 { get; set; }
}
