using Karsu.Client.Config;
using Karsu.Client.Factory;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Settings;

/// <summary>A skill slot of the auto-play tabs: the skill's icon, and a tap that opens the skill chooser.</summary>
public sealed class UIAutoFight_SkillButton : Behaviour
{
    public const float Size = 40;

    private SkillDataEx? _data;

    public Button? UIButton { get; set; }
    public Image? UISprite_Icon { get; set; }

    [UiPart("UISprite_Icon")]
    public SpriteFromAssetBundle? UISprite_Icon_Sprite { get; set; }

    public GameObject? UIImage_Arrow { get; set; }

    /// <summary>1-based position in its row.</summary>
    public int Slot { get; set; }

    public Action? Click { get; set; }

    /// <summary>The skill shown; none clears the icon.</summary>
    public SkillDataEx? Data
    {
        get => _data;
        set
        {
            _data = value;
            ShowIcon();
        }
    }

    /// <summary>Shows the arrow that points to the next slot.</summary>
    public bool ShowArrow
    {
        get => UIImage_Arrow is { ActiveSelf: true };
        set => UIImage_Arrow?.SetActive(value);
    }

    /// <summary>The skill of that id as the skill table has it; none for 0, -1 or an id it lacks.</summary>
    public static SkillDataEx? Lookup(int skillID) => Loader.Skills.GetValueOrDefault(skillID);

    protected override void Awake()
    {
        if (UIButton is { } button) button.Clicked += () => Click?.Invoke();
        ShowIcon();
    }

    private void ShowIcon()
    {
        if (UISprite_Icon is not { } image) return;
        image.Color = _data is null ? Color.Clear : Color.White;
        if (_data is null || UISprite_Icon_Sprite is not { } icon) return;
        (icon.BundleDir, icon.AtlasName, icon.SpriteName, icon.PixelPerfect) = (_data.IconBundleDir, _data.IconAtlasName, _data.Icon, false);
        if (icon.IsActiveAndEnabled && icon.BundleDir.Length > 0) icon.Load();
    }

    /// <summary>A slot button of that name under <paramref name="parent"/>, bound.</summary>
    internal static UiNode Build(UiNode parent, string name, int slot, bool arrow = false, Action<UiNode>? place = null) =>
        parent.Child(name, n =>
        {
            n.Size(Size + (arrow ? 20 : 0), Size);
            n.Button("UIButton", "", Size, Size, b =>
            {
                b.Anchor(0, 0.5f).Pivot(0, 0.5f);
                b.Get<Image>().Color = UiBlocks.InputColor;
                b.Picture("UISprite_Icon", null, i => i.Stretch(3, 3, 3, 3).With<SpriteFromAssetBundle>(p => p.PixelPerfect = false));
            });
            n.Label("UIImage_Arrow", "›", 22, TextAnchor.MiddleCenter, UiBlocks.HintColor, a => a.Anchor(1, 0.5f).Pivot(1, 0.5f).Size(18, Size)).Hidden();
            place?.Invoke(n);
            var button = n.GameObject.AddComponent<UIAutoFight_SkillButton>();
            WidgetBinder.Bind(button, n.GameObject);
            button.Slot = slot;
        });

    /// <summary>A grid cell holding one skill slot with its caption.</summary>
    internal static void Cell(AutoFightLayout grid, string name, int slot) =>
        grid.Cell(name + "Cell", cell =>
        {
            cell.Label("UIText_Caption", "Chiêu", 17, build: t => t.Anchor(0, 0.5f).Pivot(0, 0.5f).Size(120, AutoFightLayout.CellHeight - 6));
            Build(cell, name, slot, place: n => n.Anchor(1, 0.5f).Pivot(1, 0.5f));
        });
}
