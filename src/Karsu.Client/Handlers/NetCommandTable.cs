using System.Collections.Frozen;

namespace Karsu.Client.Handlers;

/// <summary>
/// The dispatch of every server command during play: command id to payload form and target. The rows of the
/// game live in <c>NetCommandTable.Rows.cs</c>; ids without a row are dropped by the dispatcher.
/// </summary>
public sealed partial class NetCommandTable
{
    private readonly FrozenDictionary<int, NetCommandRow> _rows;

    public NetCommandTable(IEnumerable<NetCommandRow> rows)
    {
        var byId = new Dictionary<int, NetCommandRow>();
        foreach (NetCommandRow row in rows)
        {
            if (!byId.TryAdd(row.Id, row))
                throw new ArgumentException($"{row.Cmd} has two rows", nameof(rows));
        }
        _rows = byId.ToFrozenDictionary();
        Rows = [.. byId.Values.OrderBy(r => r.Id)];
    }

    /// <summary>The table the play zone dispatches through.</summary>
    public static NetCommandTable Game { get; } = new(GameRows());

    /// <summary>Every row, by id.</summary>
    public IReadOnlyList<NetCommandRow> Rows { get; }

    public bool TryGet(int id, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out NetCommandRow? row) =>
        _rows.TryGetValue(id, out row);
}
