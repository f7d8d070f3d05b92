/*
 * Tests how a character view reacts to the state around it: the setting that hides other players,
 * blurred map cells, the role's life and clicks. Other() attaches a fresh view to a sprite, starts
 * it and steps two frames; a test then changes one of these inputs and reads the view, stepping
 * further where the view needs frames to catch up. The hide setting and the selected target are
 * static, so Dispose resets them.
 */
using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Objects;
using Karsu.Client.Tests.Factory;
using Karsu.Client.World;
using Karsu.Engine.Rendering;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.Objects;

[Collection(StaticRootsCollection.Name)]
public sealed class CharacterViewTests : IDisposable
{
    private readonly CharacterWorld _w = new();
    private readonly GScene _scene = new();

    public CharacterViewTests() => Global.Data = new GData { RoleData = new RoleData { RoleID = 1 }, GameScene = _scene };

    public void Dispose()
    {
        ZySystemSetting.HideOtherRole = false;
        SkillManager.SelectedTarget = null;
        _w.Dispose();
    }

    private (GSprite Sprite, Character View) Other(int roleID = 5)
    {
        var sprite = new GSprite
        {
            SpriteType = GSpriteTypes.Other, RoleID = roleID,
            RoleData = new RoleData { RoleID = roleID, CurrentHP = 100, MaxHP = 100, MoveSpeed = 10 },
        };
        var view = CharacterWorld.NewView();
        sprite.Role2D = view.GameObject;
        sprite.Start();
        _w.Host.Step(2);
        return (sprite, view);
    }

    [Fact]
    public void Hidden_other_players_stay_hidden_and_still_and_come_back_playing_their_action()
    {
        var (sprite, view) = Other();
        ZySystemSetting.HideOtherRole = true;
        view.ExecuteSetting();
        sprite.DoRun();
        sprite.OnFrameRender();
        _w.Host.Step(5);
        // The sprite goes on with its own action while hidden; just the figure stays behind,
        // inactive and paused.
        Assert.Equal(KE_NPC_DOING.do_run, sprite.CurrentAction);
        Assert.False(view.Body!.ActiveSelf);
        Assert.NotEqual(PlayerActionType.NormalRun, view.PlayingAction);
        Assert.True(view.IsAnimationPaused);

        ZySystemSetting.HideOtherRole = false;
        view.ExecuteSetting();
        // No frame is stepped after the setting is lifted, so ExecuteSetting itself must show the
        // body and start the action the sprite is in by now.
        Assert.True(view.Body!.ActiveSelf);
        Assert.Equal(PlayerActionType.NormalRun, view.PlayingAction);
        Assert.False(view.IsAnimationPaused);
    }

    [Fact]
    public void A_blur_cell_halves_the_opacity_until_the_figure_leaves_it()
    {
        var map = new GMapData { GridSizeX = 10, GridSizeY = 10, BlurPositions = new byte[32, 32] };
        // Cells are 10 units wide, so the point (55, 55) lies in the blurred cell (5, 5).
        map.BlurPositions[5, 5] = 3;
        Global.CurrentMapData = map;
        var (sprite, view) = Other();
        view.MaxAlpha = 0.8f;
        sprite.Coordinate = new Karsu.Drawing.Point(55, 55);
        _w.Host.Step(11);
        // Half of the allowed maximum: 0.8 × 0.5 = 0.4, not a fixed 0.5.
        Assert.Equal(0.4f, view.CurrentAlpha, 3);
        Assert.Equal(0.4f, view.Body!.GetComponent<SpriteRenderer>()!.Color.A, 3);
        // 75 / 10 gives column 7, a cell without blur, so the full 0.8 returns.
        sprite.Coordinate = new Karsu.Drawing.Point(75, 55);
        _w.Host.Step(11);
        Assert.Equal(0.8f, view.CurrentAlpha, 3);
        // This point lies outside the map's array and has to count as not blurred instead of
        // raising an index error.
        sprite.Coordinate = new Karsu.Drawing.Point(-500, 55);
        _w.Host.Step(11);
        Assert.Equal(0.8f, view.CurrentAlpha, 3);
    }

    [Fact]
    public void Life_over_twenty_one_million_still_shows_its_percent()
    {
        var (sprite, view) = Other();
        (sprite.RoleData!.CurrentHP, sprite.RoleData.MaxHP) = (30_000_000, 40_000_000);
        // 30 000 000 × 100 is 3 billion, more than an int can hold (2 147 483 647), so the
        // percentage must be worked out in a wider type.
        view.UpdateHP();
        Assert.Equal(75, view.HPPercent);
    }

    [Fact]
    public void A_click_opens_a_stall_or_selects_the_player()
    {
        var (keeper, keeperView) = Other(5);
        keeper.RoleData!.StallName = "Sạp hàng";
        Global.Data!.OtherRoles[5] = keeper.RoleData;
        var (passer, passerView) = Other(6);

        // A stall keeper's figure goes to the stall, never becomes the target.
        keeperView.OnClick();
        Assert.Null(SkillManager.SelectedTarget);
        // The second player has no stall name, so the same click makes him the target.
        passerView.OnClick();
        Assert.Same(passer, SkillManager.SelectedTarget);
        Assert.True(ZyGlobal.IsClickOnTarget);
    }
}
