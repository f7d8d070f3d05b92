using System.Collections;
using System.Xml.Linq;
using Karsu.Client.Core;

namespace Karsu.Client.Config;

public static partial class Loader
{
    internal const string ItemFailureTitle = "Toác VKL";
    internal const string ItemFailureText = "Toác ITEM VKL: {0} - {1}";

    // The item files in loading order, each with the percent the loading screen shows once it is read.
    internal static readonly (string Entry, int Progress)[] ItemFiles =
    {
        (Consts.BasicItem_amulet, 52),
        (Consts.BasicItem_armor, 54),
        (Consts.BasicItem_belt, 56),
        (Consts.BasicItem_boots, 58),
        (Consts.BasicItem_goldequip, 60),
        (Consts.BasicItem_platinaequip, 60),
        (Consts.BasicItem_cuff, 62),
        (Consts.BasicItem_helm, 64),
        (Consts.BasicItem_horse, 66),
        (Consts.BasicItem_magicscript, 67),
        (Consts.BasicItem_questkey, 68),
        (Consts.BasicItem_mask, 70),
        (Consts.BasicItem_meleeweapon, 73),
        (Consts.BasicItem_mantle, 74),
        (Consts.BasicItem_signet, 75),
        (Consts.BasicItem_potion, 76),
        (Consts.BasicItem_rangeweapon, 78),
        (Consts.BasicItem_ring, 80),
        (Consts.BasicItem_pendant, 84),
        (Consts.BasicItem_YinJian, 86),
    };

    internal const int SuitesProgress = 89;

    /// <summary>
    /// Adds every item of one item file to <see cref="Items"/>, in document order. A file that is absent
    /// (null root; the bundle reader has logged it) adds nothing. An item that cannot be built, or whose id is
    /// already in the table, shows the button-less failure box, is logged with the file and the attribute,
    /// and gives false: the items after it are not read and the loading must stop.
    /// </summary>
    internal static bool LoadItemFile(XElement? root, string entry)
    {
        if (root is null) return true;
        foreach (var element in root.Elements())
        {
            ItemData item;
            try
            {
                item = ItemData.Parse(element);
            }
            catch (ItemFormatException e)
            {
                ReportItemFailure(entry, e.ItemID, e.ItemName, e.Message);
                return false;
            }
            if (!Items.TryAdd(item.ItemID, item))
            {
                ReportItemFailure(entry, item.ItemID, item.Name, $"item {item.ItemID} is already in the item table");
                return false;
            }
        }
        return true;
    }

    /// <summary>Appends every suite of the suite file to <see cref="SuiteActiveProps"/>; a bad suite is skipped.</summary>
    internal static void LoadSuiteFile(XElement? root)
    {
        if (root is null) return;
        foreach (var element in root.Elements())
        {
            if (SuiteActiveProp.Parse(element) is { } suite) SuiteActiveProps.Add(suite);
        }
    }

    /// <summary>
    /// The item steps: one file per frame with its percent, then the suites, then the fixed tables.
    /// Starts from empty tables, so kinds derived from the item table are worked out again.
    /// </summary>
    internal static IEnumerator ItemSteps(Func<string, XElement?> readEntry, Action<int> report, LoadItemsTask task)
    {
        Items.Clear();
        SuiteActiveProps.Clear();
        ZyGlobal.ResetItemKindLists();
        foreach (var (entry, progress) in ItemFiles)
        {
            if (!LoadItemFile(readEntry(entry), entry))
            {
                task.Failed = true;
                yield break;
            }
            report(progress);
            yield return null;
        }
        LoadSuiteFile(readEntry(Consts.SuiteActiveProp));
        report(SuitesProgress);
        yield return null;
        ActivateItemConfig();
        LoadAccrueSeries();
    }

    private static void ReportItemFailure(string entry, int itemID, string name, string detail)
    {
        ZyDebug.LogError("{0}: {1}", entry, detail);
        ZyGlobal.ShowMessageBox(ItemFailureTitle, string.Format(ItemFailureText, itemID, name));
    }
}

/// <summary>
/// The item task of the configuration loading: runs inline in the loading task, which stops when this
/// ends <see cref="Failed"/> (the failure box stays on screen and loading does not complete).
/// </summary>
public sealed class LoadItemsTask : IEnumerator
{
    private readonly IEnumerator _steps;

    internal LoadItemsTask(Func<string, XElement?> readEntry, Action<int> report) =>
        _steps = Loader.ItemSteps(readEntry, report, this);

    public bool Failed { get; internal set; }

    public object? Current => _steps.Current;

    public bool MoveNext() => _steps.MoveNext();

    public void Reset() => throw new NotSupportedException();
}
