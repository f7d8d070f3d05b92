/*
 * Sends damaged bodies through DispatchRoad and checks that each leaves the expected error lines
 * and an unchanged game. Dress first gives the world something to lose, State then flattens it
 * into one string, and a second State after the sends must equal the first. The error lines must
 * be read before the next Send, which clears them. One further test sends a whole goods change, so
 * that a handler refusing everything would not pass.
 */
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Net;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Tests.Handlers;

/// <summary>
/// Bodies that once threw out of their handlers, through the whole road of a server frame: each ends in its
/// command's one refusal line (or, where the body is whole, in nothing at all), and nothing of the game changed.
/// </summary>
[Collection(StaticRootsCollection.Name)]
public sealed class CommandRefusalTests
{
    /// <summary>
    /// The fixture resets the static roots before each case, as the world built by DispatchRoad
    /// writes to statics.
    /// </summary>
    public CommandRefusalTests(StaticRootsFixture roots) => roots.Reset();

    /// <summary>
    /// Command, body and expected error line; a null line means that no error may be logged. Fields
    /// count from 0, so "0" is one field and fails when field 1 is read, while an empty body still
    /// gives one empty field 0. 2147483648 is one above the largest 32-bit integer, and 929 is
    /// above 255.
    /// </summary>
    public static TheoryData<TCPGameServerCmds, string, string?> Refused => new()
    {
        { CMD_PET_CHANGEPOS, "0", "CMD_PET_CHANGEPOS refused: 1 fields came, field 1 is read" },
        { CMD_PET_CHANGEPOS, "x:1:2", "CMD_PET_CHANGEPOS refused: field 0 \"x\" is no 32-bit integer" },
        { CMD_PET_CHANGEPOS, "2147483648:1:2", "CMD_PET_CHANGEPOS refused: field 0 \"2147483648\" is no 32-bit integer" },
        { CMD_PET_CHANGENAME, "0", "CMD_PET_CHANGENAME refused: 1 fields came, field 1 is read" },
        { CMD_PET_STUDYSKILL, "2", "CMD_PET_STUDYSKILL refused: 1 fields came, field 1 is read" },
        { CMD_PET_STUDYSKILL, "10001:1:2", "CMD_PET_STUDYSKILL refused: pet skill entry \"1\" is not an id and a level" },
        { CMD_UPDATE_CARGO_CARRIAGE_TASK_STATE, "", "CMD_UPDATE_CARGO_CARRIAGE_TASK_STATE refused: field 0 \"\" is no 32-bit integer" },
        { CMD_UPDATE_CARGO_CARRIAGE_TASK_STATE, "4294967295:1", "CMD_UPDATE_CARGO_CARRIAGE_TASK_STATE refused: field 0 \"4294967295\" is no 32-bit integer" },
        { CMD_SPR_UPDATE_DYNAMIC_OBJECT_LABELS, "929", "CMD_SPR_UPDATE_DYNAMIC_OBJECT_LABELS refused: field 0 \"929\" is no number from 0 to 255" },
        { CMD_SPR_UPDATE_DYNAMIC_OBJECT_LABELS, "4:929", "CMD_SPR_UPDATE_DYNAMIC_OBJECT_LABELS refused: field 1 \"929\" is no number from 0 to 255" },
        { CMD_SPR_ROLE_START_STALL, "", "CMD_SPR_ROLE_START_STALL refused: field 0 \"\" is no 32-bit integer" },
        { CMD_SPR_ROLE_START_STALL, "0", "CMD_SPR_ROLE_START_STALL refused: 1 fields came, field 1 is read" },
        { CMD_SPR_ROLE_STOP_STALL, "", "CMD_SPR_ROLE_STOP_STALL refused: field 0 \"\" is no 32-bit integer" },
        // Whole bodies naming no role around: nothing to do and nothing to say.
        { CMD_SPR_ROLE_STOP_STALL, "0", null },
        { CMD_SPR_ROLE_START_STALL, "0:1001:77:1001", null },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_bad_text_body_ends_in_its_refusal_line_and_changes_nothing(TCPGameServerCmds cmd, string body, string? line)
    {
        using var road = new DispatchRoad();
        // Dress has to come before State, which reads the first pet and the first item and would
        // throw without them.
        Dress(road);
        string before = State(road);

        // Null means that no exception left the road and no stack trace was logged; the refusal
        // line itself is checked through Errors.
        Assert.Null(road.Send(cmd, body));
        Assert.Equal(line is null ? [] : [line], road.Errors);
        // A fault of the frame after is a fault of the command too.
        Assert.Null(road.Send(TCPGameServerCmds.CMD_LOG_OUT, "x"));
        // Compared after the extra frame too, so a change that the bad body had only queued would
        // also be seen.
        Assert.Equal(before, State(road));
    }

    /// <summary>
    /// Bodies that fail in decoding, before there is a record to apply. The error line gives their
    /// byte count, so "A54EB4" is logged with 3 and "30" with 1.
    /// </summary>
    [Theory]
    [InlineData("3A")]
    [InlineData("A54EB4")]
    [InlineData("30")]
    public void A_goods_change_that_does_not_decode_is_refused_as_any_record_and_changes_nothing(string hex)
    {
        using var road = new DispatchRoad();
        Dress(road);
        string before = State(road);
        byte[] body = Convert.FromHexString(hex);

        Assert.Null(road.Send((int)CMD_SPR_MOD_GOODS, body));

        Assert.Equal([$"AssertException: {body.Length}, Socket: CMD_SPR_MOD_GOODS"], road.Errors);
        Assert.Equal(before, State(road));
    }

    [Fact]
    public void A_goods_change_still_reads_its_record()
    {
        using var road = new DispatchRoad();
        Dress(road);
        // ID 55 is the item Dress puts in the bag with count 1 at index 2, so the 3 and 4 checked
        // below can only come from this record.
        var change = new SCModGoods { ID = 55, Count = 3, ModType = 0, IsUsing = -1, BagIndex = 4 };

        Assert.Null(road.Send((int)CMD_SPR_MOD_GOODS, change.toBytes()));

        Assert.Empty(road.Errors);
        Assert.Equal((3, 4), (road.World.Role.GoodsDataList![0].GCount, road.World.Role.GoodsDataList[0].BagIndex));
    }

    /// <summary>A pet with skills, a stall, an item and open labels: what the refused bodies would have changed.</summary>
    private static void Dress(DispatchRoad road)
    {
        // The values are chosen to match the bodies: pet 10001 is the one named by the bad skill
        // body, and item 55 the one changed by the valid goods record.
        RoleData role = road.World.Role;
        role.Pets = [new PetData { ID = 10001, Name = "Mèo", Skills = new() { [5] = 1 }, Enlightenment = 3 }];
        role.GoodsDataList = [new GoodsData { Id = 55, GoodsID = 9, GCount = 1, BagIndex = 2 }];
        role.StallName = "Tiệm cũ";
        Global.CurrentMapData!.OpenedDynamicObsLabels.Add(3);
    }

    /// <summary>
    /// Everything compared goes into one string, so a failed test shows the part that differs. A
    /// handler that changes something else needs that value added here, or its change goes
    /// unnoticed.
    /// </summary>
    private static string State(DispatchRoad road)
    {
        var data = road.World.Data;
        RoleData role = data.RoleData!;
        PetData pet = role.Pets![0];
        GoodsData item = role.GoodsDataList![0];
        // The labels are sorted because their listing order does not matter. The leader's queued
        // actions, the scene's waiting count and the absence of a pet window catch effects that
        // have not reached the records yet.
        return string.Join("|",
            pet.Name, string.Join(",", pet.Skills!.Select(s => $"{s.Key}_{s.Value}")), pet.Enlightenment,
            item.GCount, item.BagIndex, item.Using, role.StallName, data.OtherRoles[DispatchRoad.OtherRole].StallName,
            string.Join(",", Global.CurrentMapData!.OpenedDynamicObsLabels.Order()),
            road.World.Leader.QueueActions.Count, data.GameScene!.WaitingCount, road.World.Zone.UIPet is null);
    }
}
