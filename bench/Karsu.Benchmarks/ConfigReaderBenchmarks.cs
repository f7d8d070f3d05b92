using System.Xml;
using BenchmarkDotNet.Attributes;
using Karsu.Client.Config;
using Karsu.Client.Update;
using Karsu.SampleData;

namespace Karsu.Benchmarks;

/// <summary>
/// Every table reader of the loading order over the generated configuration entries (parsed by the bundle
/// reader's own parse, then read into the store), against a plain XmlReader with the same safety settings
/// that reads every attribute of the same texts. The binary sound lists go through their readers on the
/// readers' side only.
/// </summary>
[MemoryDiagnoser]
[ShortRunJob]
public class ConfigReaderBenchmarks
{
    private static readonly XmlReaderSettings s_settings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
    };

    private (TableReader Reader, byte[] Data)[] _tables = [];
    private byte[][] _texts = [];

    [Params(1, 50)]
    public int Scale { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var entries = ConfigSet.Entries(Scale).ToDictionary(e => e.Name, StringComparer.Ordinal);
        _tables = LoadConfig.TableReaders.Where(r => entries.ContainsKey(r.Entry)).Select(r => (r, entries[r.Entry].Data)).ToArray();
        _texts = entries.Values.Where(e => e.IsText).Select(e => e.Data).ToArray();
    }

    [Benchmark(Baseline = true)]
    public long PlainXmlReader()
    {
        long characters = 0;
        foreach (var text in _texts)
        {
            using var reader = XmlReader.Create(new MemoryStream(text, writable: false), s_settings);
            while (reader.Read())
            {
                if (reader.NodeType != XmlNodeType.Element) continue;
                characters += reader.LocalName.Length;
                while (reader.MoveToNextAttribute()) characters += reader.LocalName.Length + reader.Value.Length;
            }
        }
        return characters;
    }

    /// <summary>The bundle reader's parse alone, without the tables: what the document trees cost over the plain pass.</summary>
    [Benchmark]
    public int ParseOnly()
    {
        var elements = 0;
        foreach (var (table, data) in _tables)
        {
            if (table.Xml is not null && ResourceLoader.ParseXml(data, table.Entry) is not null) elements++;
        }
        return elements;
    }

    [Benchmark]
    public int TableReaders()
    {
        foreach (var (table, data) in _tables)
        {
            if (table.Xml is null)
            {
                table.Bytes!(data);
                continue;
            }
            table.Xml(AttributeReader.Tag(ResourceLoader.ParseXml(data, table.Entry), table.Entry));
        }
        return Loader.ListMonsters.Count;
    }

    /// <summary>The tables, then every skill's and enchantment's level bags, which a session builds only for what it casts.</summary>
    [Benchmark]
    public int TableReadersWithEveryLevel()
    {
        var bags = TableReaders();
        foreach (var skill in Loader.Skills.Values) bags += skill.Properties.Count;
        foreach (var enchant in Loader.EnchantSkills.Values)
        {
            foreach (var related in enchant.RelatedSkills.Values) bags += related.Properties.Count;
        }
        return bags;
    }
}
