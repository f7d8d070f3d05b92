/*
 * Scans for enemies every half second while enabled and deals the nearest ones out to the buttons
 * in order. Each scan starts from an empty strip, so a button shows only what the latest scan
 * found. A tap comes back through the button's Selected callback to Select, which makes that
 * player the target for skills and auto fight.
 */
using System.Collections;
using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Objects;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Hud;

/// <summary>The strip of up to three buttons naming the nearest enemy players, for a PK target in one tap.</summary>
public sealed partial class UINearPlayers : Behaviour
{
    public const float ScanSeconds = 0.5f;
    public const int MaxEnemies = 3;

    /// <summary>
    /// Keyed by position, 0 to 2 from the first button; a button that was not bound has no entry,
    /// and its position is skipped.
    /// </summary>
    private readonly Dictionary<int, UINearPlayers_EnemyButton> _buttons = [];

    public UINearPlayers_EnemyButton? UIButton_Enemy { get; set; }
    public UINearPlayers_EnemyButton? UIButton_Enemy1 { get; set; }
    public UINearPlayers_EnemyButton? UIButton_Enemy2 { get; set; }

    /// <summary>The buttons shown, left to right.</summary>
    public IEnumerable<UINearPlayers_EnemyButton> Shown =>
        Enumerable.Range(0, MaxEnemies).Select(i => _buttons.GetValueOrDefault(i)).OfType<UINearPlayers_EnemyButton>().Where(HudParts.IsShown);

    protected override void Awake()
    {
        foreach (var (position, button) in new[] { (0, UIButton_Enemy), (1, UIButton_Enemy1), (2, UIButton_Enemy2) })
        {
            if (button is null) continue;
            _buttons[position] = button;
            button.GameObject.SetActive(false);
        }
    }

    protected override void OnEnable() => StartTask(Scan());

    private IEnumerator Scan()
    {
        while (true)
        {
            // Scans before waiting, so the strip is filled as soon as it is enabled.
            ScanOnce();
            yield return Wait.Seconds(ScanSeconds);
        }
    }

    public void ScanOnce()
    {
        // Hiding comes before the checks, so turning the setting off or losing the leader empties
        // the strip.
        foreach (var button in _buttons.Values) button.GameObject.SetActive(false);
        var pk = ZyAutoAttackSetting.Config.PK;
        if (pk is not { DisplayIconEnemies: true } || Global.Data is not { Leader: { } leader } data) return;
        var enemies = SkillManager.GetNearestEnemyIsOtherPlayers(leader, sprite => IsShownEnemy(data, leader, sprite, pk), MaxEnemies, pk.ScopeOfFindingOpponents);
        for (int i = 0; i < enemies.Count && i < MaxEnemies; i++)
        {
            // A skipped enemy leaves its position empty; the later ones do not move up.
            if (!_buttons.TryGetValue(i, out var button) || enemies[i].RoleData is not { } role) continue;
            button.GameObject.SetActive(true);
            // The record in OtherRoles is preferred, and the sprite's own is used when that has
            // none.
            button.RoleData = data.OtherRoles.GetValueOrDefault(role.RoleID) ?? role;
            button.IsActive = ReferenceEquals(SkillManager.SelectedTarget, enemies[i]);
            button.Selected = Select;
        }
    }

    // A living enemy player in sight within the scope; a moving one is left out when the setting asks it.
    private static bool IsShownEnemy(GData data, GSprite leader, GSprite sprite, AutoSettingData.AutoPK pk)
    {
        // Needs a record in OtherRoles, life above zero and an enemy; one failing is enough to
        // leave the sprite out.
        if (!data.OtherRoles.TryGetValue(sprite.RoleID, out var role) || role.CurrentHP <= 0 || !ZyGlobal.IsEnemy(sprite)) return false;
        if (Vector2.Distance(new Vector2(role.PosX, role.PosY), leader.PositionInVector2) > pk.ScopeOfFindingOpponents) return false;
        // With NotSelectTargetMove off, moving enemies are listed too.
        return !(pk.NotSelectTargetMove && sprite.IsMoving);
    }

    private static void Select(RoleData role)
    {
        // The button may show a player who has left since the last scan, so both the record and
        // the sprite are looked up again and the tap is dropped if either is gone.
        if (Global.Data is not { } data || !data.OtherRoles.ContainsKey(role.RoleID)) return;
        if (ZyGlobal.FindSpriteByID(role.RoleID) is not { } sprite) return;
        // ScanOnce compares this with each enemy, so the active mark moves at the next scan.
        SkillManager.SelectedTarget = sprite;
        AutoFightManager.Instance?.ChangeAutoFightTarget(sprite);
        data.GameScene?.OtherRoleClick(sprite);
    }
}
