using Karsu.Client.Auto;
using Karsu.Client.World;
using Karsu.Engine.Input;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Objects;

/// <summary>What the logical sprite tells the monster view: facing, position changes, the animation lock and clicks.</summary>
public sealed partial class Monster
{
    public Direction Direction { get; set; } = Direction.NONE;

    /// <summary>Set while the animation is paused.</summary>
    public bool IsAnimationPaused { get; private set; }

    /// <summary>The display flags and the header's name colour, set when the view is built.</summary>
    public bool ShowHPBar { get; set; }

    public bool ShowElemental { get; set; }

    public string NameColor { get; set; } = "#ffffff";

    // The click box of the figure reports here while the view is enabled; a pooled view registers once.
    private void InitEvents()
    {
        if (GameObject.GetComponent<BoxCollider>() is not { } collider) return;
        collider.Clicked -= OnColliderClicked;
        collider.Clicked += OnColliderClicked;
    }

    protected override void OnDestroy()
    {
        if (GameObject.GetComponent<BoxCollider>() is { } collider) collider.Clicked -= OnColliderClicked;
    }

    private void OnColliderClicked(BoxCollider _)
    {
        if (IsActiveAndEnabled) OnClick();
    }

    /// <summary>The minimap marker follows the figure.</summary>
    public void OnPositionChanged() => UIMinimapReference?.UpdatePosition();

    public void PauseAllActions()
    {
        IsAnimationPaused = true;
        animation?.Pause();
    }

    /// <summary>Resumes the animation, unless the settings hide monster-like figures.</summary>
    public void ResumeActions()
    {
        if (ZySystemSetting.HideNPC) return;
        IsAnimationPaused = false;
        animation?.Resume();
    }

    /// <summary>
    /// A click by kind: dynamic NPCs (type 10) and areas ignore it; monsters, carriages and pets become the target
    /// before the scene hears of them; NPCs and grow points go straight to the scene.
    /// </summary>
    public void OnClick()
    {
        if (RefObject is not { } sprite || Core.Global.Data?.GameScene is not { } scene) return;
        switch (sprite.SpriteType)
        {
            case GSpriteTypes.Monster when sprite.MonsterData?.MonsterType == 10:
                return;
            case GSpriteTypes.Monster or GSpriteTypes.TraderCarriage:
                SkillManager.SelectedTarget = sprite;
                scene.MonsterClick(sprite);
                return;
            case GSpriteTypes.Pet:
                SkillManager.SelectedTarget = sprite;
                scene.PetClick(sprite);
                return;
            case GSpriteTypes.NPC:
                // The scene's click asks the server for the game data's target NPC, so a tap names the tapped one.
                Core.Global.Data!.TargetNpcID = sprite.RoleID;
                scene.NPCClick(sprite);
                return;
            case GSpriteTypes.GrowPoint:
                scene.GrowPointClick(sprite, null);
                return;
        }
    }
}
