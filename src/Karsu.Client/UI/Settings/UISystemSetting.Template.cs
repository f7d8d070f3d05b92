/*
 * Builds the settings window's controls and connects them to its properties and callbacks.
 * BuildTemplate lays out three slider rows, a grid of switches and a row of buttons, naming each
 * control after the property that holds it. Awake then hooks the buttons and sliders. Slider moves
 * go through the volume and field-of-view properties, which also update the labels; the switches
 * get no handler, since their toggles are read directly when a value is wanted.
 */
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Settings;

public sealed partial class UISystemSetting
{
    public const string TemplateName = "MainGame/UISystemSetting";

    public const float Width = 940, Height = 640;

    /// <summary>The field-of-view slider's span; the stored 450 sits in its middle.</summary>
    public const float MinFieldOfView = 300, MaxFieldOfView = 600;

    /// <summary>
    /// Toggles of 290 with gaps of 12 start at x 10, 312 and 614, so the last column ends at 904,
    /// inside the width of 940.
    /// </summary>
    private const float SliderRowHeight = 52, ToggleWidth = 290, ToggleHeight = 40;

    // Each switch with its caption, in the order of the grid (three a row).
    private static readonly (string Name, string Caption)[] Switches =
    [
        ("UIToggle_HideOtherName", "Ẩn tên người chơi khác"),
        ("UIToggle_HideOtherHPBar", "Ẩn thanh máu người khác"),
        ("UIToggle_HideLeader", "Ẩn bản thân"),
        ("UIToggle_HideOtherRole", "Ẩn người chơi khác"),
        ("UIToggle_HideMonsterAndNPC", "Ẩn quái và NPC"),
        ("UIToggle_HideSkillCastEffect", "Ẩn hiệu ứng xuất chiêu"),
        ("UIToggle_HideSkillExplodeEffect", "Ẩn hiệu ứng nổ chiêu"),
        ("UIToggle_HideBullet", "Ẩn đạn chiêu thức"),
        ("UIToggle_HideSkillBuffEffect", "Ẩn hiệu ứng trạng thái"),
        ("UIToggle_DisableTrailEffect", "Tắt hiệu ứng vệt sáng"),
        ("UIToggle_HideWeaponEnhanceEffect", "Ẩn hiệu ứng cường hóa"),
        ("UIToggle_AutoPlayAudioOfMaster", "Tự phát tin nhắn thoại"),
        ("UIToggle_HidePlayerChat", "Ẩn chat người chơi"),
        ("UIToggle_HideMask", "Ẩn mặt nạ"),
        ("UIToggle_ReducedGraphicalCharacters", "Giảm đồ họa nhân vật"),
    ];

    public Button? UIButton_Close { get; set; }
    public Button? UIButton_Save { get; set; }
    public Button? UIButton_QuitGame { get; set; }
    public Button? UIButton_BackToLogin { get; set; }
    public Button? UIButton_OfflineLive { get; set; }
    public Button? UIButton_OutMap { get; set; }
    public Slider? UISlider_MusicVolume { get; set; }
    public Slider? UISlider_EffectSoundVolume { get; set; }
    public Slider? UISlider_FieldOfView { get; set; }
    public Label? UIText_MusicVolume { get; set; }
    public Label? UIText_EffectSoundVolume { get; set; }
    public Label? UIText_FieldOfView { get; set; }
    /// <summary>
    /// The same names stand in Switches. A new option needs an entry there, a toggle here, a
    /// property over it, and a line in both ReadSettings and WriteSettings.
    /// </summary>
    public Toggle? UIToggle_HideOtherName { get; set; }
    public Toggle? UIToggle_HideOtherHPBar { get; set; }
    public Toggle? UIToggle_HideLeader { get; set; }
    public Toggle? UIToggle_HideOtherRole { get; set; }
    public Toggle? UIToggle_HideMonsterAndNPC { get; set; }
    public Toggle? UIToggle_HideSkillCastEffect { get; set; }
    public Toggle? UIToggle_HideSkillExplodeEffect { get; set; }
    public Toggle? UIToggle_HideBullet { get; set; }
    public Toggle? UIToggle_HideSkillBuffEffect { get; set; }
    public Toggle? UIToggle_DisableTrailEffect { get; set; }
    public Toggle? UIToggle_HideWeaponEnhanceEffect { get; set; }
    public Toggle? UIToggle_AutoPlayAudioOfMaster { get; set; }
    public Toggle? UIToggle_HidePlayerChat { get; set; }
    public Toggle? UIToggle_HideMask { get; set; }
    public Toggle? UIToggle_ReducedGraphicalCharacters { get; set; }

    /// <summary>Sliders with their values on top, the switches in a grid, the save and account buttons along the foot.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "Thiết lập hệ thống", Width, Height);
        SliderRow(content, 0, "Âm nhạc", "UISlider_MusicVolume", "UIText_MusicVolume");
        SliderRow(content, 1, "Âm thanh kỹ năng", "UISlider_EffectSoundVolume", "UIText_EffectSoundVolume");
        SliderRow(content, 2, "Tầm nhìn", "UISlider_FieldOfView", "UIText_FieldOfView");
        for (var i = 0; i < Switches.Length; i++)
        {
            var (name, caption) = Switches[i];
            // Remainder and quotient by 3 give column and row: switch 4 falls in column 1 of row
            // 1, at x 10 + 302 = 312 and y 176 + 48 = 224. The leading 3 is the number of slider
            // rows above the grid and must grow with them.
            content.Toggle(name, caption, build: t => t.Anchor(0, 0).Pivot(0, 0).At(10 + i % 3 * (ToggleWidth + 12), 3 * SliderRowHeight + 20 + i / 3 * (ToggleHeight + 8)).Size(ToggleWidth, ToggleHeight));
        }
        (string Name, string Caption)[] buttons =
        [
            ("UIButton_Save", "Lưu thiết lập"), ("UIButton_OutMap", "Giải kẹt MAP"), ("UIButton_OfflineLive", "Ủy thác"),
            ("UIButton_BackToLogin", "Về đăng nhập"), ("UIButton_QuitGame", "Thoát game"),
        ];
        // Anchored to the lower edge, so the negative y lifts the buttons 6 off it. Steps of 180
        // for a width of 160 leave gaps of 20; the fifth button ends at 890.
        for (var i = 0; i < buttons.Length; i++)
            content.Button(buttons[i].Name, buttons[i].Caption, 160, 48, b => b.Anchor(0, 1).Pivot(0, 1).At(10 + i * 180, -6));
    }

    private static void SliderRow(UiNode content, int row, string caption, string slider, string value)
    {
        float y = 8 + row * SliderRowHeight;
        // The caption's name is cut from the slider's: UISlider_MusicVolume gives
        // UIText_MusicVolumeCaption, distinct from the value label UIText_MusicVolume. The slider
        // name must therefore carry that prefix.
        content.Label("UIText_" + slider["UISlider_".Length..] + "Caption", caption, 19, build: t => t.Anchor(0, 0).Pivot(0, 0).At(10, y).Size(220, 40));
        content.Slider(slider, 520, 24, s => s.Anchor(0, 0).Pivot(0, 0).At(240, y + 8));
        // Left empty here; the matching property fills it whenever it is set.
        content.Label(value, "", 19, TextAnchor.MiddleRight, build: t => t.Anchor(0, 0).Pivot(0, 0).At(780, y).Size(110, 40));
    }

    protected override void Awake()
    {
        // Close is passed as a lambda, and the other callbacks are read inside theirs, so a
        // callback assigned after Awake still takes effect.
        LeastWindow.HookClose(UIButton_Close, () => Close);
        if (UIButton_Save is { } save) save.Clicked += () => SaveSetting?.Invoke();
        if (UIButton_QuitGame is { } quit) quit.Clicked += () => Confirm("Thoát Game", "Xác nhận thoát khỏi Game?", () => QuitGame?.Invoke());
        if (UIButton_BackToLogin is { } back)
            back.Clicked += () => Confirm("Thoát Game", "Xác nhận thoát Game và trở lại màn hình đăng nhập tài khoản?", () => BackToLogin?.Invoke());
        if (UIButton_OfflineLive is { } offline) offline.Clicked += AskOfflineLive;
        if (UIButton_OutMap is { } outMap) outMap.Clicked += () => Confirm("Giải Kẹt MAP", "Xác nhận đang bị kẹt MAP cần thoát khỏi MAP hiện tại", () => OutMap?.Invoke());
        // Going through the property updates field and label together. Its setter moves the slider
        // without notifying, so this handler is not called again.
        if (UISlider_MusicVolume is { } music) music.ValueChanged += v => MusicVolume = v;
        if (UISlider_EffectSoundVolume is { } effects) effects.ValueChanged += v => EffectSoundVolume = v;
        // Turns the slider's 0 to 1 into a view size: 0.5 gives 300 + 0.5 × 300 = 450. The
        // FieldOfView setter applies the inverse, so both must change together.
        if (UISlider_FieldOfView is { } view) view.ValueChanged += v => FieldOfView = MinFieldOfView + v * (MaxFieldOfView - MinFieldOfView);
    }
}
