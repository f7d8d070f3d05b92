namespace Karsu.Client.Config.Records;

/// <summary>A role title by id.</summary>
public sealed class ZyTitleXML
{
    public int ID { get; set; }
}
