using System.Globalization;
using System.Xml.Linq;
using Karsu.Client.Core;

namespace Karsu.Client.Config.Records;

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
    private const int NoValue = 0;

    public int MinTimeTick { get; set; }
    public int MaxTimeTick { get; set; }
    public int MinRound { get; set; }
    public int MaxRound { get; set; }
    public int RateToTreasure { get; set; }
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
        public List<int> ValuesByStage { get; set; } = new();
        public List<int> Position_1 { get; set; } = new();
        public List<int> Position_2 { get; set; } = new();
        public List<int> Position_3 { get; set; } = new();
    }

    public sealed class ExchangeSeashell
    {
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
        if (!ConfigXml.TryKey(root, "MinTimeTick", out var minTick) || !ConfigXml.TryKey(root, "MaxTimeTick", out var maxTick)
            || !ConfigXml.TryKey(root, "MinRound", out var minRound) || !ConfigXml.TryKey(root, "MaxRound", out var maxRound)
            || !ConfigXml.TryKey(root, "RateToTreasure", out var rate) || !TryNumbers(root, "TreasurePosition", NoPosition, out var treasure))
            return null;
        var wheel = new ZySeashellCircle
        {
            MinTimeTick = minTick, MaxTimeTick = maxTick, MinRound = minRound, MaxRound = maxRound, RateToTreasure = rate, TreasurePosition = treasure,
        };
        if (root.Element("BetRate") is not { } bet || !ConfigXml.TryKey(bet, "Bet_2", out var bet2)
            || !ConfigXml.TryKey(bet, "Bet_10", out var bet10) || !ConfigXml.TryKey(bet, "Bet_50", out var bet50))
        {
            if (root.Element("BetRate") is null) ConfigXml.Refuse(root, "BetRate", null);
            return null;
        }
        wheel.BetRates = new BetRate { Bet_2 = bet2, Bet_10 = bet10, Bet_50 = bet50 };
        return ReadCells(root, wheel.Cells) && ReadExchanges(root, wheel.ExchangeSeashells) && ReadTurnRates(root, wheel.TurnRateByStages) ? wheel : null;
    }

    private static bool ReadCells(XElement root, List<Cell> cells)
    {
        foreach (var e in root.Element("Cells")?.Elements("Cell") ?? [])
        {
            if (!ConfigXml.TryKey(e, "Type", out var type) || !ConfigXml.TryText(e, "Name", out var name)
                || !TryNumbers(e, "StageValues", NoValue, out var values) || !TryNumbers(e, "Position_1", NoPosition, out var p1)
                || !TryNumbers(e, "Position_2", NoPosition, out var p2) || !TryNumbers(e, "Position_3", NoPosition, out var p3))
                return false;
            cells.Add(new Cell { Type = (SeashellCircleCellType)type, Name = name, ValuesByStage = values, Position_1 = p1, Position_2 = p2, Position_3 = p3 });
        }
        return true;
    }

    private static bool ReadExchanges(XElement root, List<ExchangeSeashell> stages)
    {
        foreach (var e in root.Element("ExchangeSeashell")?.Elements("Stage") ?? [])
        {
            if (!ConfigXml.TryKey(e, "ID", out var stage) || !ConfigXml.TryKey(e, "Value", out var value)) return false;
            stages.Add(new ExchangeSeashell { Stage = stage, Value = value });
        }
        return true;
    }

    private static bool ReadTurnRates(XElement root, List<TurnRate> rates)
    {
        foreach (var e in root.Element("TurnRate")?.Elements("Stage") ?? [])
        {
            if (!ConfigXml.TryKey(e, "ID", out var stage) || !ConfigXml.TryKey(e, "RateToSameType", out var same)
                || !ConfigXml.TryKey(e, "RateToPosition_1", out var r1) || !ConfigXml.TryKey(e, "RateToPosition_2", out var r2)
                || !ConfigXml.TryKey(e, "RateToPosition_3", out var r3))
                return false;
            rates.Add(new TurnRate { Stage = stage, RateToSameType = same, RateToPosition_1 = r1, RateToPosition_2 = r2, RateToPosition_3 = r3 });
        }
        return true;
    }

    /// <summary>
    /// Integers separated by ";": a piece that is not one stands as <paramref name="fallback"/> and is logged,
    /// so one slip keeps the places of the pieces after it. Only a missing attribute fails.
    /// </summary>
    private static bool TryNumbers(XElement e, string attribute, int fallback, out List<int> values)
    {
        values = [];
        if (!ConfigXml.TryText(e, attribute, out var text)) return false;
        if (text.Length == 0) return true;
        foreach (var piece in text.Split(';'))
        {
            if (int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
            {
                values.Add(value);
                continue;
            }
            values.Add(fallback);
            ZyDebug.LogError("{0}: <{1}> {2} piece \"{3}\" is not a number; {4} stands for it", ConfigXml.FileOf(e), e.Name.LocalName, attribute,
                piece.Length > 20 ? piece[..20] + "..." : piece, fallback);
        }
        return true;
    }
}
