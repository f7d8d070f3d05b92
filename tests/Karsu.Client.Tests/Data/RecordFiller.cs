using System.Collections;
using System.Reflection;
using ProtoBuf;

namespace Karsu.Client.Tests.Data;

/// <summary>
/// Fills every wire member of a record, nested records, lists and maps included, with values that are not the
/// default, cycling through edge values (negative ints take the ten-byte form, texts carry Vietnamese letters).
/// Compares two records member by member and reports where they differ.
/// </summary>
internal sealed class RecordFiller
{
    private const int MaxDepth = 3;

    private static readonly int[] Ints = [7, -1, 300, int.MinValue, 128, int.MaxValue, -70000, 1];
    private static readonly long[] Longs = [-1L, 1L << 40, long.MinValue, 5L, long.MaxValue];
    private static readonly short[] Shorts = [-1, 300, short.MinValue, 2];
    private static readonly float[] Floats = [1.5f, -0.25f, 3e10f];
    private static readonly string[] Texts = ["Việt Nam", "a:b", "", "Đường 1"];

    private int _next;

    public object Fill(Type type) => Fill(type, 0)!;

    private object? Fill(Type type, int depth)
    {
        int n = _next++;
        if (type == typeof(int)) return Ints[n % Ints.Length];
        if (type == typeof(long)) return Longs[n % Longs.Length];
        if (type == typeof(short)) return Shorts[n % Shorts.Length];
        if (type == typeof(bool)) return true;
        if (type == typeof(float)) return Floats[n % Floats.Length];
        if (type == typeof(double)) return 2.25;
        if (type == typeof(string)) return Texts[n % Texts.Length];
        if (type == typeof(byte[])) return new byte[] { 0, 1, 255, (byte)n };
        if (type == typeof(DateTime)) return new DateTime(2026, 12, 31, 8, 10, 0).AddSeconds(n);
        if (type.IsEnum) return Enum.ToObject(type, 3 + n % 4);
        if (type.IsArray)
        {
            Type element = type.GetElementType()!;
            Array array = Array.CreateInstance(element, 2);
            for (int i = 0; i < 2; i++) array.SetValue(Fill(element, depth), i);
            return array;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var list = (IList)Activator.CreateInstance(type)!;
            for (int i = 0; i < 2; i++) list.Add(Fill(type.GetGenericArguments()[0], depth));
            return list;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
        {
            var map = (IDictionary)Activator.CreateInstance(type)!;
            Type[] args = type.GetGenericArguments();
            // Keys must differ: the first and second key of each kind.
            object[] keys = args[0].IsEnum ? [Enum.ToObject(args[0], 1), Enum.ToObject(args[0], 2)] : [-5, 9];
            foreach (object key in keys) map[key] = Fill(args[1], depth);
            return map;
        }
        if (type.GetCustomAttribute<ProtoContractAttribute>() is not null)
        {
            object record = Activator.CreateInstance(type)!;
            if (depth >= MaxDepth) return record;
            foreach ((MemberInfo member, _) in RecordContract.ProtoMembers(type))
                RecordContract.SetValue(member, record, Fill(Nullable.GetUnderlyingType(RecordContract.MemberType(member)) ?? RecordContract.MemberType(member), depth + 1));
            return record;
        }
        throw new NotSupportedException($"no filler for {type}");
    }

    public static void Compare(object? expected, object? actual, string path, List<string> faults)
    {
        if (expected is null || actual is null)
        {
            if (expected is not null || actual is not null) faults.Add($"{path}: {expected ?? "null"} became {actual ?? "null"}");
            return;
        }
        Type type = expected.GetType();
        if (type != actual.GetType())
        {
            faults.Add($"{path}: {type} became {actual.GetType()}");
            return;
        }
        if (expected is DateTime when)
        {
            if (when.Ticks != ((DateTime)actual).Ticks) faults.Add($"{path}: {when:O} became {(DateTime)actual:O}");
            return;
        }
        if (expected is IDictionary map)
        {
            var other = (IDictionary)actual;
            if (map.Count != other.Count) faults.Add($"{path}: {map.Count} entries became {other.Count}");
            foreach (object key in map.Keys)
            {
                if (!other.Contains(key)) faults.Add($"{path}[{key}]: lost");
                else Compare(map[key], other[key], $"{path}[{key}]", faults);
            }
            return;
        }
        if (expected is IList list and not byte[])
        {
            var other = (IList)actual;
            if (list.Count != other.Count) faults.Add($"{path}: {list.Count} items became {other.Count}");
            for (int i = 0; i < Math.Min(list.Count, other.Count); i++) Compare(list[i], other[i], $"{path}[{i}]", faults);
            return;
        }
        if (expected is byte[] bytes)
        {
            if (!bytes.AsSpan().SequenceEqual((byte[])actual)) faults.Add($"{path}: bytes differ");
            return;
        }
        if (type.GetCustomAttribute<ProtoContractAttribute>() is not null)
        {
            foreach ((MemberInfo member, _) in RecordContract.ProtoMembers(type))
                Compare(RecordContract.GetValue(member, expected), RecordContract.GetValue(member, actual), $"{path}.{member.Name}", faults);
            return;
        }
        if (!expected.Equals(actual)) faults.Add($"{path}: {expected} became {actual}");
    }
}
