/*
 * Checks the world's answers about a role's attributes, points, title and avatar, and that title
 * and avatar survive a new login. Each test enters its own role on a fresh world, sends commands
 * and reads with ReadUntil, which passes over unrelated frames. AnswersBefore sends a heartbeat
 * and returns the ids that came ahead of its answer, so a test can show that a command got none.
 */
using System.Text;
using Karsu.Client.Data;
using Server.Data;

namespace Karsu.LocalWorld.Tests;

/// <summary>The world's answers to the role window: attributes (50001), points (516), current title (50130) and avatar (50055).</summary>
public sealed class RoleAnswerTests : IDisposable
{
    private const int ClientHeart = 23, Attributes = 50001, AddPoints = 516, CurrentTitle = 50130, ChangeAvatar = 50055, HiddenMask = 50212, SubSet = 50077;

    private readonly WorldHost _world = WorldHost.Start(new WorldOptions { Clock = new SteppedClock(), Log = _ => { } });

    public void Dispose() => _world.Dispose();

    private static KeyValuePair<RoleAttributes, bool> ReadAttributes(ScriptedClient client)
    {
        var body = client.ReadUntil(Attributes).Body;
        return DataHelper.BytesToObject<KeyValuePair<RoleAttributes, bool>>(body, 0, body.Length);
    }

    /// <summary>
    /// The parameter names differ from the record's: energy goes to Intelligence, agility to
    /// Dexterity and vitality to Constitution, which come back in the attributes as Int, Dex and
    /// Sta.
    /// </summary>
    private static void SendPoints(ScriptedClient client, int roleID, int str = 0, int energy = 0, int agility = 0, int vitality = 0) =>
        client.SendRecord(AddPoints, DataHelper.ObjectToBytes(new CSPropAddPoint { RoleID = roleID, Strength = str, Intelligence = energy, Dexterity = agility, Constitution = vitality }));

    // The heartbeat's answer comes after whatever the world had to say to what went before it.
    private static List<int> AnswersBefore(ScriptedClient client, int roleID)
    {
        client.SendHeartbeat(roleID);
        return client.ReadUntil(ClientHeart).Before;
    }

    [Fact]
    public void A_new_role_has_its_avatar_titles_and_three_points_and_spends_no_more_than_it_has()
    {
        var (client, role) = EnteredRole.Enter(_world, "điểm", "Hoa", sex: 1);
        using var _ = client;
        Assert.Equal(2, role.RolePic);
        Assert.Equal([1, 2], role.SelfTitles!);

        // Asks for the role's attributes; the Boolean paired with them in this answer must be
        // true.
        client.SendText(Attributes, $"{role.RoleID}:-1");
        var (first, open) = ReadAttributes(client);
        Assert.True(open);
        Assert.Equal((10, 10, 10, 10, 3), (first.Str, first.Dex, first.Sta, first.Int, first.RemainPoint));

        // Three requests that must change nothing: 4 points when only 3 are left, a role ID that
        // is not the client's, and a negative amount, refused although 2 - 1 would fit the total.
        SendPoints(client, role.RoleID, str: 4);
        SendPoints(client, role.RoleID + 1, str: 1);
        SendPoints(client, role.RoleID, str: 2, agility: -1);
        foreach (var _refused in Enumerable.Range(0, 3))
        {
            // Each refusal sends the unchanged attributes first and then the result -1, so the
            // reads must keep this order.
            Assert.Equal(3, ReadAttributes(client).Key.RemainPoint);
            Assert.Equal($"{role.RoleID}:-1", Encoding.UTF8.GetString(client.ReadUntil(AddPoints).Body));
        }

        SendPoints(client, role.RoleID, str: 2, vitality: 1);
        var spent = ReadAttributes(client).Key;
        // Spending 2 + 1 uses up the 3 points: Str goes from 10 to 12, Sta from 10 to 11, and 0
        // remain.
        Assert.Equal((12, 10, 11, 10, 0), (spent.Str, spent.Dex, spent.Sta, spent.Int, spent.RemainPoint));
        Assert.Equal($"{role.RoleID}:0", Encoding.UTF8.GetString(client.ReadUntil(AddPoints).Body));
    }

    [Fact]
    public void A_held_title_and_a_known_avatar_are_taken_and_kept_and_others_get_no_answer()
    {
        var (client, role) = EnteredRole.Enter(_world, "chân dung", "Hoa", sex: 1);
        using (client)
        {
            client.SendText(CurrentTitle, "9");
            client.SendText(ChangeAvatar, "99");
            client.SendText(HiddenMask, "1");
            client.SendText(SubSet, "");
            // The heartbeat goes out after all four commands, so a title or avatar answer would
            // appear in this list.
            Assert.DoesNotContain(AnswersBefore(client, role.RoleID), id => id is CurrentTitle or ChangeAvatar);

            client.SendText(CurrentTitle, "2");
            Assert.Equal($"{role.RoleID}:2:0", Encoding.UTF8.GetString(client.ReadUntil(CurrentTitle).Body));
            client.SendText(ChangeAvatar, "4");
            Assert.Equal($"{role.RoleID}:4", Encoding.UTF8.GetString(client.ReadUntil(ChangeAvatar).Body));
            // Waits until the world has answered everything before the connection closes and the
            // role is entered again.
            AnswersBefore(client, role.RoleID);
        }

        // A new login returns the role as the world kept it; only that record is needed, so the
        // connection is closed at once.
        var (again, kept) = EnteredRole.Reenter(_world, "chân dung", role.RoleID);
        again.Dispose();
        Assert.Equal((4, 2), (kept.RolePic, kept.SelfCurrentTitleID));
    }
}
