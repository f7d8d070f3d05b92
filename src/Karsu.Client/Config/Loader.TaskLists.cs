/*
 * Fills the task table and the six task lists from XML roots. Each load empties only its own
 * collection and then adds the children of one element name that parse, so loading again does not
 * double the entries. The lists keep file order and repeated entries, while the task table holds
 * one record per id.
 */
using System.Xml.Linq;
using Karsu.Client.Config.Records;

namespace Karsu.Client.Config;

/// <summary>Readers of the system tasks and the six lists of repeatable tasks.</summary>
public static partial class Loader
{
    public static List<TaskBuyGoods> TotalBuyGoods { get; } = new();

    public static List<TaskFindGoods> TotalFindGoods { get; } = new();

    public static List<TaskFindMaps> TotalFindMaps { get; } = new();

    public static List<TaskShowGoods> TotalShowGoods { get; } = new();

    public static List<TaskUpGround> TotalUpGround { get; } = new();

    public static List<TaskWorldMaps> TotalWorldMaps { get; } = new();

    /// <summary>
    /// Section accepts a root that is itself "Tasks" or has a "Tasks" child; with neither it gives
    /// null, and the table is still cleared and stays empty.
    /// </summary>
    public static void LoadTasks(XElement? root) => ReadKeyed(Section(root, "Tasks"), "Task", Tasks, TaskDataXML.Parse, static r => r.ID);

    public static void LoadDatauBuyGoodsTasks(XElement? root) => ReadList(root, "TaskBuyGoods", TotalBuyGoods, TaskBuyGoods.Parse);

    public static void LoadDatauFindGoodsTasks(XElement? root) => ReadList(root, "TaskFindGoods", TotalFindGoods, TaskFindGoods.Parse);

    public static void LoadDatauFindMapsTasks(XElement? root) => ReadList(root, "TaskFindMaps", TotalFindMaps, TaskFindMaps.Parse);

    public static void LoadDatauShowGoodsTasks(XElement? root) => ReadList(root, "TaskShowGoods", TotalShowGoods, TaskShowGoods.Parse);

    public static void LoadDatauUpGroundTasks(XElement? root) => ReadList(root, "TaskUpGround", TotalUpGround, TaskUpGround.Parse);

    public static void LoadDatauWorldMapsTasks(XElement? root) => ReadList(root, "TaskWorldMaps", TotalWorldMaps, TaskWorldMaps.Parse);
}
