using Karsu.Client.Factory;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.UI.Hud;

/// <summary>The window templates of the play screen's faces, sticks, top row, bot switches and progress bar.</summary>
public static class HudTemplates
{
    public const string RolePart = "MainGame/MainUI/UIRolePart";
    public const string OtherRoleFace = "MainGame/MainUI/UIOtherRoleFace";
    public const string MonsterFace = "MainGame/MainUI/UIMonsterFace";
    public const string PetFace = "MainGame/MainUI/UIPetFace";
    public const string PetPart = "MainGame/MainUI/UIPetPart";
    public const string ProgressBar = "MainGame/MainUI/UIProgressBar";
    public const string JoyStick = "MainGame/MainUI/UIJoyStick";
    public const string JoyStickFight = "MainGame/MainUI/UIJoyStickFight";
    public const string TopFunctionButtons = "MainGame/MainUI/UITopFunctionButtons";
    public const string MainButtons = "MainGame/MainUI/UIMainButtons";

    public static readonly Color HPColor = Color.FromRgba(0xd0, 0x30, 0x30);
    public static readonly Color MPColor = Color.FromRgba(0x30, 0x70, 0xe0);
    public static readonly Color VitalityColor = Color.FromRgba(0xe0, 0xc0, 0x30);
    public static readonly Color ExpColor = Color.FromRgba(0x90, 0x40, 0xd0);
    public static readonly Color BarBackColor = Color.FromRgba(0x10, 0x10, 0x14);

    /// <summary>The PK modes the PK button shows, with their sprites.</summary>
    public static readonly (PKMode, string)[] PKModeSprites =
        [(PKMode.Peace, "PK_Peace"), (PKMode.Team, "PK_Team"), (PKMode.Guild, "PK_Guild"), (PKMode.All, "PK_All"), (PKMode.Moral, "PK_Moral")];

    /// <summary>Registers every template once; one already registered stands.</summary>
    public static void RegisterAll()
    {
        Register<UIRolePart>(RolePart, BuildRolePart);
        Register<UIOtherRoleFace>(OtherRoleFace, BuildOtherRoleFace);
        Register<UIMonsterFace>(MonsterFace, BuildMonsterFace);
        Register<UIPetFace>(PetFace, BuildPetFace);
        Register<UIPetPart>(PetPart, BuildPetPart);
        Register<UIProgressBar>(ProgressBar, BuildProgressBar);
        Register<UIJoyStick>(JoyStick, r => BuildStick(r, left: true));
        Register<UIJoyStickFight>(JoyStickFight, r => BuildStick(r, left: false));
        Register<UITopFunctionButtons>(TopFunctionButtons, BuildTopRow);
        Register<UIMainButtons>(MainButtons, BuildMainButtons);
    }

    private static void Register<T>(string name, Action<UiNode> build) where T : Component, new()
    {
        if (Templates.IsRegistered(CanvasManager.TemplateRoot + name)) return;
        UiTemplates.RegisterWindow<T>(name, root =>
        {
            build(root);
            PassTapsThrough(root.GameObject);
        });
    }

    // Frames, bars and texts let taps through to the world below; only the buttons, toggles and sticks take them.
    private static void PassTapsThrough(GameObject root)
    {
        foreach (var graphic in root.GetComponentsInChildren<Graphic>(includeInactive: true))
        {
            var go = graphic.GameObject;
            if (go.GetComponent<Button>() is null && go.GetComponent<Toggle>() is null && go.GetComponent<Joystick>() is null)
                graphic.RaycastTarget = false;
        }
    }

    private static void Bar(UiNode parent, string slider, string text, Color color, float x, float y, float w, float h)
    {
        parent.Slider(slider, w, h, s =>
        {
            s.Anchor(0, 0).At(x, y);
            s.Get<Slider>().Interactable = false;
            s.GameObject.Transform.Find("Fill")!.GetComponent<Image>()!.Color = color;
            s.GameObject.Transform.Find("Handle")!.GameObject.SetActive(false);
            s.Get<Image>().Color = BarBackColor;
        });
        parent.Label(text, "", h - 4, TextAnchor.MiddleCenter, build: l => l.Anchor(0, 0).At(x, y).Size(w, h));
    }

    private static UiNode Sprite(UiNode parent, string name, float x, float y, float w, float h) =>
        parent.Picture(name, null, p => p.Anchor(0, 0).At(x, y).Size(w, h).With<SpriteFromAssetBundle>(s => s.PixelPerfect = false));

    internal static void BuildRolePart(UiNode root)
    {
        root.Anchor(0, 0).At(8, 8).Size(420, 150);
        root.Panel("UIImage_Frame", UiBlocks.FrameColor, f => f.Stretch());
        root.Toggle("UIToggle_RolePart", "", build: t =>
        {
            t.Anchor(0, 0).At(6, 6).Size(96, 96);
            Sprite(t, "UIImage_RoleAvarta", 0, 0, 96, 96);
        });
        root.Label("UIText_RoleName", "", 20, build: l => l.Anchor(0, 0).At(110, 6).Size(220, 26));
        root.Label("UIText_RoleLevel", "", 18, TextAnchor.MiddleCenter, UiBlocks.TitleColor, l => l.Anchor(0, 0).At(6, 104).Size(48, 22));
        root.Label("UIText_RoleRebirth", "", 18, TextAnchor.MiddleCenter, UiBlocks.AccentColor, l => l.Anchor(0, 0).At(54, 104).Size(48, 22));
        root.Picture("UIImage_ElementalIcon", null, p => p.Anchor(0, 0).At(336, 6).Size(26, 26));
        root.Button("UIButton_PKStatus", "", 44, 44, b =>
        {
            b.Anchor(0, 0).At(368, 4);
            Sprite(b, "UIButton_PKStatusIcon", 4, 4, 36, 36);
        });
        Bar(root, "UISlider_HPBar", "UIText_HPValue", HPColor, 110, 38, 300, 22);
        Bar(root, "UISlider_MPBar", "UIText_MPValue", MPColor, 110, 64, 300, 18);
        Bar(root, "UISlider_VitalityBar", "UIText_VitalityValue", VitalityColor, 110, 86, 300, 14);
        Bar(root, "UISlider_ExpBar", "UIText_ExpValue", ExpColor, 110, 104, 300, 14);
        root.Panel("UIRect_PKDetailBox", UiBlocks.FrameColor, box =>
        {
            box.Anchor(0, 0).At(300, 52).Size(120, 150);
            box.Button("UIButton_Peace", "Hòa bình", 110, 42, b => b.Anchor(0, 0).At(5, 5));
            box.Button("UIButton_Moral", "Thiện ác", 110, 42, b => b.Anchor(0, 0).At(5, 53));
            box.Button("UIButton_All", "Đồ sát", 110, 42, b => b.Anchor(0, 0).At(5, 101));
            WidgetBinder.Bind(box.GameObject.AddComponent<UIRolePart_PKSelectionBox>(), box.GameObject);
            box.Hidden();
        });
        root.Child("UI_ListBuff", list =>
        {
            list.Anchor(0, 0).At(0, 154).Size(420, 44);
            list.HorizontalStack("UIRect_BuffListRoot", 4, default, row =>
            {
                row.Stretch();
                row.RowTemplate<UIRolePart_BuffInfo>("UIRolePart_BuffInfo", r =>
                {
                    r.Size(40, 40);
                    r.Button("UIButton_Buff", "", 40, 40, b =>
                    {
                        b.Stretch();
                        b.Picture("UIImage_BuffIcon", null, p => p.Stretch().With<SpriteFromAssetBundle>(s => s.PixelPerfect = false));
                    });
                    r.Label("UIText_TimerText", "", 13, TextAnchor.LowerCenter, build: l => l.Stretch());
                });
            });
            list.Panel("UI_BuffDetailBox", UiBlocks.FrameColor, box =>
            {
                box.Anchor(0, 0).Size(300, 140);
                box.Label("UIText_BuffName", "", 18, build: l => l.Anchor(0, 0).At(52, 4).Size(200, 24));
                box.Label("UIText_BuffLevel", "", 16, build: l => l.Anchor(0, 0).At(252, 4).Size(44, 24));
                box.Label("UIText_BuffDetail", "", 15, TextAnchor.UpperLeft, build: l => l.Anchor(0, 0).At(8, 48).Size(284, 88));
                Sprite(box, "UIImage_BuffIcon", 4, 4, 40, 40);
                box.Button("UIButton_Close", "X", 28, 28, b => b.Anchor(1, 0).At(-2, 2));
                WidgetBinder.Bind(box.GameObject.AddComponent<UIRolePart_BuffDetailBox>(), box.GameObject);
                box.Hidden();
            });
            WidgetBinder.Bind(list.GameObject.AddComponent<UIRolePart_ListBuff>(), list.GameObject);
        });
    }

    // Between the role panel and the top row, which starts 712 from the left.
    private static void FaceFrame(UiNode root, float x)
    {
        root.Anchor(0, 0).At(x, 8).Size(268, 96);
        root.Panel("UIImage_Frame", UiBlocks.FrameColor, f => f.Stretch());
        root.Label("UIText_Name", "", 18, build: l => l.Anchor(0, 0).At(88, 4).Size(148, 24));
        root.Label("UIText_Level", "", 16, TextAnchor.MiddleCenter, UiBlocks.TitleColor, l => l.Anchor(0, 0).At(4, 70).Size(40, 22));
        Bar(root, "UISlider_HPBar", "UIText_HP", HPColor, 88, 32, 172, 20);
    }

    internal static void BuildOtherRoleFace(UiNode root)
    {
        FaceFrame(root, 440);
        root.Button("UIButton", "", 80, 80, b =>
        {
            b.Anchor(0, 0).At(4, 4);
            Sprite(b, "UIImage_Avarta", 0, 0, 80, 80);
        });
        root.Label("UIText_Rebirth", "", 16, TextAnchor.MiddleCenter, UiBlocks.AccentColor, l => l.Anchor(0, 0).At(44, 70).Size(40, 22));
        root.Picture("UIImage_Elemental", null, p => p.Anchor(0, 0).At(238, 4).Size(24, 24));
        root.Label("UIText_FactionName", "", 15, build: l => l.Anchor(0, 0).At(88, 58).Size(172, 22));
    }

    internal static void BuildMonsterFace(UiNode root)
    {
        FaceFrame(root, 440);
        root.Picture("UIImage_Avarta", null, p => p.Anchor(0, 0).At(4, 4).Size(80, 80));
    }

    internal static void BuildPetFace(UiNode root) => FaceFrame(root, 440);

    internal static void BuildPetPart(UiNode root)
    {
        root.Anchor(0, 0).At(8, 210).Size(240, 56);
        root.Panel("UIRect_Content", UiBlocks.FrameColor, c =>
        {
            c.Stretch();
            c.Label("UIText_PetLevel", "", 15, TextAnchor.MiddleCenter, UiBlocks.TitleColor, l => l.Anchor(0, 0).At(4, 4).Size(36, 22));
            c.Label("UIText_PetName", "", 16, build: l => l.Anchor(0, 0).At(44, 4).Size(190, 22));
            Bar(c, "UISlider_PetHPBar", "UIText_PetHP", HPColor, 44, 30, 190, 18);
            c.Hidden();
        });
    }

    internal static void BuildProgressBar(UiNode root)
    {
        root.Anchor(0.5f, 1).At(0, -260).Size(420, 64);
        root.Label("UIText_Desc", "", 18, TextAnchor.MiddleCenter, build: l => l.Anchor(0, 0).Size(420, 26));
        Bar(root, "UISlider", "UIText_Unit", AccentOf(), 0, 30, 420, 26);
        root.Hidden();
    }

    private static Color AccentOf() => UiBlocks.AccentColor;

    private static void BuildStick(UiNode root, bool left)
    {
        root.Anchor(left ? 0 : 1, 1).At(left ? 60 : -660, -60).Size(220, 220);
        root.Picture("UIImage_JoyStickBackground", null, p => p.Stretch().Get<Image>().Color = Color.FromRgba(0x20, 0x24, 0x30));
        var thumb = root.Picture("UIImage_ThumbBackground", null, p =>
        {
            p.Anchor(0.5f, 0.5f).Size(90, 90).Get<Image>().Color = UiBlocks.AccentColor;
        });
        root.With<Image>(i => i.Color = Color.Clear);
        root.With<Joystick>(j => j.Thumb = thumb.Rect);
    }

    internal static void BuildTopRow(UiNode root)
    {
        root.Anchor(1, 0).At(-8, 8).Size(560, 140);
        string[] names = ["OpenTokenShop", "OpenLuckyCircle", "OpenWelfareFirstRecharge", "OpenWelfare", "OpenActivityList",
            "OpenRanking", "OpenTopRanking", "OpenBlackMarket", "OpenGiftCode"];
        string[] captions = ["Tiệm", "Vòng quay", "Nạp đầu", "Phúc lợi", "Hoạt động", "Xếp hạng", "Top", "Chợ đen", "Quà"];
        for (var i = 0; i < names.Length; i++)
        {
            var (col, row) = (i % 5, i / 5);
            UIHintButton.Build(root, "UIButton_" + names[i], captions[i], 96, 56, b => b.Anchor(0, 0).At(4 + col * 100, 4 + row * 62));
        }
        root.Button("UIButton_Hide", "▲", 44, 44, b => b.Anchor(1, 0).At(-4, 4));
        root.Button("UIButton_Show", "▼", 44, 44, b => b.Anchor(1, 0).At(-4, 4).Hidden());
    }

    internal static void BuildMainButtons(UiNode root)
    {
        root.Anchor(1, 0).At(-8, 160).Size(120, 60);
        root.Button("UIToggle_Auto", "", 56, 56, b =>
        {
            b.Anchor(0, 0).At(0, 2);
            Sprite(b, "UIToggle_Auto_Sprite", 4, 4, 48, 48);
        });
        root.Button("UIToggle_Auto_PK", "", 56, 56, b =>
        {
            b.Anchor(0, 0).At(62, 2);
            Sprite(b, "UIToggle_Auto_PK_Sprite", 4, 4, 48, 48);
        });
    }
}
