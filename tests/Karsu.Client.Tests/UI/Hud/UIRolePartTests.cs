/*
 * Puts the role panel and the ping line into a SkillBarWorld and checks what they show as values,
 * buffs and time change. Panel and Ping build the two parts, parent them to the HUD and step one
 * frame before a test touches them. Bars and text are read straight after their properties are
 * set, while buffs and the missing ping reply need the clock moved with Wait or Step. Clicks that
 * talk to the server are checked by the command that arrives in the world's request queue.
 */
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Net;
using Karsu.Client.Tests.Net;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.Platform;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.Hud;

/// <summary>The role panel as the play zone makes it: bars, experience, PK mode, buffs and the ping line.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class UIRolePartTests : NetStateTest
{
    private const int Skill = 7001, AuraSkill = 7002;

    private readonly SkillBarWorld _w;

    public UIRolePartTests()
    {
        // Frames of 0.25 s add up exactly to the half and whole seconds these tests wait for.
        _w = new SkillBarWorld(WaitUntil, 0.25f);
        // A buff takes its skill from this table by ID, so the skills must be registered before
        // one is added.
        Loader.Skills[Skill] = new SkillDataEx { ID = Skill, Name = "Kim Chung", Icon = "buff" };
        Loader.Skills[AuraSkill] = new SkillDataEx { ID = AuraSkill, Name = "Hào quang", IsArua = true };
        _w.Role.BufferDataList = [];
    }

    public override void Dispose()
    {
        // The battery level is static and the ping test lowers it, so it is put back for the tests
        // that follow.
        Application.BatteryLevel = 1f;
        _w.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The panel is also set on the zone, as in play, so code that looks it up there finds this
    /// one.
    /// </summary>
    private UIRolePart Panel()
    {
        var face = HudFaces.RolePart();
        face.Transform.SetParent(_w.Hud.Transform, worldPositionStays: false);
        face.UI_PKModeSprites = HudTemplates.PKModeSprites;
        _w.Skills.World.Zone.UIRolePart = face;
        _w.Step();
        return face;
    }

    /// <summary>
    /// A maximum of 0 gives an empty bar instead of a division by zero, while the text still shows
    /// both numbers.
    /// </summary>
    [Theory]
    [InlineData(850, 1000, "850/1000", 0.85f)]
    [InlineData(5, 0, "5/0", 0f)]
    public void The_life_bar_shows_the_share_and_the_text(int hp, int max, string text, float share)
    {
        var face = Panel();
        (face.HP, face.HPMax) = (hp, max);
        Assert.Equal((text, share), (face.UIText_HPValue!.Text, face.UISlider_HPBar!.Value));
    }

    /// <summary>
    /// The digits are cut, not rounded: 1239 of 10000 is 12.39% and reads 12.3%, and 9999 stays at
    /// 99.9% instead of reading as full.
    /// </summary>
    [Theory]
    [InlineData(1239, 10000, "12.3%")]
    [InlineData(9999, 10000, "99.9%")]
    public void Experience_reads_as_a_percent_cut_to_one_decimal(long exp, long max, string text)
    {
        var face = Panel();
        (face.Exp, face.ExpMax) = (exp, max);
        Assert.Equal(text, face.UIText_ExpValue!.Text);
    }

    [Fact]
    public void An_experience_maximum_of_0_leaves_the_bar_and_text_as_they_were()
    {
        var face = Panel();
        (face.Exp, face.ExpMax) = (5000, 10000);
        // Neither the zero maximum nor the value set after it redraws anything, so the 50.0% from
        // before stays.
        face.ExpMax = 0;
        face.Exp = 9000;
        Assert.Equal(("50.0%", 0.5f), (face.UIText_ExpValue!.Text, face.UISlider_ExpBar!.Value));
    }

    /// <summary>
    /// Mode 4 has a sprite of its own, while 7 shows the one for peace.
    /// </summary>
    [Theory]
    [InlineData(4, "PK_Moral")]
    [InlineData(7, "PK_Peace")]
    public void The_pk_button_shows_the_modes_sprite_or_peaces(int mode, string sprite)
    {
        var face = Panel();
        face.PKMode = mode;
        Assert.Equal(sprite, face.PKStatusSprite);
    }

    [Fact]
    public void Moral_in_the_pk_box_sends_mode_4_and_closes_the_box_and_the_portrait_asks_for_attributes()
    {
        var face = Panel();
        // The sending handler is assigned first and the recorder added to it, so one choice both
        // reaches the server and is noted.
        face.PKModeSelected = mode => GameInstance.Game.SpriteUpdatePKMode((int)mode);
        face.RoleFaceSelected = _ => Karsu.Client.Handlers.Zy_TCPHandler.SendGetRoleAttributes();
        var chosen = new List<PKMode>();
        face.PKModeSelected += chosen.Add;

        _w.Press(face.UIButton_PKStatus!);
        _w.Release(face.UIButton_PKStatus!);
        _w.Step();
        Assert.True(face.UIRect_PKDetailBox!.Visible);
        _w.Press(face.UIRect_PKDetailBox.UIButton_Moral!);
        _w.Release(face.UIRect_PKDetailBox.UIButton_Moral!);
        _w.Step();

        Assert.Equal([PKMode.Moral], chosen);
        Assert.False(face.UIRect_PKDetailBox.Visible);
        _w.Skills.Requests.AssertNextText(TCPGameServerCmds.CMD_SPR_CHGPKMODE, "4");
        // Switching the portrait's toggle on raises RoleFaceSelected, whose handler sends the
        // attribute request.
        face.UIToggle_RolePart!.IsOn = true;
        Assert.Equal(TCPGameServerCmds.CMD_ROLE_ATRIBUTES, _w.Skills.Requests.Next().Cmd);
    }

    /// <summary>
    /// The start is given relative to the server's present time. Both the offset and BufferSecs
    /// count in milliseconds here, so (-500, 3500) has 3000 ms left.
    /// </summary>
    private BufferData Buff(int id, long startOffsetMs, long secs, string? tag = null) =>
        new() { BufferID = id, StartTime = ZyGlobal.GetServerTime() + startOffsetMs, BufferSecs = secs, Tag = tag };

    [Fact]
    public void A_buff_counts_down_a_second_at_a_time_and_leaves_when_its_time_is_up()
    {
        var list = Panel().UI_ListBuff!;
        list.AddBuff(Buff(Skill, -500, 3500));
        var timer = list.Buffs[Skill].Row.UIText_TimerText!;
        var seen = new List<string> { timer.Text };
        for (var i = 0; i < 2; i++)
        {
            _w.Wait(1f);
            seen.Add(timer.Text);
        }
        // The three seconds left read as 0:02, 0:01 and 0:00, and the row goes a second after
        // 0:00.
        Assert.Equal(["0:02", "0:01", "0:00"], seen);
        _w.Wait(1f);
        _w.Step();
        Assert.Empty(list.Buffs);
    }

    [Fact]
    public void Lasting_aura_repeated_foreign_and_ended_buffs_each_keep_to_their_rule()
    {
        var list = Panel().UI_ListBuff!;
        // A span of -1 lasts for good and hides the timer.
        list.AddBuff(Buff(Skill, 0, -1));
        // The aura tag outranks the span: 1000 ms would be over long before the 3 s wait ends, yet
        // the aura stays.
        list.AddBuff(Buff(AuraSkill, 0, 1000, UIRolePart_ListBuff.AuraTag));
        // No skill has this ID, so the buff is not listed. Its 5 s outlast the wait, which rules
        // out that it simply ended.
        list.AddBuff(Buff(999_999, 0, 5000));
        Assert.False(list.Buffs[Skill].Row.UIText_TimerText!.GameObject.ActiveSelf);
        Assert.False(list.Buffs[AuraSkill].Row.UIText_TimerText!.GameObject.ActiveSelf);
        _w.Wait(3f);
        Assert.Equal([Skill, AuraSkill], list.Buffs.Keys.Order());

        // A repeat restarts the one row with the new span.
        list.AddBuff(Buff(Skill, 0, 2000));
        // The repeat gave 2000 ms, so exactly one active row may have a duration of 2, in place of
        // the lasting one.
        Assert.Single(list.UIRect_BuffListRoot!.Transform.Children, c => c.GameObject.ActiveSelf && c.GameObject.Name == "UIRolePart_BuffInfo" && c.GetComponent<UIRolePart_BuffInfo>()!.DurationSecond == 2);
        _w.Wait(2f);
        _w.Step();
        Assert.False(list.Buffs.ContainsKey(Skill));

        // Ended a second and a half ago: the division gives -1, which is not "for good".
        list.AddBuff(Buff(Skill, -3500, 2000));
        // 2000 - 3500 leaves -1500 ms, and integer division by 1000 cuts that to -1, the same
        // number that marks a lasting buff. The row must still go within two frames.
        _w.Step(2);
        Assert.False(list.Buffs.ContainsKey(Skill));
    }

    private UIRolePart_PingInfo Ping()
    {
        var bar = HudBars.New();
        bar.Transform.SetParent(_w.Hud.Transform, worldPositionStays: false);
        _w.Step();
        return bar.UI_PingInfo!;
    }

    /// <summary>
    /// Green reaches to 300 ms, yellow to 800 and red lies above, with each border tested on both
    /// sides. A trip of zero or less is shown as 20 ms.
    /// </summary>
    [Theory]
    [InlineData(120, 120, "#17e43e")]
    [InlineData(300, 300, "#17e43e")]
    [InlineData(301, 301, "#fac60d")]
    [InlineData(800, 800, "#fac60d")]
    [InlineData(801, 801, "#ff0000")]
    [InlineData(0, 20, "#17e43e")]
    [InlineData(-50, 20, "#17e43e")]
    public void A_reply_shows_the_round_trip_in_its_colour(long replyAfterMs, long shown, string colour)
    {
        // A fixed device clock makes the 14:05 at the end of the line predictable.
        DeviceClock.Current = new ManualDeviceClock(new DateTime(2026, 3, 1, 14, 5, 30));
        Application.BatteryLevel = 0.42f;
        var ping = Ping();
        // The tick is fixed before sending, because the round trip is the receive tick less the
        // send tick: 50,120 - 50,000 = 120.
        ZyGlobal.NowTicks = 50_000;
        ping.SendPing();
        UIRolePart_PingInfo.LastReceivePingTick = 50_000 + replyAfterMs;
        ping.ReceivePing();

        Assert.Equal(shown, ping.Ping);
        Assert.Equal(Color.FromHex(colour), ping.UIText_PingInfo!.Color);
        // Version and frame rate vary from run to run, so the pattern checks just their form.
        Assert.Matches($@"^Ver: .* \| Ping: {shown}ms \| FPS: \d+\.\d \| 14:05$", ping.UIText_PingInfo.Text);
        Assert.Equal("42", ping.UISlider_BaterryLevel!.GameObject.GetComponentInChildren<Karsu.Engine.UI.Label>()!.Text);
    }

    [Fact]
    public void No_reply_within_10_s_shows_9999_in_red()
    {
        var ping = Ping();
        ping.SendPing();
        _w.Wait(9.5f);
        // At 9.5 s the wait is still on and the ping keeps its starting 0; the next half second
        // completes the ten.
        Assert.Equal(0, ping.Ping);
        _w.Wait(0.5f);
        _w.Step();
        Assert.Equal((9999L, UIRolePart_PingInfo.BadColor), (ping.Ping, ping.UIText_PingInfo!.Color));
    }
}
