/*
 * Fills each record type named by RecordContract, encodes it with DataHelper.ObjectToBytes,
 * decodes it with BytesToObject and lets RecordFiller.Compare list the differences. Both helpers
 * are generic while the type is known only at run time, so each is closed over that type by
 * reflection before it is invoked.
 */
using System.Reflection;
using Karsu.Client.Data;

namespace Karsu.Client.Tests.Data;

public sealed class ServerRecordRoundTripTests
{
    private static readonly MethodInfo ObjectToBytes = typeof(DataHelper).GetMethod(nameof(DataHelper.ObjectToBytes))!;
    private static readonly MethodInfo BytesToObject = typeof(DataHelper).GetMethod(nameof(DataHelper.BytesToObject))!;

    [Theory]
    [MemberData(nameof(RecordContract.RecordNames), MemberType = typeof(RecordContract))]
    public void A_record_with_every_member_set_decodes_to_the_same_values(string name)
    {
        Type type = RecordContract.Records[name];
        object record = new RecordFiller().Fill(type);

        var bytes = (byte[])ObjectToBytes.MakeGenericMethod(type).Invoke(null, [record])!;
        Assert.NotEmpty(bytes);
        object? decoded = BytesToObject.MakeGenericMethod(type).Invoke(null, [bytes, 0, bytes.Length]);

        var faults = new List<string>();
        RecordFiller.Compare(record, decoded, name, faults);
        Assert.Empty(faults);
    }
}
