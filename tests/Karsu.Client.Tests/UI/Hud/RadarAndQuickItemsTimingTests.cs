/*
 * Checks the radar's position texts and minimap mask, and the delay with which the quick item box
 * saves changed slots. The radar tests load the template, refresh once and need no clock. The
 * quick slot tests call NewQuickItems, which creates the stepped host, and then move time on with
 * Wait; the time of each save is recorded through ItemSelected. Changes are written to the role's
 * QuickItems text at once, while the save follows five seconds after the last change.
 */
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Engine.UI;
using Karsu.Client.Tests.Core;
using Karsu.Client.Tests.Toolkit;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.Hud;

/// <summary>The radar's texts and mask, and the quick slots' delayed save on a stepped clock.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class RadarAndQuickItemsTimingTests : IDisposable
{
    private readonly WorldFixture _w = new();
    private readonly ToolkitCanvas _canvas = new();
    // A stepped clock, only for the tests that wait: its scene is not the canvas's.
    private HeadlessHost? _host;

    /// <summary>
    /// The host is null in the radar tests, which never create one.
    /// </summary>
    public void Dispose()
    {
        Loader.Maps.Clear();
        _canvas.Dispose();
        _w.Dispose();
        _host?.Dispose();
    }

    /// <summary>
    /// Steps the host until the game clock has moved on by the given time, so NewQuickItems must
    /// have run first. The 0.001 allows for rounding when 0.1 s frames are added up, which could
    /// otherwise cost an extra frame. The frame limit turns a clock that stands still into a failed
    /// test instead of an endless loop.
    /// </summary>
    private void Wait(float seconds)
    {
        var until = Time.GameTime + seconds;
        for (var frames = 0; Time.GameTime < until - 0.001f; frames++)
        {
            Assert.True(frames < 10_000, $"the clock stands at {Time.GameTime} s, short of {until} s");
            _host!.Step();
        }
    }

    /// <summary>
    /// The shown cell is the world position divided by ten with the rest dropped: 1234,567 becomes
    /// 123,56. The undivided position appears when GMAuth is 1, and with 0 its text is empty and
    /// hidden.
    /// </summary>
    [Theory]
    [InlineData(1, true, "1234,567")]
    [InlineData(0, false, "")]
    public void The_radar_shows_the_leaders_cell_and_the_world_position_only_to_game_masters(int gmAuth, bool debugShown, string debug)
    {
        (_w.Leader.PosX, _w.Leader.PosY) = (1234, 567);
        _w.LeaderRD.GMAuth = gmAuth;
        UIRadarMap.RegisterTemplate();
        var radar = UiTemplates.Load<UIRadarMap>(UIRadarMap.TemplateName)!;
        radar.RefreshPositionText();
        Assert.Equal(("123,56", debug), (radar.PositionText, radar.DebugWorldPosText));
        Assert.Equal(debugShown, radar.UIText_DebugWorldPos!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The map record exists in both cases, so ShowMiniMap alone decides. Without a minimap the
    /// mask is on, the click opens nothing and a tip is queued; with one, all three are reversed.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_a_minimap_the_radar_is_masked_and_its_button_refuses_the_map_window(bool showMiniMap)
    {
        Loader.Maps[_w.Data.GameScene!.MapCode] = new Karsu.Client.Config.Records.Map { ID = _w.Data.GameScene.MapCode, Name = "Rừng", ShowMiniMap = showMiniMap };
        UIRadarMap.RegisterTemplate();
        var radar = UiTemplates.Load<UIRadarMap>(UIRadarMap.TemplateName)!;
        var opened = 0;
        radar.GoToLocalMap = () => opened++;
        radar.Refresh();
        radar.ButtonToLocalMap_Clicked();
        Assert.Equal(!showMiniMap, radar.UIImage_MaskInvisibleMinimap!.GameObject.ActiveSelf);
        Assert.Equal(showMiniMap ? 1 : 0, opened);
        Assert.Equal(!showMiniMap, _canvas.Tip.Pending.Contains(UIRadarMap.TextNoLocalMap));
    }

    private BottomBar_QuickItemsBox NewQuickItems(List<int> saves)
    {
        Loader.Items[2501] = new ItemData { ItemID = 2501, Genre = (int)KE_ITEM_GENRE.item_medicine };
        Loader.Items[2502] = new ItemData { ItemID = 2502, Genre = (int)KE_ITEM_GENRE.item_medicine };
        _host = new HeadlessHost(0.1f);
        var box = HudBars.New().UIQuickItemsBox!;
        // Save times are kept in whole tenths of a second, cut down and not rounded, so the ranges
        // checked later leave a tenth of slack at the lower end.
        box.ItemSelected = _ => saves.Add((int)(Time.GameTime * 10));
        return box;
    }

    /// <summary>
    /// The choices fall at 0, 1 and 2 s, and each one restarts the five-second delay. The loop ends
    /// at 3 s, so the next waits reach 6.9 s with no save and 7.2 s with one, and a further 6 s
    /// must add none. The third choice replaces slot 0, which also shows that two slots may hold
    /// the same kind.
    /// </summary>
    [Fact]
    public void Three_choices_in_two_seconds_save_once_five_seconds_after_the_last()
    {
        _w.LeaderRD.QuickItems = BottomBar_QuickItemsBox.EmptyQuickItems;
        _w.LeaderRD.GoodsDataList = [new GoodsData { Id = 1, GoodsID = 2501, GCount = 2 }, new GoodsData { Id = 2, GoodsID = 2502, GCount = 1 }];
        var saves = new List<int>();
        var box = NewQuickItems(saves);
        var start = Time.GameTime;
        foreach (var (slot, kind) in new[] { (0, 2501), (1, 2502), (0, 2502) })
        {
            box.OpenChooser(slot);
            box.Choose(box.UISelectItem!.Items.Single(g => g.GoodsID == kind));
            Wait(1f);
        }
        // The last choice came at start + 2 s: nothing before start + 7 s, one save then, none after.
        Wait(3.9f);
        Assert.Empty(saves);
        Wait(0.3f);
        Assert.Single(saves);
        Wait(6f);
        Assert.Single(saves);
        Assert.InRange(saves[0] / 10f - start, 6.9f, 7.25f);
        Assert.Equal("2502|2502|-1|-1|-1", _w.LeaderRD.QuickItems);
    }

    /// <summary>
    /// The slot is emptied by the periodic recount, not at the moment of use. That recount comes
    /// within about a second, and the save five seconds after it, so the save is expected between 5
    /// and 6.2 s after the bag ran out.
    /// </summary>
    [Fact]
    public void The_last_one_used_empties_its_slot_at_the_next_recount_and_saves_five_seconds_later()
    {
        _w.LeaderRD.QuickItems = "-1|-1|2501|-1|-1";
        _w.LeaderRD.GoodsDataList = [new GoodsData { Id = 1, GoodsID = 2501, GCount = 1 }];
        var saves = new List<int>();
        var box = NewQuickItems(saves);
        // Lets the box make its first count, so the slot is known to be filled before the bag is
        // emptied.
        Wait(0.2f);
        Assert.Equal(2501, box.UIItemBox_Items[2].Data?.GoodsID);
        _w.LeaderRD.GoodsDataList = [];
        var used = Time.GameTime;
        Wait(1.05f);
        Assert.Null(box.UIItemBox_Items[2].Data);
        Assert.Equal(BottomBar_QuickItemsBox.EmptyQuickItems, _w.LeaderRD.QuickItems);
        Wait(6f);
        var at = Assert.Single(saves) / 10f - used;
        Assert.InRange(at, 5f, 6.2f);
    }
}
