using System.Reflection;
using System.Text.RegularExpressions;
using Karsu.Client.Data;
using ProtoBuf;

namespace Karsu.Client.Tests.Data;

/// <summary>The field table of the server records (record-fields.tsv) and the record classes it describes.</summary>
internal static partial class RecordContract
{
    public sealed record Field(string Record, string Member, int Number, string Type);

    public static readonly string[] RecordNamespaces = ["Server.Data", "Brask.Contract", "Karsu.Client.Data.Account"];

    public static IReadOnlyList<Field> Fields { get; } = Load();

    public static IReadOnlyDictionary<string, Type> Records { get; } = FindRecords();

    public static IEnumerable<object[]> RecordNames() =>
        Fields.Select(f => f.Record).Distinct().Order(StringComparer.Ordinal).Select(name => new object[] { name });

    /// <summary>The name a record goes by in the table: nested records as Outer.Inner.</summary>
    public static string TableName(Type type) =>
        type.DeclaringType is null ? type.Name : TableName(type.DeclaringType) + "." + type.Name;

    public static IEnumerable<(MemberInfo Member, ProtoMemberAttribute Attribute)> ProtoMembers(Type type) =>
        type.GetMembers(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance)
            .Where(m => m is PropertyInfo or FieldInfo)
            .Select(m => (Member: m, Attribute: m.GetCustomAttribute<ProtoMemberAttribute>()))
            .Where(p => p.Attribute is not null)
            .Select(p => (p.Member, p.Attribute!));

    public static Type MemberType(MemberInfo member) =>
        member is PropertyInfo property ? property.PropertyType : ((FieldInfo)member).FieldType;

    public static void SetValue(MemberInfo member, object target, object? value)
    {
        if (member is PropertyInfo property) property.SetValue(target, value);
        else ((FieldInfo)member).SetValue(target, value);
    }

    public static object? GetValue(MemberInfo member, object target) =>
        member is PropertyInfo property ? property.GetValue(target) : ((FieldInfo)member).GetValue(target);

    /// <summary>Whether a CLR type is the one the table's type text names; null when it is, else what differs.</summary>
    public static string? TypeMismatch(string text, Type type)
    {
        Type bare = Nullable.GetUnderlyingType(type) ?? type;
        Match map = MapPattern().Match(text);
        if (map.Success)
        {
            if (!bare.IsGenericType || bare.GetGenericTypeDefinition() != typeof(Dictionary<,>)) return $"{bare} is not a map";
            Type[] args = bare.GetGenericArguments();
            return TypeMismatch(map.Groups[1].Value, args[0]) ?? TypeMismatch(map.Groups[2].Value, args[1]);
        }
        if (text.StartsWith("list of ", StringComparison.Ordinal))
        {
            if (!bare.IsGenericType || bare.GetGenericTypeDefinition() != typeof(List<>)) return $"{bare} is not a list";
            return TypeMismatch(text["list of ".Length..], bare.GetGenericArguments()[0]);
        }
        if (text.StartsWith("array of ", StringComparison.Ordinal))
        {
            if (!bare.IsArray) return $"{bare} is not an array";
            return TypeMismatch(text["array of ".Length..], bare.GetElementType()!);
        }

        Type? expected = text switch
        {
            "int32" => typeof(int),
            "int64" => typeof(long),
            "int16" => typeof(short),
            "bool" => typeof(bool),
            "float" => typeof(float),
            "double" => typeof(double),
            "string" => typeof(string),
            "bytes" => typeof(byte[]),
            "`DateTime`" => typeof(DateTime),
            _ => null,
        };
        if (expected is not null) return expected == bare ? null : $"{bare} is not {text}";

        Match named = NamedPattern().Match(text);
        if (!named.Success) return $"unknown type text '{text}'";
        if (named.Groups[2].Success || bare.IsEnum)
        {
            if (!bare.IsEnum || bare.Name != named.Groups[1].Value || Enum.GetUnderlyingType(bare) != typeof(int))
                return $"{bare} is not the int enumeration {named.Groups[1].Value}";
            return null;
        }
        return TableName(bare) == named.Groups[1].Value && bare.GetCustomAttribute<ProtoContractAttribute>() is not null
            ? null
            : $"{bare} is not the record {named.Groups[1].Value}";
    }

    [GeneratedRegex(@"^map of (`[^`]+`(?: \(enumeration, encoded as int32\))?|[a-z0-9]+) to (.+)$")]
    private static partial Regex MapPattern();

    [GeneratedRegex(@"^`([^`]+)`( \(enumeration, encoded as int32\))?$")]
    private static partial Regex NamedPattern();

    private static List<Field> Load()
    {
        string path = Path.Combine(AppContext.BaseDirectory, "Data", "record-fields.tsv");
        var fields = new List<Field>();
        foreach (string line in File.ReadLines(path))
        {
            if (line.Length == 0 || line.StartsWith('#')) continue;
            string[] cells = line.Split('\t');
            fields.Add(new Field(cells[0], cells[1], int.Parse(cells[2]), cells[3]));
        }
        return fields;
    }

    private static Dictionary<string, Type> FindRecords() =>
        typeof(DataHelper).Assembly.GetTypes()
            .Where(t => RecordNamespaces.Contains(t.Namespace) && t.GetCustomAttribute<ProtoContractAttribute>() is not null)
            .ToDictionary(TableName, StringComparer.Ordinal);
}
