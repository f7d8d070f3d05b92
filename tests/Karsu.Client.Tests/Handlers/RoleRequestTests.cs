/*
 * Drives the request senders of Zy_TCPHandler and compares the command and payload bytes that
 * reach a loopback peer. Each test makes its calls first and then reads the requests in the order
 * they were sent, so a request that should have been held back shows up as a mismatch in the next
 * read. CommandWorld holds the role state the senders consult, and LoopbackRequests owns the
 * receiving end. The loopback has to exist before the role record is attached to the session,
 * which is why the constructor does both in that order.
 */
using System.Text;
using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Karsu.Client.Tests.Net;

namespace Karsu.Client.Tests.Handlers;

/// <summary>Pet, mount and second-password requests as the server receives them.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class RoleRequestTests : NetStateTest
{
    /// <summary>
    /// A field initializer runs before the base constructor, so the world exists before
    /// NetStateTest sets itself up; the loopback is made after both.
    /// </summary>
    private readonly CommandWorld _world = new();
    private readonly LoopbackRequests _requests;

    public RoleRequestTests()
    {
        _requests = new LoopbackRequests(WaitUntil);
        // The role record lives in the connection's session, which the loopback connection replaced.
        _world.Data.RoleData = _world.Leader.RoleData;
    }

    public override void Dispose()
    {
        // The loopback goes first because it was set up on top of the other two; the base comes
        // last.
        _requests.Dispose();
        _world.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_pet_name_goes_out_as_utf8_and_one_holding_a_colon_not_at_all()
    {
        // The colon separates fields, so "3:a:b" would read as three of them. Had this call sent
        // anything, it would be the first request read below.
        Zy_TCPHandler.SendChangePetName(3, "a:b");
        Zy_TCPHandler.SendChangePetName(3, "Mèo");

        _requests.AssertNext(TCPGameServerCmds.CMD_PET_CHANGENAME, Encoding.UTF8.GetBytes("3:Mèo"));
    }

    [Fact]
    public void Pet_requests_carry_their_fields_and_the_pet_list_request_sends_nothing()
    {
        // Leaves no request behind: the first one read below is already the gift.
        Zy_TCPHandler.SendGetPetList();
        Zy_TCPHandler.SendGiftPetItems(3, [10, 11]);
        Zy_TCPHandler.SendSyncPetPos(3, 100, -20);

        // Item IDs are joined by '|' inside one field, while ':' separates that field from the pet
        // ID.
        _requests.AssertNext(TCPGameServerCmds.CMD_PET_GIFT_ITEMS, "3:10|11"u8.ToArray());
        _requests.AssertNext(TCPGameServerCmds.CMD_PET_CHANGEPOS, "3:100:-20"u8.ToArray());
    }

    [Fact]
    public void After_the_own_horse_reply_a_toggle_waits_the_full_interval()
    {
        // Role 1 is the player's own role, so this reply also restarts the wait before the next
        // toggle.
        Zy_TCPHandler.ReceiveHorseStateChanged(["1", "1"]);
        Assert.True(_world.Role.IsRiding);

        // 4999 is one short of the interval, so the toggle is held back; the single step further
        // down makes 5000 and lets it through.
        Clock.Advance(4999);
        Zy_TCPHandler.SendChangeToggleHorseState();
        _requests.AssertNothingSentBefore();

        Clock.Advance(1);
        Zy_TCPHandler.SendChangeToggleHorseState();
        _requests.AssertNext(TCPGameServerCmds.CMD_TOGGLE_HORSE_STATE, []);
    }

    [Fact]
    public void The_second_password_goes_out_as_ascii_and_never_reaches_the_log()
    {
        Zy_TCPHandler.SendInputSecondPassword("abc123");
        Zy_TCPHandler.SendChangeSecondPassword("abc123", "zyx987", "zyx987");

        _requests.AssertNext(TCPGameServerCmds.CMD_DO_SECONDPASSWORD_CMD, "1:abc123"u8.ToArray());
        _requests.AssertNext(TCPGameServerCmds.CMD_DO_SECONDPASSWORD_CMD, "2:abc123:zyx987:zyx987"u8.ToArray());
        // Without this check the next assertion would also pass on a log that recorded nothing at
        // all.
        Assert.NotEmpty(Log);
        Assert.DoesNotContain(Log, line => line.Contains("abc123", StringComparison.Ordinal) || line.Contains("zyx987", StringComparison.Ordinal));
    }

    /// <summary>
    /// The first row holds the field separator, which would shift the fields after it; the second
    /// holds a letter that ASCII cannot carry.
    /// </summary>
    [Theory]
    [InlineData("ab:c123")]
    [InlineData("mật123")]
    public void A_second_password_that_would_shift_or_lose_characters_is_not_sent(string password)
    {
        Zy_TCPHandler.SendInputSecondPassword(password);
        Zy_TCPHandler.SendSetSecondPassword("12345678", password);

        _requests.AssertNothingSentBefore();
        Assert.DoesNotContain(Log, line => line.Contains(password, StringComparison.Ordinal));
    }

    [Fact]
    public void The_second_password_windows_are_asked_for_by_their_actions()
    {
        Zy_TCPHandler.SendOpenSecondPasswordManager();
        Zy_TCPHandler.SendOpenChangeSecondPassword();
        Zy_TCPHandler.SendRequestRemoveSecondPassword();
        Zy_TCPHandler.SendCancelRequestRemoveSecondPassword();

        // The two open requests share action 0 and differ in their second field, while removal and
        // its cancellation are bare actions 3 and 4.
        foreach (string text in new[] { "0:0", "0:2", "3", "4" })
            _requests.AssertNext(TCPGameServerCmds.CMD_DO_SECONDPASSWORD_CMD, Encoding.ASCII.GetBytes(text));
    }

    /// <summary>
    /// The key is the part before the first '|'. An empty or non-numeric first part gives -1, and
    /// "x|8" does not fall through to the 8.
    /// </summary>
    [Theory]
    [InlineData("7|8", "1:7")]
    [InlineData("", "1:-1")]
    [InlineData("x|8", "1:-1")]
    public void The_attribute_request_carries_the_first_quick_key(string keys, string sent)
    {
        GameInstance.Game.CurrentSession.PlayGame = true;
        // This ID becomes the first field of the payload, the 1 in "1:7".
        GameInstance.Game.CurrentSession.RoleID = 1;
        _world.Role.MainQuickBarKeys = keys;

        Zy_TCPHandler.SendGetRoleAttributes();

        _requests.AssertNext(TCPGameServerCmds.CMD_ROLE_ATRIBUTES, Encoding.UTF8.GetBytes(sent));
    }
}
