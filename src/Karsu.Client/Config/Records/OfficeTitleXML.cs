namespace Karsu.Client.Config;

/// <summary>One office rank title and the effect shown over its holder.</summary>
public sealed class OfficeTitleXML
{
    public int ID { get; set; }

    public int EffectID { get; set; }
}
