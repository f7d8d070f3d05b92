/*
 * Stores activities, the several kinds of title, star animations, the seashell wheel, reputation
 * and prayers, each filled by a one-line reader. Those readers pass the XML root, the element
 * name, the target and the record's Parse method to the shared ReadKeyed, ReadFolderList or
 * ReadSingle. The mantle and office title readers must run before LoadConfig.LoadInitResource,
 * which builds bundle names from the folders they store.
 */
using System.Xml.Linq;
using Karsu.Client.Config.Records;

namespace Karsu.Client.Config;

/// <summary>Readers of activities, titles, the seashell wheel, reputation and prayers.</summary>
public static partial class Loader
{
    public static Dictionary<int, ActivityXML> Activities { get; } = new();

    public static List<MantleTitleXML> MantleTitles { get; } = new();

    /// <summary>
    /// Relative to LoadConfig.WindowBundleFolder: LoadInitResource joins the two with a slash.
    /// Empty until LoadMantleTitles has run.
    /// </summary>
    public static string MantleTitlesBundleDir { get; set; } = "";

    public static string MantleTitlesAtlasName { get; set; } = "";

    public static List<StarAnimXML> StarAnims { get; } = new();

    public static string StarAnimsBundleDir { get; set; } = "";

    public static string StarAnimsAtlasName { get; set; } = "";

    public static string OfficeTitlesBundleDir { get; set; } = "";

    public static string OfficeTitlesAtlasName { get; set; } = "";

    public static Dictionary<int, ZyTitleXML> RoleTitles { get; } = new();

    /// <summary>
    /// Loading replaces the whole object, so read it through this property instead of keeping a
    /// reference from before the load.
    /// </summary>
    public static ZySeashellCircle SeashellCircleInfo { get; set; } = new();

    public static Repute Reputes { get; set; } = new();

    /// <summary>Prayer results by result text; no step of the loading order reads them, so the table stays empty.</summary>
    public static Dictionary<string, PlayerPrayXML> PlayerPrays { get; } = new(StringComparer.Ordinal);

    public static void LoadActivities(XElement? root) => ReadKeyed(root, "Activity", Activities, ActivityXML.Parse, static r => r.ID);

    /// <summary>
    /// ReadFolderList fills the list and returns the bundle folder and atlas name as a pair, in
    /// that order; swapping the targets would compile unnoticed, since both are strings.
    /// </summary>
    public static void LoadMantleTitles(XElement? root) =>
        (MantleTitlesBundleDir, MantleTitlesAtlasName) = ReadFolderList(root, "Title", MantleTitles, MantleTitleXML.Parse);

    public static void LoadStarAnim(XElement? root) =>
        (StarAnimsBundleDir, StarAnimsAtlasName) = ReadFolderList(root, "Star", StarAnims, StarAnimXML.Parse);

    public static void LoadOfficeTitles(XElement? root) =>
        (OfficeTitlesBundleDir, OfficeTitlesAtlasName) = ReadFolderList(root, "Rank", OfficeTitles, OfficeTitleXML.Parse);

    public static void LoadRoleTitles(XElement? root) => ReadKeyed(root, "Title", RoleTitles, ZyTitleXML.Parse, static r => r.ID);

    public static void LoadSpecialTitles(XElement? root) =>
        ReadKeyed(root, "Title", SpecialTitles, KSpecialTitleXML.Parse, static r => r.ID);

    public static void LoadSeashellCircle(XElement? root) => SeashellCircleInfo = ReadSingle(root, ZySeashellCircle.Parse);

    public static void LoadReputes(XElement? root) => Reputes = ReadSingle(root, Repute.Parse);

    /// <summary>
    /// Keyed by text, not by number, and the table compares ordinally, so a lookup must match the
    /// result's exact case.
    /// </summary>
    public static void LoadPlayerPrays(XElement? root) => ReadKeyed(root, "Pray", PlayerPrays, PlayerPrayXML.Parse, static r => r.Result);
}
