namespace Karsu.Client.Config.Records;

/// <summary>A monster or NPC kind: both tables share this record and the store's one list.</summary>
public sealed class MonsterDataXML
{
    public int ID { get; set; }
    public string ResID { get; set; } = "";
    public string Name { get; set; } = "";
}
