using Karsu.Client.Data;
using Karsu.LocalWorld.Game;
using Karsu.SampleData;
using Server.Data;

namespace Karsu.LocalWorld.Tests;

/// <summary>The world carries an entered role along the sample route when the route walker asks (50038 → 123).</summary>
public sealed class AutoPathAnswerTests : IDisposable
{
    private const int ClientHeart = 23, AutoPathChangeMap = 50038, MapChange = 123;

    private readonly WorldHost _world = WorldHost.Start(new WorldOptions { Clock = new SteppedClock(), Log = _ => { } });

    public void Dispose() => _world.Dispose();

    private ScriptedClient Entered(out int roleId)
    {
        var (client, role) = EnteredRole.Enter(_world, "đường", "Lan", sex: 1, faction: 2);
        roleId = role.RoleID;
        return client;
    }

    private static void Ask(ScriptedClient client, int toMapCode, int itemID, bool useNPC) =>
        client.SendRecord(AutoPathChangeMap, DataHelper.ObjectToBytes(new C2G_AutoPathChangeMap { ToMapCode = toMapCode, ItemID = itemID, UseNPC = useNPC }));

    [Theory]
    [InlineData(4, -1, true, 400, 400)]   // the city's transfer NPC to the field
    [InlineData(3, -1, true, 600, 600)]   // the field's gate to the village
    [InlineData(3, 303, false, 600, 600)] // item 303 jumps to the village from anywhere
    public void A_known_way_answers_with_the_map_change_to_its_arrival_point(int toMap, int item, bool useNPC, int x, int y)
    {
        using var client = Entered(out var roleId);

        Ask(client, toMap, item, useNPC);

        var (cmd, body) = client.ReadFrame();
        var change = DataHelper.BytesToObject<SCMapChange>(body, 0, body.Length)!;
        Assert.Equal((MapChange, roleId, toMap, x, y, -1), (cmd, change.RoleID, change.MapCode, change.PosX, change.PosY, change.TeleportID));
        // A change made, not a refusal (0 and up are the refusals' codes).
        Assert.Equal(-1, change.ErrorCode);
    }

    [Fact]
    public void An_unknown_way_gets_no_answer()
    {
        using var client = Entered(out var roleId);

        Ask(client, 99, -1, true);
        Ask(client, MapSet.Field.ID, 303, false);
        client.SendRecord(ClientHeart, DataHelper.ObjectToBytes(new SCClientHeart { RoleID = roleId, ClientTicks = 5 }));

        Assert.Equal(ClientHeart, client.ReadFrame().Cmd);
    }
}
