/*
 * Starts a world host and plays three scripted clients against it to check who receives a chat
 * line and what it holds on arrival. OnMap brings a client onto the map, Say sends a line, and
 * Chats collects what came. Chats sends a heartbeat and reads up to its answer, so "nothing came"
 * can be checked without waiting for a timeout.
 */
using Karsu.Client.Data;
using Server.Data;

namespace Karsu.LocalWorld.Tests;

/// <summary>Chat lines on the world: who gets them and how voice and location texts come back.</summary>
public sealed class ChatAnswerTests : IDisposable
{
    private const int Chat = 159, ClientHeart = 23, EnterMap = 124;

    private readonly WorldHost _world = WorldHost.Start(new WorldOptions { Log = _ => { } });

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Reading up to the heartbeat's answer also clears the frames that entering the map caused.
    /// </summary>
    private static ScriptedClient OnMap((ScriptedClient Client, RoleData Role) entered)
    {
        entered.Client.SendText(EnterMap, "");
        Chats(entered);
        return entered.Client;
    }

    /// <summary>The chat lines the world sent before the answer to a heartbeat sent now.</summary>
    private static List<SpriteChat> Chats((ScriptedClient Client, RoleData Role) entered)
    {
        entered.Client.SendHeartbeat(entered.Role.RoleID);
        var lines = new List<SpriteChat>();
        // Frames that are neither chat nor the heartbeat's answer are read and dropped.
        while (entered.Client.ReadFrame() is var (cmd, body) && cmd != ClientHeart)
            if (cmd == Chat) lines.Add(DataHelper.BytesToObject<SpriteChat>(body, 0, body.Length)!);
        return lines;
    }

    /// <summary>
    /// The sender name put in here belongs to none of the roles. The world must replace it with the
    /// real one, which the test checks on the echo.
    /// </summary>
    private static void Say(ScriptedClient client, int channel, string content, string to = "") =>
        client.SendRecord(Chat, DataHelper.ObjectToBytes(new SpriteChat { FromRoleName = "giả", ToRoleName = to, Content = content, Channel = channel }));

    [Fact]
    public void A_map_line_reaches_everyone_there_with_its_links_and_a_private_line_only_its_two_ends()
    {
        var an = EnteredRole.Enter(_world, "an", "An");
        var binh = EnteredRole.Enter(_world, "bình", "Bình");
        var cuong = EnteredRole.Enter(_world, "cường", "Cường");
        using (an.Client)
        using (binh.Client)
        using (cuong.Client)
        {
            OnMap(an);
            OnMap(binh);
            OnMap(cuong);
            // Clears chat lines that reached the first two while the later roles entered, so
            // Assert.Single counts only what is said below.
            Chats(an);
            Chats(binh);

            // The sender's own heartbeat is answered once its line has gone out to the others.
            Say(an.Client, 5, "nghe @VOICE_ab12 ở @GOTO_1_200_300");
            var echo = Assert.Single(Chats(an));
            Assert.Equal(("An", an.Role.RoleID), (echo.FromRoleName, echo.FromRoleID));
            Assert.Equal("nghe <link=\"VoiceChat_ab12\">[Tin nhắn thoại]</link> ở <link=\"GoTo_1_200_300\">[200, 300]</link>", echo.Content);
            Assert.Equal(echo.Content, Assert.Single(Chats(binh)).Content);
            Assert.Single(Chats(cuong));

            Say(an.Client, 7, "bí mật", to: "Cường");
            Assert.Equal("bí mật", Assert.Single(Chats(an)).Content);
            var secret = Assert.Single(Chats(cuong));
            Assert.Equal(("An", "Cường", "bí mật"), (secret.FromRoleName, secret.ToRoleName, secret.Content));
            Assert.Empty(Chats(binh));
        }
    }
}
