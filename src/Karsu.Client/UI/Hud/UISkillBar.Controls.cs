using System.Globalization;
using System.Numerics;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

/// <summary>The bar's other buttons, its two toggles, the aim marker and what it redraws every frame.</summary>
public sealed partial class UISkillBar
{
    // The pick-up button looks round the leader every frame; these hold its searches and the name it last showed.
    private readonly List<GSprite> _growPointScan = [];
    private readonly List<GGoodsPack> _goodsScan = [];
    private string? _pickUpName;

    public const string RidingSprite = "rise-down", NotRidingSprite = "rise-up";
    public const string WalkingSprite = "run", RunningSprite = "walk";
    public const string WalkingLabel = "Chạy", RunningLabel = "Đi";

    /// <summary>Names longer than this are cut on the pick-up button.</summary>
    public const int PickUpNameMax = 12;
    public const int PickUpNameKept = 9;

    public Button? UIButton_ToggleMount { get; set; }
    public Image? UIButton_RiseSprite { get; set; }
    public Button? UIButton_Jump { get; set; }
    public Button? UIButton_ListItem { get; set; }
    public Label? UIText_ListItem { get; set; }
    public Button? UIButton_FindEnemyNear { get; set; }
    public Button? UIButton_Sit { get; set; }
    public Button? UIButton_Walk { get; set; }
    public Image? UIButton_WalkSprite { get; set; }
    public Label? UIText_LabelWalk { get; set; }
    public Toggle? UIToggle_LockJoyStickMove { get; set; }
    public Toggle? UIToggle_ChangeSubSkills { get; set; }
    public Draggable? UIDrag_SkillMarkPos { get; set; }

    public Action? JumpClicked { get; set; }
    public Action? SitClicked { get; set; }
    public Action? WalkClicked { get; set; }
    public Action? ToggleMountClicked { get; set; }
    public Action? FindEnemyNearClicked { get; set; }
    public Action? ListItemClicked { get; set; }
    public Action? ListItemHovered { get; set; }
    public Action<bool>? LockJoyStickMove { get; set; }
    public Action<Vector2>? SetSkillTargetPos { get; set; }

    /// <summary>Editor-set sprites and callbacks of the bot toggles, which the bar does not use.</summary>
    public string AutoFarmSprite_Enable { get; set; } = "";
    public string AutoFarmSprite_Disable { get; set; } = "";
    public string AutoPKSprite_Enable { get; set; } = "";
    public string AutoPKSprite_Disable { get; set; } = "";
    public Action? AutoFarm { get; set; }
    public Action? AutoPK { get; set; }

    /// <summary>The mount button's sprite name.</summary>
    public string RiseSpriteName { get; private set; } = "";

    /// <summary>The walk button's sprite name.</summary>
    public string WalkSpriteName { get; private set; } = "";

    /// <summary>Cuts a name longer than 12 text elements (letters with their marks) to its first 9 and "...".</summary>
    public static string ShortPickUpName(string name)
    {
        var info = new StringInfo(name);
        return info.LengthInTextElements > PickUpNameMax ? info.SubstringByTextElements(0, PickUpNameKept) + "..." : name;
    }

    /// <summary>The first page of sub skills (1 to 4) on, or the second (5 to 8); sub skill 9 is on both.</summary>
    public void ShowSubSkillPage(bool firstPage)
    {
        var buttons = SkillButtons;
        for (var i = 1; i <= 8; i++) buttons[i]?.GameObject.SetActive(i <= 4 == firstPage);
    }

    protected override void Update()
    {
        if (Role is not { } role) return;
        SetRiseSprite(role.IsRiding ? RidingSprite : NotRidingSprite);
        SetWalkSprite(role.IsWalking ? WalkingSprite : RunningSprite);
        if (UIText_LabelWalk is { } walk) walk.Text = role.IsWalking ? WalkingLabel : RunningLabel;
        UpdatePickUpButton();
    }

    private void BindControls()
    {
        Bind(UIButton_Jump, () => JumpClicked?.Invoke());
        Bind(UIButton_Sit, () => SitClicked?.Invoke());
        Bind(UIButton_Walk, () => WalkClicked?.Invoke());
        Bind(UIButton_ToggleMount, () => ToggleMountClicked?.Invoke());
        Bind(UIButton_FindEnemyNear, () => FindEnemyNearClicked?.Invoke());
        Bind(UIButton_ListItem, () => ListItemClicked?.Invoke());
        if (UIButton_ListItem is { } pickUp) pickUp.PointerEntered += () => ListItemHovered?.Invoke();
        if (UIToggle_LockJoyStickMove is { } lockToggle) lockToggle.ValueChanged += on => LockJoyStickMove?.Invoke(on);
        if (UIToggle_ChangeSubSkills is { } pages)
        {
            pages.ValueChanged += ShowSubSkillPage;
            ShowSubSkillPage(pages.IsOn);
        }
        if (UIDrag_SkillMarkPos is { } marker) marker.Dropped += OnMarkerDropped;
        if (UISelectAuraSkill is { } chooser) chooser.SkillSelected = skill => AddAruaSkill(skill.ID);
    }

    private static void Bind(Button? button, Action action)
    {
        if (button is not null) button.Clicked += action;
    }

    private void OnMarkerDropped(Vector2 _)
    {
        if (UIDrag_SkillMarkPos is not { } marker) return;
        if (Canvas.Of(this) is not { } canvas || canvas.ScreenToWorld(marker.DropScreenPosition, Global.MainCamera) is not { } world) return;
        SetSkillTargetPos?.Invoke(new Vector2(world.X, world.Y));
        AutoFightSpecifiedPostion = true;
    }

    /// <summary>The play screen's own pictures: the bar's circles, the mount arrows and the gaits.</summary>
    public const string MainBundleDir = "Game/MainUI/Main.bundle";
    public const string MainAtlasName = "Main";

    /// <summary>Shows a picture of the play screen's own bundle on the image; until it loads, the image keeps its colour.</summary>
    internal static void ShowMainSprite(Factory.SpriteFromAssetBundle? sprite, string spriteName)
    {
        // Without the window sprite cache (a play zone with no canvas) nothing can be drawn, so nothing is asked.
        if (sprite is null || UIResourceManager.Instance is null) return;
        (sprite.BundleDir, sprite.AtlasName, sprite.SpriteName, sprite.PixelPerfect) = (MainBundleDir, MainAtlasName, spriteName, false);
        if (!sprite.IsActiveAndEnabled || !sprite.Load()) return;
        if (sprite.GetComponent<Image>() is { } image) image.Color = Color.White;
    }

    [UiPart("UIButton_RiseSprite")]
    public Factory.SpriteFromAssetBundle? UIButton_RiseSprite_Picture { get; set; }

    [UiPart("UIButton_WalkSprite")]
    public Factory.SpriteFromAssetBundle? UIButton_WalkSprite_Picture { get; set; }

    private void SetRiseSprite(string name)
    {
        if (RiseSpriteName == name) return;
        RiseSpriteName = name;
        ShowMainSprite(UIButton_RiseSprite_Picture, name);
    }

    private void SetWalkSprite(string name)
    {
        if (WalkSpriteName == name) return;
        WalkSpriteName = name;
        ShowMainSprite(UIButton_WalkSprite_Picture, name);
    }

    private void UpdatePickUpButton()
    {
        if (UIButton_ListItem is not { } button || Global.Data is not { Leader: { } leader, GameScene: { } scene }) return;
        if (scene.NearestGrowPoint(leader.PosX, leader.PosY, _growPointScan) is { } growPoint)
        {
            button.GameObject.SetActive(true);
            SetPickUpName(growPoint.RoleName);
            return;
        }
        var goods = _goodsScan;
        scene.GetListCollectItem(leader.PosX, leader.PosY, goods);
        if (goods.Count == 0)
        {
            button.GameObject.SetActive(false);
            return;
        }
        button.GameObject.SetActive(true);
        // A kind missing from the item table leaves the label as it was.
        if (Loader.Items.TryGetValue(goods[0].GoodsID, out var item)) SetPickUpName(item.Name);
    }

    // Asked every frame: the label is cut only when the name changes.
    private void SetPickUpName(string name)
    {
        if (UIText_ListItem is not { } label || ReferenceEquals(name, _pickUpName)) return;
        _pickUpName = name;
        label.Text = ShortPickUpName(name);
    }
}
