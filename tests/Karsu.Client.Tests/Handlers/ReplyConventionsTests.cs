/*
 * Pins down small rules shared by reply handlers: a window is either opened or refreshed, a list
 * keeps one entry per role, and a new session starts with role -1.
 */
using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Server.Data;

namespace Karsu.Client.Tests.Handlers;

public sealed class ReplyConventionsTests
{
    private sealed class Window
    {
        public List<string> Fed { get; } = [];
    }

    [Fact]
    public void Open_or_refresh_opens_a_closed_window_and_feeds_an_open_one()
    {
        var opened = new List<string>();
        var open = new Window();

        // The type arguments are spelled out because null gives the compiler nothing to infer
        // Window from. Each call must take exactly one of its two callbacks.
        Zy_TCPHandler.OpenOrRefresh<Window, string>(null, "a", opened.Add, (w, d) => w.Fed.Add(d));
        Zy_TCPHandler.OpenOrRefresh(open, "b", opened.Add, (w, d) => w.Fed.Add(d));

        Assert.Equal(["a"], opened);
        Assert.Equal(["b"], open.Fed);
    }

    [Fact]
    public void A_newer_request_of_the_same_player_replaces_the_older_at_the_end()
    {
        var list = new GData().GuildRequestJoinPlayers;
        foreach ((int id, string name) in new[] { (5, "first"), (6, "other"), (5, "again") })
            Zy_TCPHandler.KeepOnePerRole(list, new RoleDataMini { RoleID = id, RoleName = name }, r => r.RoleID);

        // Role 5 was first in the list; its second request removes that entry and is appended, so
        // the order becomes 6, 5.
        Assert.Equal([6, 5], list.Select(r => r.RoleID));
        Assert.Equal("again", list[1].RoleName);
    }

    [Fact]
    public void A_fresh_session_has_no_role_chosen() => Assert.Equal(-1, new TCPGame().CurrentSession.RoleID);
}
