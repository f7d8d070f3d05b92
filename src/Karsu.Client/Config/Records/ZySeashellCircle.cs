using System.Globalization;
using System.Xml.Linq;
using Karsu.Client.Core;

namespace Karsu.Client.Config.Records;

/// <summary>
/// The numbers are part of the file format, because Parse casts a cell's Type attribute straight to
/// this enum; do not renumber the members.
/// </summary>
public enum SeashellCircleCellType
{
    GatherMakePoint = 0,
    Money = 1,
    BoundToken = 2,
    CrystalStone = 3,
}

/// <summary>The seashell wheel of the activity window: its timing, bets, cells, exchange stages and turn rates.</summary>
public sealed class ZySeashellCircle
{
    // A piece of a position list that does not read stands for "no position"; one of a value list for nothing.
    private const int NoPosition = -1;
    /// <summary>
    /// Zero makes a bad piece of a stage's value list count as no amount, while its stage keeps its
    /// place.
    /// </summary>
    private const int NoValue = 0;

    public int MinTimeTick { get; set; }
    public int MaxTimeTick { get; set; }
    public int MinRound { get; set; }
    public int MaxRound { get; set; }
    public int RateToTreasure { get; set; }
    /// <summary>
    /// May contain -1 where a piece did not read, so skip that value before using an entry as a
    /// position.
    /// </summary>
    public List<int> TreasurePosition { get; set; } = new();
    public BetRate BetRates { get; set; } = new();
    public List<Cell> Cells { get; set; } = new();
    public List<ExchangeSeashell> ExchangeSeashells { get; set; } = new();
    public List<TurnRate> TurnRateByStages { get; set; } = new();

    public sealed class BetRate
    {
        public int Bet_2 { get; set; }
        public int Bet_10 { get; set; }
        public int Bet_50 { get; set; }
    }

    public sealed class Cell
    {
        public SeashellCircleCellType Type { get; set; }
        public string Name { get; set; } = "";
        /// <summary>
        /// Read from the attribute "StageValues"; the order of the pieces in the file is the order
        /// of the list.
        /// </summary>
        public List<int> ValuesByStage { get; set; } = new();
        public List<int> Position_1 { get; set; } = new();
        public List<int> Position_2 { get; set; } = new();
        public List<int> Position_3 { get; set; } = new();
    }

    public sealed class ExchangeSeashell
    {
        /// <summary>
        /// Comes from the attribute "ID" of the Stage element, not from one called "Stage";
        /// TurnRate does the same.
        /// </summary>
        public int Stage { get; set; }
        public int Value { get; set; }
    }

    public sealed class TurnRate
    {
        public int Stage { get; set; }
        public int RateToSameType { get; set; }
        public int RateToPosition_1 { get; set; }
        public int RateToPosition_2 { get; set; }
        public int RateToPosition_3 { get; set; }
    }

    public static ZySeashellCircle? Parse(XElement root)
    {
        var r = new AttributeReader(root);
        var wheel = new ZySeashellCircle
        {
            MinTimeTick = r.Int("MinTimeTick"), MaxTimeTick = r.Int("MaxTimeTick"), MinRound = r.Int("MinRound"), MaxRound = r.Int("MaxRound"),
            RateToTreasure = r.Int("RateToTreasure"), TreasurePosition = Numbers(r, "TreasurePosition", NoPosition),
        };
        if (r.Child("BetRate") is { } bet)
        {
            var b = new AttributeReader(bet);
            wheel.BetRates = new BetRate { Bet_2 = b.Int("Bet_2"), Bet_10 = b.Int("Bet_10"), Bet_50 = b.Int("Bet_50") };
            // Without this a fault in the bets would stay in b and go unnoticed, since only
            // r.Failed is tested at the end.
            r.Include(b);
        }
        // A missing Cells element is read as an empty list and is not a failure; the exchange
        // stages and turn rates below work alike.
        foreach (var e in root.Element("Cells")?.Elements("Cell") ?? [])
        {
            var c = new AttributeReader(e);
            wheel.Cells.Add(new Cell
            {
                Type = (SeashellCircleCellType)c.Int("Type"), Name = c.Text("Name"), ValuesByStage = Numbers(c, "StageValues", NoValue),
                Position_1 = Numbers(c, "Position_1", NoPosition), Position_2 = Numbers(c, "Position_2", NoPosition), Position_3 = Numbers(c, "Position_3", NoPosition),
            });
            // The cell is already in the list at this point, even if it failed; that does no harm
            // because the failure makes Parse return null.
            r.Include(c);
        }
        foreach (var e in root.Element("ExchangeSeashell")?.Elements("Stage") ?? [])
        {
            var x = new AttributeReader(e);
            wheel.ExchangeSeashells.Add(new ExchangeSeashell { Stage = x.Int("ID"), Value = x.Int("Value") });
            r.Include(x);
        }
        foreach (var e in root.Element("TurnRate")?.Elements("Stage") ?? [])
        {
            var t = new AttributeReader(e);
            wheel.TurnRateByStages.Add(new TurnRate
            {
                Stage = t.Int("ID"), RateToSameType = t.Int("RateToSameType"), RateToPosition_1 = t.Int("RateToPosition_1"),
                RateToPosition_2 = t.Int("RateToPosition_2"), RateToPosition_3 = t.Int("RateToPosition_3"),
            });
            r.Include(t);
        }
        // All or nothing: one missing attribute in any cell or stage rejects the entire wheel.
        return r.Failed ? null : wheel;
    }

    /// <summary>
    /// Integers separated by ";": a piece that is not one stands as <paramref name="fallback"/> and is logged,
    /// so one slip keeps the places of the pieces after it. Only a missing attribute fails (through the reader).
    /// </summary>
    private static List<int> Numbers(AttributeReader r, string attribute, int fallback)
    {
        var values = new List<int>();
        var text = r.Text(attribute);
        // Splitting an empty text would give one empty piece and so one fallback entry; returning
        // here keeps the list empty instead.
        if (text.Length == 0) return values;
        // Each piece yields exactly one entry: "3;x;5" with fallback -1 becomes 3, -1, 5.
        foreach (var piece in text.Split(';'))
        {
            // Blanks around a number and a leading sign are accepted, and the invariant culture
            // keeps the result the same on every machine.
            if (int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
            {
                values.Add(value);
                continue;
            }
            values.Add(fallback);
            // Long pieces are cut to 20 characters to keep the log line short.
            ZyDebug.LogError("{0}: <{1}> {2} piece \"{3}\" is not a number; {4} stands for it", AttributeReader.FileOf(r.Element), r.Element.Name.LocalName, attribute,
                piece.Length > 20 ? piece[..20] + "..." : piece, fallback);
        }
        return values;
    }
}
