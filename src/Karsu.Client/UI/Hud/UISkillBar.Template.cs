/*
 * Lays out the skill bar in code: round skill slots, small action buttons, two toggles, the aim
 * marker and the aura chooser, placed by offsets from the bar's bottom-right corner. Build creates
 * the child nodes first and attaches the components that use them afterwards, ending with the bar
 * itself. Node names are part of the contract, since the binder pairs them with the widget
 * properties of the bound classes. Renaming a node here therefore means changing the matching
 * property or its UiPart name.
 */
using System.Numerics;
using Karsu.Client.Factory;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

public sealed partial class UISkillBar
{
    /// <summary>Sides of the icon square of the main button and of a sub button (the aura's too).</summary>
    public const float MainIconSize = 120, SubIconSize = 76;

    /// <summary>
    /// At 0.6 alpha the skill's icon stays visible under the mask.
    /// </summary>
    public static readonly Color CooldownMaskColor = new(0, 0, 0, 0.6f);
    public static readonly Color CooldownTextColor = Color.FromRgba(0xff, 0xf0, 0xc0);
    public static readonly Color AuraGlowColor = Color.FromRgba(0xff, 0xd8, 0x40, 0xa0);
    public static readonly Color LookColor = Color.FromRgba(0xb0, 0x90, 0x50, 0xc0);
    public static readonly Color EmptyIconColor = Color.FromRgba(0x30, 0x34, 0x40);

    // Centres of the slots from the bar's bottom-right corner: the main button, the four places the two pages
    // of sub buttons share, sub button 9 and the aura.
    private static readonly Vector2 MainCentre = new(-150, -150);
    /// <summary>
    /// Sub buttons n and n + 4 sit on the same place, which works because ShowSubSkillPage keeps
    /// only one of the two pages active.
    /// </summary>
    private static readonly Vector2[] PagePlaces = [new(-345, -85), new(-320, -225), new(-235, -330), new(-105, -350)];
    private static readonly Vector2 NinthPlace = new(-470, -70);
    private static readonly Vector2 AuraPlace = new(-460, -200);

    /// <summary>Builds the bar on <paramref name="bar"/>: the right-hand cluster of the play screen, bound and ready to wake.</summary>
    internal static void Build(UiNode bar)
    {
        bar.Anchor(1, 1).At(-8, -8).Size(620, 560);
        // The main slot starts at its marked size, matching Awake, which gives the main-skill look
        // to slot 0.
        Slot(bar, "UI_SkillButton_Main", MainCentre, MainIconSize, MainButtonMarkedSize, aura: false);
        // The index wraps after four: buttons 1 and 5 get place 0, buttons 4 and 8 get place 3.
        // All eight are built active; BindControls later hides one page.
        for (var i = 1; i <= 8; i++) Slot(bar, "UI_SkillButton_SubSkill" + i, PagePlaces[(i - 1) % 4], SubIconSize, SubButtonSize, aura: false);
        Slot(bar, "UI_SkillButton_SubSkill9", NinthPlace, SubIconSize, SubButtonSize, aura: false);
        Slot(bar, "UI_SkillButton_AruaSkill", AuraPlace, SubIconSize, SubButtonSize, aura: true);

        SmallButton(bar, "UIButton_ToggleMount", new(-590, -70), "UIButton_RiseSprite");
        SmallButton(bar, "UIButton_Jump", new(-590, -150), null);
        SmallButton(bar, "UIButton_Sit", new(-590, -230), null);
        // The starting text only lasts until Update, which rewrites it from the role's gait.
        SmallButton(bar, "UIButton_Walk", new(-590, -310), "UIButton_WalkSprite")
            .Label("UIText_LabelWalk", RunningLabel, 16, TextAnchor.LowerCenter, build: l => l.Stretch(0, 0, 0, 2));
        SmallButton(bar, "UIButton_FindEnemyNear", new(-30, -330), null);
        bar.Button("UIButton_ListItem", "", 180, 44, b =>
        {
            b.Anchor(1, 1).Pivot(0.5f, 0.5f).At(-400, -440);
            b.Label("UIText_ListItem", "", 17, TextAnchor.MiddleCenter, build: l => l.Stretch(6, 0, 6, 0)).Get<Label>().Wrap = false;
            // Stays hidden until UpdatePickUpButton finds a grow point or goods near the leader.
            b.Hidden();
        });
        bar.Toggle("UIToggle_LockJoyStickMove", "Khóa", build: t => t.Anchor(1, 1).Pivot(0.5f, 0.5f).At(-560, -400));
        bar.Toggle("UIToggle_ChangeSubSkills", "Đổi", build: t =>
        {
            t.Anchor(1, 1).Pivot(0.5f, 0.5f).At(-560, -450);
            // On means the first page. BindControls reads this value when the bar wakes and shows
            // sub skills 1 to 4 to match.
            t.Get<Toggle>().SetIsOnWithoutNotify(true);
        });
        bar.Panel("UIDrag_SkillMarkPos", UiBlocks.AccentColor, d => d.Anchor(1, 1).Pivot(0.5f, 0.5f).At(-30, -400).Size(44, 44).With<Draggable>());

        bar.Panel("UISelectAuraSkill", UiBlocks.FrameColor, chooser =>
        {
            // Pivoted on its right edge, level with the aura slot: that edge at -530 leaves 10
            // units to the slot's 120-wide circle, which ends at -520. The height of 96 is one 76
            // icon plus 10 of padding above and below.
            chooser.Anchor(1, 1).Pivot(1, 0.5f).At(-530, -200).Size(380, 96);
            chooser.HorizontalStack("List", 8, new Padding(10, 10, 10, 10), list =>
            {
                list.Stretch();
                list.RowTemplate<UISkillBar_SelectAuraSkill_SkillButton>("UISkillBar_SelectAuraSkill_SkillButton", row =>
                {
                    row.Size(SubIconSize, SubIconSize);
                    row.Button("UIButton", "", SubIconSize, SubIconSize, b => b.Stretch()
                        .Picture("UIImage_SkillIcon", null, i => i.Stretch(4, 4, 4, 4).With<SpriteFromAssetBundle>(p => p.PixelPerfect = false)
                            .Get<Image>().Color = EmptyIconColor));
                });
            });
            // Bound after the list and its row template exist, and before the bar, which holds
            // this component in a property of its own.
            Bind<UISkillBar_SelectAuraSkill>(chooser);
            chooser.Hidden();
        });
        // Must come last: the bar's properties are typed by the slot and chooser components added
        // above.
        Bind<UISkillBar>(bar);
    }

    /// <summary>
    /// The slot and its button take iconSize, while lookSize sizes only the circle behind them,
    /// which SetMainSkill later changes with the mark.
    /// </summary>
    private static UiNode Slot(UiNode bar, string name, Vector2 centre, float iconSize, float lookSize, bool aura) =>
        bar.Child(name, slot =>
        {
            slot.Anchor(1, 1).Pivot(0.5f, 0.5f).At(centre.X, centre.Y).Size(iconSize, iconSize);
            slot.Picture("UIImage_Background", null, b =>
            {
                b.Anchor(0.5f, 0.5f).Size(lookSize, lookSize).Get<Image>().Color = LookColor;
                b.With<SpriteFromAssetBundle>(p => p.PixelPerfect = false);
            });
            if (aura)
            {
                slot.Picture("UIImage_AruaEffect", null, e =>
                {
                    // The glow is 24 wider than the icon, so 100 for the aura's 76, and still
                    // inside the 120 circle.
                    e.Anchor(0.5f, 0.5f).Size(iconSize + 24, iconSize + 24).Get<Image>().Color = AuraGlowColor;
                    e.With<FrameAnimation>(a => a.PlayOnEnable = false);
                    e.Hidden();
                });
            }
            slot.Button("UIButton_Skill", "", iconSize, iconSize, b =>
            {
                b.Anchor(0.5f, 0.5f);
                b.Get<Button>().ZoomOnPress = false;
                b.Get<Image>().Color = EmptyIconColor;
                b.Picture("UIImage_Icon", null, i => i.Stretch().With<SpriteFromAssetBundle>(p => p.PixelPerfect = false).Hidden());
                b.Picture("UIImage_CooldownMask", null, m =>
                {
                    m.Stretch();
                    // A fill of 0 draws nothing, so a new slot shows no cooldown.
                    var mask = m.Get<Image>();
                    (mask.Color, mask.Type, mask.FillMethod, mask.FillAmount) = (CooldownMaskColor, ImageType.Filled, FillMethod.Radial360, 0);
                });
                // Text scales with the icon: 48 on the main button, 30.4 on the others.
                b.Label("UIText_Cooldown", "", iconSize * 0.4f, TextAnchor.MiddleCenter, CooldownTextColor, t =>
                {
                    t.Get<Label>().Bold = true;
                    t.Hidden();
                });
            });
            Bind<UISkillBar_SkillButton>(slot);
        });

    private static UiNode SmallButton(UiNode bar, string name, Vector2 centre, string? spriteName) =>
        bar.Button(name, "", 64, 64, b =>
        {
            b.Anchor(1, 1).Pivot(0.5f, 0.5f).At(centre.X, centre.Y);
            // Only buttons with a changing picture get this child. Its tint holds until
            // ShowMainSprite loads a sprite and turns the image white.
            if (spriteName is not null)
                b.Picture(spriteName, null, i => i.Stretch(8, 8, 8, 8).With<SpriteFromAssetBundle>(p => p.PixelPerfect = false).Get<Image>().Color = UiBlocks.TitleColor);
        });

    // Parts are bound before the template's root wakes, so each Awake sees its widgets.
    private static void Bind<T>(UiNode node) where T : Component, new() =>
        WidgetBinder.Bind(node.GameObject.AddComponent<T>(), node.GameObject);
}
