using System.Numerics;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Objects;
using Karsu.Engine.Core;

namespace Karsu.Client.World;

/// <summary>The scene's markers: never destroyed while the map lives; removing one parks it far off the map.</summary>
public partial class GScene
{
    /// <summary>Where a removed marker waits.</summary>
    public static readonly Vector3 ParkedPosition = new(-99999f, -99999f, 0f);

    public SelectTargetDeco? SelectTargetDeco { get; private set; }

    public AutoFarmAreaDeco? AutoFarmAreaDeco { get; private set; }

    public GameObject? SkillMarkTargetPosDeco { get; private set; }

    public Effect? ClickMoveDeco { get; private set; }

    /// <summary>The row of the state effect table that the click-move mark plays.</summary>
    public const int ClickMoveEffectID = 9003;

    /// <summary>The skill mark's position while no mark stands.</summary>
    public static readonly Vector2 NoSkillMark = new(-1, -1);

    /// <summary>Where the skill mark stands; <see cref="NoSkillMark"/> when removed.</summary>
    public Vector2 LastSkillMarkTargetPosition { get; private set; } = NoSkillMark;

    public void SetSelectTarget(GSprite sprite)
    {
        if (SelectTargetDeco is { } deco) deco.TargetSprite = sprite;
    }

    public void RemoveSelectTarget()
    {
        if (SelectTargetDeco is not { } deco) return;
        deco.TargetSprite = null;
        Park(deco.GameObject);
    }

    public bool IsSpriteSelected(GSprite sprite) =>
        GameObject.Exists(SelectTargetDeco) && ReferenceEquals(SelectTargetDeco!.TargetSprite, sprite);

    /// <summary>Puts the skill mark on the world point; area skills are aimed there until it is removed.</summary>
    public void SetSkillMarkTargetPos(Vector2 pos)
    {
        if (SkillMarkTargetPosDeco is not { IsAlive: true } marker) return;
        marker.Transform.Position = new Vector3(pos.X, pos.Y, pos.Y / 10000f);
        var local = marker.Transform.LocalPosition;
        LastSkillMarkTargetPosition = new Vector2(local.X, local.Y);
    }

    public void RemoveSkillMarkTargetPos()
    {
        if (SkillMarkTargetPosDeco is null) return;
        Park(SkillMarkTargetPosDeco);
        LastSkillMarkTargetPosition = NoSkillMark;
    }

    /// <summary>Shows the auto-fight area round the point.</summary>
    public void SetFarmAreaDeco(Vector2 pos, float radius)
    {
        if (AutoFarmAreaDeco is not { IsAlive: true } deco) return;
        deco.Position = pos;
        deco.Radius = radius;
        deco.Show();
    }

    public void RemoveFarmAreaDeco()
    {
        if (AutoFarmAreaDeco is { } deco && deco.GameObject.IsAlive) deco.GameObject.SetActive(false);
    }

    /// <summary>Parks the click-move marker at full opacity; its mark stops turning until the next point.</summary>
    public void RemoveClickMovePos()
    {
        if (ClickMoveDeco is not { } deco || !deco.GameObject.IsAlive) return;
        Park(deco.GameObject);
        deco.Opacity = 1f;
        deco.animation?.Stop();
    }

    /// <summary>Makes the four markers under the map's root (the scene root when the map has none) and hides them.</summary>
    private void CreateMarkers()
    {
        // A map loaded over another without a clear in between would otherwise leave the old markers behind.
        DestroyMarkers();
        var root = GameObject.Find(SceneRootName)?.Transform;
        SelectTargetDeco = Factory.Object2DFactory.MakeSelectTargetDeco();
        AutoFarmAreaDeco = Factory.Object2DFactory.MakeFarmAreaDeco();
        SkillMarkTargetPosDeco = Factory.Object2DFactory.MakeSkillTargetPositionDeco();
        ClickMoveDeco = Factory.Object2DFactory.MakeEffect();
        if (ClickMoveDeco is not null) ClickMoveDeco.Data = ClickMoveMark();
        foreach (var marker in new[] { SelectTargetDeco?.GameObject, AutoFarmAreaDeco?.GameObject, SkillMarkTargetPosDeco, ClickMoveDeco?.GameObject })
        {
            if (marker is not null && root is not null) marker.Transform.SetParent(root, worldPositionStays: false);
        }
        RemoveSelectTarget();
        RemoveFarmAreaDeco();
        RemoveSkillMarkTargetPos();
        RemoveClickMovePos();
    }

    /// <summary>
    /// The click-move mark's effect row, made to loop: the mark stays until the walk ends and the marker is
    /// parked, and an effect that ended on its own would give the scene's marker back to the pool.
    /// </summary>
    private static StateEffectXML? ClickMoveMark()
    {
        if (!Loader.ListEffects.TryGetValue(ClickMoveEffectID, out var row))
        {
            ZyDebug.LogWarning("The click-move mark: no effect {0} in the effect table; taps on the ground show no mark", ClickMoveEffectID);
            return null;
        }
        var mark = row.Clone();
        mark.Loop = true;
        return mark;
    }

    private void DestroyMarkers()
    {
        foreach (var marker in new[] { SelectTargetDeco?.GameObject, AutoFarmAreaDeco?.GameObject, SkillMarkTargetPosDeco, ClickMoveDeco?.GameObject })
        {
            if (marker is not null && marker.IsAlive) GameObject.Destroy(marker);
        }
        SelectTargetDeco = null;
        AutoFarmAreaDeco = null;
        SkillMarkTargetPosDeco = null;
        ClickMoveDeco = null;
    }

    private static void Park(GameObject marker)
    {
        if (marker.IsAlive) marker.Transform.LocalPosition = ParkedPosition;
    }
}
