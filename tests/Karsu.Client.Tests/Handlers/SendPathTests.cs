/*
 * Covers the common send path beneath the individual requests. SendText joins its fields with ':'
 * and encodes them, SendRecord serializes an object, SendBytes passes a payload on, and their
 * result tells whether the request went out. RequestOptions selects ASCII and the need to be in
 * play, while RequestText marks fields that a person typed, which are checked before sending. The
 * tests read the loopback peer's requests in order, so a dropped request shows as the following
 * one arriving in its place.
 */
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Server.Data;

namespace Karsu.Client.Tests.Handlers;

/// <summary>Requests as the server receives them: the game connection talks to a loopback peer.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class SendPathTests : RequestPeerTest
{
    /// <summary>
    /// Used wherever the command itself does not matter; tests that must tell two requests apart
    /// add a different one.
    /// </summary>
    private const TCPGameServerCmds Cmd = TCPGameServerCmds.CMD_GUILD_CREATE;

    [Fact]
    public void Text_fields_go_out_joined_under_their_command()
    {
        Assert.True(Zy_TCPHandler.SendText(Cmd, RequestOptions.None, 7, -3, "ab"));

        Assert.Equal("7:-3:ab", NextText(out var cmd));
        Assert.Equal(Cmd, cmd);
    }

    [Fact]
    public void Utf8_text_keeps_vietnamese_and_ascii_text_gets_question_marks()
    {
        Zy_TCPHandler.SendText(Cmd, RequestOptions.None, RequestText.Typed("ậ"));
        // Typed text may lose letters in ASCII, each becoming a question mark. A secret with such
        // a letter is refused instead, as RefusedFields shows.
        Zy_TCPHandler.SendText(Cmd, RequestOptions.Ascii, RequestText.Typed("ậ"));

        Assert.Equal("ậ", NextText(out _));
        AssertNext(Cmd, "?"u8.ToArray());
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void In_play_requests_wait_for_play_and_the_others_do_not(bool playing, bool inPlaySent)
    {
        GameInstance.Game.CurrentSession.PlayGame = playing;

        Assert.Equal(inPlaySent, Zy_TCPHandler.SendText(Cmd, RequestOptions.InPlay, 1));
        // Sent in both rows. When the in-play request was dropped, this is the first to arrive,
        // which proves that nothing went out before it.
        Assert.True(Zy_TCPHandler.SendText(TCPGameServerCmds.CMD_GUILD_QUIT, RequestOptions.None, 2));

        if (inPlaySent) AssertNext(Cmd, "1"u8.ToArray());
        AssertNext(TCPGameServerCmds.CMD_GUILD_QUIT, "2"u8.ToArray());
    }

    [Fact]
    public void In_play_requests_are_dropped_without_game_data()
    {
        GameInstance.Game.CurrentSession.PlayGame = true;
        // The play flag is set, so the refusal below comes from the missing game data alone.
        Global.Data = null;

        Assert.False(Zy_TCPHandler.SendText(Cmd, RequestOptions.InPlay, 1));
        AssertNothingSentBefore();
    }

    /// <summary>
    /// A colon is refused in typed and in secret text; the third row has no colon and is refused
    /// for its non-ASCII letter.
    /// </summary>
    public static TheoryData<object> RefusedFields => new()
    {
        RequestText.Typed("a:b"),
        RequestText.Secret("a:b"),
        RequestText.Secret("mật"),
    };

    [Theory]
    [MemberData(nameof(RefusedFields))]
    public void Refused_typed_text_sends_nothing(object field)
    {
        // The bad field stands between two good ones: the whole request is dropped, not sent with
        // that field left out.
        Assert.False(Zy_TCPHandler.SendText(Cmd, RequestOptions.Ascii, 5, field, "tail"));
        AssertNothingSentBefore();
    }

    [Fact]
    public void A_plain_ascii_secret_goes_out_as_typed()
    {
        Zy_TCPHandler.SendText(Cmd, RequestOptions.Ascii, 1, RequestText.Secret("pa55"));

        Assert.Equal("1:pa55", NextText(out _));
    }

    [Fact]
    public void Only_typed_fields_are_checked_for_colons()
    {
        // Texts the client builds itself (a time, a joined list) may hold ':' on purpose.
        Zy_TCPHandler.SendText(Cmd, RequestOptions.None, "12:30");

        Assert.Equal("12:30", NextText(out _));
    }

    [Fact]
    public void A_record_request_carries_its_encoded_bytes_and_goods_as_ids_in_order()
    {
        // The IDs are deliberately neither ascending nor descending, so sorting them on the way
        // would break the expected 9, 4, 7.
        GoodsData[] stones = [new() { Id = 9 }, new() { Id = 4 }, new() { Id = 7 }];
        var request = new G2C_EquipRefine { EquipDbID = 3, CrystalStoneDbIDs = RequestText.GoodsIDs(stones) };

        Assert.True(Zy_TCPHandler.SendRecord(TCPGameServerCmds.CMD_CLIENT_DO_REFINE, RequestOptions.None, request));

        (TCPGameServerCmds cmd, byte[] payload) = NextRequest();
        Assert.Equal(TCPGameServerCmds.CMD_CLIENT_DO_REFINE, cmd);
        Assert.Equal(DataHelper.ObjectToBytes(request), payload);
        // Decoding the payload again checks its content, which the byte comparison above does not
        // show by itself.
        Assert.Equal([9, 4, 7], DataHelper.BytesToObject<G2C_EquipRefine>(payload, 0, payload.Length)!.CrystalStoneDbIDs);
    }

    [Fact]
    public void An_empty_request_has_no_payload()
    {
        // An empty payload is still a request: the command goes out alone and the call reports
        // success.
        Assert.True(Zy_TCPHandler.SendBytes(TCPGameServerCmds.CMD_TOGGLE_HORSE_STATE, RequestOptions.None, []));

        AssertNext(TCPGameServerCmds.CMD_TOGGLE_HORSE_STATE, Array.Empty<byte>());
    }
}
