using System.Xml.Linq;

namespace Karsu.Client.Config.Records;

public sealed partial class TaskDataXML
{
    public static TaskDataXML? Parse(XElement element) =>
        ConfigXml.TryKey(element, "ID", out var id) ? new TaskDataXML { ID = id } : null;
}

/// <summary>A repeatable task: buy goods.</summary>
public sealed class TaskBuyGoods
{
    public static TaskBuyGoods? Parse(XElement element) => new();
}

/// <summary>A repeatable task: find goods.</summary>
public sealed class TaskFindGoods
{
    public static TaskFindGoods? Parse(XElement element) => new();
}

/// <summary>A repeatable task: find maps.</summary>
public sealed class TaskFindMaps
{
    public static TaskFindMaps? Parse(XElement element) => new();
}

/// <summary>A repeatable task: show goods.</summary>
public sealed class TaskShowGoods
{
    public static TaskShowGoods? Parse(XElement element) => new();
}

/// <summary>A repeatable task: raise a value.</summary>
public sealed class TaskUpGround
{
    public static TaskUpGround? Parse(XElement element) => new();
}

/// <summary>A repeatable task: visit world maps.</summary>
public sealed class TaskWorldMaps
{
    public static TaskWorldMaps? Parse(XElement element) => new();
}
