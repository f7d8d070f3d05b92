/*
 * Holds the table of wire forms, read from the file beside the tests, against three things: the
 * rows the world itself uses, the names in TCPGameServerCmds, and the way TCPCmdHandler routes the
 * commands sent to the client. The parsed table is kept in s_file and shared by the tests, and
 * CommandRows turns its rows with a command id into theory cases.
 */
using Karsu.Client.Net;
using Karsu.LocalWorld;

namespace Karsu.Client.Tests.Net;

/// <summary>The table of wire forms the world serves against the client's own command names and routing.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class WireFormsTests : NetStateTest
{
    private static readonly IReadOnlyList<WireForm> s_file =
        WireForms.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, WireForms.FileName)));

    public static TheoryData<string, string, string> CommandRows()
    {
        var rows = new TheoryData<string, string, string>();
        foreach (var row in s_file.Where(r => r.CommandId is not null)) rows.Add(row.Id, row.Name, row.Direction.ToString());
        return rows;
    }

    [Fact]
    public void The_world_is_built_with_the_table_in_the_folder_and_the_table_has_the_login_road()
    {
        Assert.Equal(s_file, WireForms.Rows);
        Assert.Contains(s_file, r => r.Id == WireForms.HttpId && r.Name == "LoginAccountSDK");
        Assert.Contains(s_file, r => r.Id == WireForms.HttpId && r.Name == "ServerListURL");
        foreach (var id in new[] { 100, 101, 102, 104 }) Assert.Contains(s_file, r => r.CommandId == id && r.ToServer);
    }

    [Theory]
    [MemberData(nameof(CommandRows))]
    public void Each_id_names_its_command(string id, string name, string direction)
    {
        var cmd = int.Parse(id, System.Globalization.CultureInfo.InvariantCulture);

        // Tested before the name, because an undefined value would turn into its own number as
        // text and fail with a less helpful message.
        Assert.True(Enum.IsDefined(typeof(TCPGameServerCmds), cmd), $"{id} ({direction}) is no command");
        Assert.Equal(((TCPGameServerCmds)cmd).ToString(), name);
    }

    [Fact]
    public void Each_kind_the_server_sends_is_the_one_the_client_routes_it_as()
    {
        var client = new TCPClient(1);
        SocketConnectEventArgs? routed = null;
        client.SocketConnect += (_, e) => routed = e;
        try
        {
            foreach (var row in s_file.Where(r => r.ToClient && r.CommandId is not null))
            {
                // Cleared for each row, or an event from the row before would hide one that is not
                // routed.
                routed = null;
                TCPCmdHandler.ProcessServerCmd(client, row.CommandId!.Value, [0x08, 0x01], 2);

                Assert.True(routed is not null, $"{row.Id} {row.Name} is not routed at all");
                // A record fills bytesData, even from an empty body, and a text command leaves it
                // null, so this one property tells the kind.
                var kind = routed.bytesData is null ? WireKind.Text : WireKind.Record;
                Assert.True(row.Kind == kind, $"{row.Id} {row.Name}: the table says {row.Kind}, the client routes {kind}");
            }
        }
        finally
        {
            client.Destroy();
        }
    }

    [Theory]
    [InlineData(104, WireKind.Record)]
    [InlineData(50400, WireKind.Record)]
    [InlineData(106, WireKind.Text)]
    [InlineData(50402, WireKind.Text)]
    public void The_known_families_read_from_the_table(int id, WireKind kind)
    {
        // The direction must be part of the filter, as 104 is also sent to the server; Single
        // throws if no row or more than one is left.
        Assert.Equal(kind, s_file.Single(r => r.CommandId == id && r.ToClient).Kind);
    }
}
