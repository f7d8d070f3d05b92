/*
 * Checks which enemy players the strip shows, in what order, and what a tap on one does. The
 * constructor sets the leader's side and PK mode and the search settings, then builds the strip.
 * Most tests add players and call ScanOnce directly; the last one steps the host, so the strip has
 * to rescan by itself. Results are read from Shown, whose order is nearest first.
 */
using Karsu.Client.Auto;
using Karsu.Client.Objects;
using Karsu.Client.Tests.Core;
using Karsu.Client.UI.Hud;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.Tests.Hud;

/// <summary>The enemy strip: the nearest three enemy players in scope, the selected one marked, a tap making it the target.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class UINearPlayersTests : IDisposable
{
    /// <summary>
    /// In this mode a player of PhePhai 2 counts as an enemy of the leader's side 1, while one of
    /// side 1 does not.
    /// </summary>
    private const int AllMode = 3;

    private readonly HeadlessHost _host = new(0.1f);
    private readonly WorldFixture _w = new();
    private readonly UINearPlayers _strip;

    public UINearPlayersTests()
    {
        (_w.LeaderRD.PhePhai, _w.LeaderRD.PKMode) = (1, AllMode);
        ZyAutoAttackSetting.Config.PK = new AutoSettingData.AutoPK { DisplayIconEnemies = true, ScopeOfFindingOpponents = 800 };
        _strip = HudNoticeTemplates.Enemies();
    }

    public void Dispose()
    {
        AutoFightManager.Instance = null;
        _w.Dispose();
        _host.Dispose();
    }

    /// <summary>
    /// Places a living player dx to the right of the point 500,500. The default side 2 makes it an
    /// enemy; pass 1 for one of the leader's own side.
    /// </summary>
    private GSprite Enemy(int id, int dx, int phePhai = 2) =>
        _w.AddPlayer(id, new RoleData { PhePhai = phePhai, CurrentHP = 100, MaxHP = 100, RoleName = "Địch " + id }, 500 + dx, 500);

    private string[] Names() => [.. _strip.Shown.Select(b => b.UIText_RoleName!.Text)];

    /// <summary>
    /// Players are added out of order to prove the sorting. Number 4 is in scope but fourth
    /// nearest, 9 stands at 900 beyond the scope of 800, and 5 is near but on the leader's side.
    /// </summary>
    [Fact]
    public void The_nearest_three_in_scope_are_shown_in_order_with_the_target_marked()
    {
        Enemy(4, 400);
        Enemy(2, 200);
        var selected = Enemy(3, 300);
        Enemy(1, 100);
        Enemy(9, 900);
        Enemy(5, 150, phePhai: 1);
        SkillManager.SelectedTarget = selected;

        _strip.ScanOnce();

        Assert.Equal(["Địch 1", "Địch 2", "Địch 3"], Names());
        Assert.Equal([false, false, true], _strip.Shown.Select(b => b.IsActive));
    }

    [Fact]
    public void With_the_setting_off_no_button_is_shown()
    {
        Enemy(1, 100);
        ZyAutoAttackSetting.Config.PK!.DisplayIconEnemies = false;
        _strip.ScanOnce();
        Assert.Empty(_strip.Shown);
    }

    /// <summary>
    /// The moving enemy is the nearer one, so it would come first if the setting were ignored.
    /// </summary>
    [Fact]
    public void A_moving_enemy_is_left_out_when_the_setting_asks_it()
    {
        Enemy(1, 100).IsMoving = true;
        Enemy(2, 200);
        ZyAutoAttackSetting.Config.PK!.NotSelectTargetMove = true;
        _strip.ScanOnce();
        Assert.Equal(["Địch 2"], Names());
    }

    /// <summary>
    /// Five steps of 0.1 s make the half second in which the strip must notice a change. After the
    /// first enemy's life drops to 0, the remaining button must target the second player, both as
    /// the selected target and as auto fight's last target.
    /// </summary>
    [Fact]
    public void A_dying_enemy_leaves_within_half_a_second_and_a_tap_targets_the_one_tapped()
    {
        var first = Enemy(1, 100);
        var second = Enemy(2, 200);
        var fight = new AutoFightManager();
        AutoFightManager.Instance = fight;
        _host.Step(5);
        Assert.Equal(["Địch 1", "Địch 2"], Names());

        _w.Data.OtherRoles[1].CurrentHP = 0;
        _host.Step(5);
        Assert.Equal(["Địch 2"], Names());

        _strip.Shown.Single().GetComponent<Karsu.Engine.UI.Button>()!.Click();
        Assert.Same(second, SkillManager.SelectedTarget);
        Assert.Same(second, fight.AutoFightLastTarget);
        _ = first;
    }
}
