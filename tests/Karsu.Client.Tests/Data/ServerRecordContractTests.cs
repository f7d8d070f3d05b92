/*
 * Checks the record classes against a table of record names, members, field numbers and types,
 * since a wrong number or type would change the bytes on the wire. RecordContract supplies the
 * table rows, the classes by name and their wire members through reflection. The two tests that
 * read attributes gather their findings in a list and assert it empty at the end, so one run can
 * name many broken members. The others check namespaces, the bytes of a freshly built record and
 * the values set by constructors.
 */
using System.ComponentModel;
using System.Reflection;
using Karsu.Client.Data;
using ProtoBuf;

namespace Karsu.Client.Tests.Data;

public sealed class ServerRecordContractTests
{
    [Fact]
    public void Every_record_has_exactly_the_members_numbers_and_types_of_the_table()
    {
        var faults = new List<string>();
        var tableRecords = RecordContract.Fields.Select(f => f.Record).ToHashSet(StringComparer.Ordinal);
        // Pins the size of the table itself. Without it, a record dropped from both the table and
        // the classes would go unnoticed, because the two sets would still agree.
        Assert.Equal(222, tableRecords.Count);

        faults.AddRange(tableRecords.Except(RecordContract.Records.Keys).Select(r => $"{r}: no record class"));
        faults.AddRange(RecordContract.Records.Keys.Except(tableRecords).Select(r => $"{r}: a record class not in the table"));

        foreach (IGrouping<string, RecordContract.Field> record in RecordContract.Fields.GroupBy(f => f.Record))
        {
            // A record without a class was already reported by the set difference above, so it is
            // passed over here instead of failing once per member.
            if (!RecordContract.Records.TryGetValue(record.Key, out Type? type)) continue;
            var members = RecordContract.ProtoMembers(type).ToDictionary(m => m.Member.Name, StringComparer.Ordinal);
            foreach (RecordContract.Field field in record)
            {
                // Remove looks the member up and strikes it off in one step, so what is left after
                // the rows are done is the wire members the table does not know. A second row for
                // the same member would be reported as missing.
                if (!members.Remove(field.Member, out var member))
                {
                    faults.Add($"{record.Key}.{field.Member}: missing or without a field number");
                    continue;
                }
                if (member.Attribute.Tag != field.Number)
                    faults.Add($"{record.Key}.{field.Member}: number {member.Attribute.Tag}, table says {field.Number}");
                // TypeMismatch gives null when the types agree and a description when they do not.
                if (RecordContract.TypeMismatch(field.Type, RecordContract.MemberType(member.Member)) is { } mismatch)
                    faults.Add($"{record.Key}.{field.Member}: {mismatch}");
            }
            faults.AddRange(members.Keys.Select(m => $"{record.Key}.{m}: a wire member not in the table"));
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void Records_carry_no_contract_or_member_options_and_no_default_values()
    {
        var faults = new List<string>();
        foreach ((string name, Type type) in RecordContract.Records)
        {
            ProtoContractAttribute contract = type.GetCustomAttribute<ProtoContractAttribute>()!;
            if (contract.SkipConstructor || contract.ImplicitFields != ImplicitFields.None || contract.UseProtoMembersOnly
                || contract.IgnoreListHandling || contract.IsGroup || contract.Name is not null)
                faults.Add($"{name}: contract options");
            if (type.GetCustomAttributes<ProtoIncludeAttribute>().Any()) faults.Add($"{name}: sub-types");

            foreach ((MemberInfo member, ProtoMemberAttribute attribute) in RecordContract.ProtoMembers(type))
            {
                if (attribute.DataFormat != DataFormat.Default || attribute.IsPacked || attribute.IsRequired
                    || attribute.OverwriteList || attribute.Name is not null)
                    faults.Add($"{name}.{member.Name}: member options");
                // protobuf-net leaves a member out when its value equals the declared default, so
                // a declared default of 5 would drop a real 5 from the bytes.
                if (member.GetCustomAttribute<DefaultValueAttribute>() is not null)
                    faults.Add($"{name}.{member.Name}: a default value changes what is written");
                if (member.GetCustomAttribute<ProtoMapAttribute>() is not null)
                    faults.Add($"{name}.{member.Name}: map options");
            }
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void Records_live_in_their_namespaces()
    {
        Assert.Equal("Brask.Contract", RecordContract.Records["KuaFuServerLoginData"].Namespace);
        Assert.Equal("Brask.Contract", RecordContract.Records["WebLoginToken"].Namespace);
        // The two account replies and the two Brask.Contract records are the four names outside
        // Server.Data: 218 + 2 + 2 gives the 222 of the table.
        Assert.Equal(RecordContract.Records["LoginRep"].Namespace, RecordContract.Records["RegisterRep"].Namespace);
        Assert.Equal(218, RecordContract.Records.Values.Count(t => t.Namespace == "Server.Data"));
        // The record and the configuration enumeration of the same name are different types.
        Type record = RecordContract.Records["SkillResult"];
        Type enumeration = typeof(Karsu.Client.Config.Enum.SkillResult);
        Assert.NotEqual(record.FullName, enumeration.FullName);
        Assert.True(enumeration.IsEnum);
    }

    [Theory]
    [MemberData(nameof(RecordContract.RecordNames), MemberType = typeof(RecordContract))]
    public void A_fresh_record_writes_nothing_unless_its_constructor_sets_values(string name)
    {
        Type type = RecordContract.Records[name];
        object fresh = Activator.CreateInstance(type)!;

        byte[] bytes = Serialize(fresh);

        // The serializer always writes a DateTime, its minimum value included, in its own encoding.
        bool hasDateTime = RecordContract.ProtoMembers(type).Any(m => RecordContract.MemberType(m.Member) == typeof(DateTime));
        // The two replies hold true and "1" from their constructors, which are written although
        // nobody assigned them. Other records without a DateTime must give zero bytes, as null
        // members and zero numbers are left out.
        if (name is "LoginRep" or "RegisterRep" || hasDateTime)
            Assert.NotEmpty(bytes);
        else
            Assert.Empty(bytes);
    }

    [Fact]
    public void Account_replies_start_with_their_constructor_values()
    {
        var login = new Karsu.Client.Data.Account.LoginRep();
        Assert.Equal((true, "1", "", "", "", ""), (login.status, login.strCM, login.msg, login.user_id, login.user_name, login.strToken));
        var register = new Karsu.Client.Data.Account.RegisterRep();
        Assert.Equal((true, ""), (register.status, register.msg));
    }

    /// <summary>
    /// Uses the non-generic entry point because the caller knows the record's type only at run
    /// time.
    /// </summary>
    private static byte[] Serialize(object record)
    {
        using var stream = new MemoryStream();
        Serializer.NonGeneric.Serialize(stream, record);
        return stream.ToArray();
    }
}
