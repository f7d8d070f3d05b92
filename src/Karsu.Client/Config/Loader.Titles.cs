namespace Karsu.Client.Config;

public static partial class Loader
{
    /// <summary>Office rank titles in file order.</summary>
    public static List<OfficeTitleXML> OfficeTitles { get; } = new();

    /// <summary>Special titles by title id.</summary>
    public static Dictionary<int, KSpecialTitleXML> SpecialTitles { get; } = new();
}
