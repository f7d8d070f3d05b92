/*
 * Covers how request payloads are put together as text: joining fields with colons, testing typed
 * text for a colon, reducing text to ASCII, handling secrets and picking goods IDs. The rules meet
 * at the separator: Join puts a colon between fields, so typed text is tested with IsFreeText.
 */
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Server.Data;

namespace Karsu.Client.Tests.Handlers;

public sealed class RequestTextTests
{
    /// <summary>
    /// A null field still takes its place, so [null, "", 5] gives two colons before the 5. An enum
    /// is written as its number and a bool as "True".
    /// </summary>
    public static TheoryData<object?[], string> Joins => new()
    {
        { [7, -3, "ab"], "7:-3:ab" },
        { [int.MinValue, 0L, "Tên Việt"], "-2147483648:0:Tên Việt" },
        { [null, "", 5], "::5" },
        { [TCPGameServerCmds.CMD_GUILD_CREATE, RequestText.Typed("Hoa")], "50100:Hoa" },
        { [1.5, true], "1.5:True" },
        { [], "" },
    };

    [Theory]
    [MemberData(nameof(Joins))]
    public void Fields_join_with_colons_and_invariant_numbers(object?[] fields, string text) =>
        Assert.Equal(text, RequestText.Join(fields));

    [Fact]
    public void Numbers_ignore_the_players_culture()
    {
        var saved = Thread.CurrentThread.CurrentCulture;
        try
        {
            // Cultures whose minus sign or decimal mark differ would change what the server parses.
            Thread.CurrentThread.CurrentCulture = new System.Globalization.CultureInfo("sv-SE");
            // Swedish formatting would write 1.5 with a comma, so this passes only if Join ignores
            // the thread's culture.
            Assert.Equal("-3:1.5", RequestText.Join(-3, 1.5));
        }
        finally
        {
            // The thread outlives the test, so its culture is put back even when the assertion
            // fails.
            Thread.CurrentThread.CurrentCulture = saved;
        }
    }

    /// <summary>
    /// "a:b" would read as two fields once joined. Empty text is allowed, null is not.
    /// </summary>
    [Theory]
    [InlineData("Bang Hội", true)]
    [InlineData("", true)]
    [InlineData("a:b", false)]
    [InlineData(":", false)]
    [InlineData(null, false)]
    public void Typed_text_holding_a_colon_is_not_free(string? text, bool free) =>
        Assert.Equal(free, RequestText.IsFreeText(text));

    [Theory]
    [InlineData("abc", "abc")]
    [InlineData("ậ", "?")]
    [InlineData("Xin chào", "Xin ch?o")]
    [InlineData("a😀b", "a??b")] // one character outside the basic plane is two UTF-16 units
    public void Ascii_turns_each_character_above_127_into_a_question_mark(string text, string ascii) =>
        Assert.Equal(ascii, RequestText.ToAscii(text));

    [Theory]
    [InlineData("s3cret!", true)]
    [InlineData("mật khẩu", false)]
    [InlineData("ậ", false)]
    [InlineData(null, false)]
    public void Secret_ascii_refuses_instead_of_replacing(string? text, bool accepted)
    {
        // ToAscii turns "ậ" into "?", which would silently change a password; here the same text
        // is refused and the out value is empty, not null.
        Assert.Equal(accepted, RequestText.TryToSecretAscii(text, out string ascii));
        Assert.Equal(accepted ? text : "", ascii);
    }

    /// <summary>
    /// ToString is what string interpolation calls, so a secret put into a message must not reveal
    /// its text there.
    /// </summary>
    [Fact]
    public void A_secret_never_formats_as_its_text() =>
        Assert.DoesNotContain("hunter2", RequestText.Secret("hunter2").ToString(), StringComparison.Ordinal);

    [Fact]
    public void Goods_become_their_database_ids_in_order()
    {
        // Two entries share GoodsID 1 but differ in Id, so the result shows that Id is taken and
        // that the input order is kept, without sorting.
        GoodsData[] goods = [new() { Id = 30, GoodsID = 1 }, new() { Id = 10, GoodsID = 1 }, new() { Id = 20, GoodsID = 2 }];

        Assert.Equal([30, 10, 20], RequestText.GoodsIDs(goods));
        Assert.Empty(RequestText.GoodsIDs(null));
    }
}
