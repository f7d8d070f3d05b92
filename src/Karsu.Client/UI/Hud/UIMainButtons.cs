using Karsu.Client.Factory;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

/// <summary>The two bot switches of the play screen, auto-train and auto-PK; each shows its state by its sprite.</summary>
public sealed partial class UIMainButtons : Behaviour
{
    public const string AutoOnSprite = "Auto_Train_on";
    public const string AutoOffSprite = "Auto_Train_off";
    public const string AutoPKOnSprite = "Auto_PK_on";
    public const string AutoPKOffSprite = "Auto_PK_off";

    private bool _activeAuto;
    private bool _activeAutoPK;

    public Button? UIToggle_Auto { get; set; }

    public Button? UIToggle_Auto_PK { get; set; }

    [UiPart("UIToggle_Auto_Sprite")]
    public SpriteFromAssetBundle? UIToggle_Auto_Picture { get; set; }

    [UiPart("UIToggle_Auto_PK_Sprite")]
    public SpriteFromAssetBundle? UIToggle_Auto_PK_Picture { get; set; }

    /// <summary>The sprite the auto-train switch shows.</summary>
    public string UIToggle_Auto_Sprite { get; private set; } = AutoOffSprite;

    /// <summary>The sprite the auto-PK switch shows.</summary>
    public string UIToggle_Auto_PK_Sprite { get; private set; } = AutoPKOffSprite;

    /// <summary>Raised by a press: whether it was the auto-PK switch, and the state asked for.</summary>
    public Action<bool, bool>? OnAutoActivated { get; set; }

    /// <summary>A pointer resting on either switch: the auto-play settings open.</summary>
    public Action? Hovered { get; set; }

    public bool ActiveAuto
    {
        get => _activeAuto;
        set
        {
            _activeAuto = value;
            UIToggle_Auto_Sprite = value ? AutoOnSprite : AutoOffSprite;
            UISkillBar.ShowMainSprite(UIToggle_Auto_Picture, UIToggle_Auto_Sprite);
        }
    }

    public bool ActiveAutoPK
    {
        get => _activeAutoPK;
        set
        {
            _activeAutoPK = value;
            UIToggle_Auto_PK_Sprite = value ? AutoPKOnSprite : AutoPKOffSprite;
            UISkillBar.ShowMainSprite(UIToggle_Auto_PK_Picture, UIToggle_Auto_PK_Sprite);
        }
    }

    protected override void Awake()
    {
        if (UIToggle_Auto is { } auto)
        {
            auto.Clicked += PressAuto;
            auto.PointerEntered += () => Hovered?.Invoke();
        }
        if (UIToggle_Auto_PK is { } pk)
        {
            pk.Clicked += PressAutoPK;
            pk.PointerEntered += () => Hovered?.Invoke();
        }
    }

    protected override void Start()
    {
        ActiveAuto = _activeAuto;
        ActiveAutoPK = _activeAutoPK;
    }

    public void PressAutoPK()
    {
        bool active = !ActiveAutoPK;
        OnAutoActivated?.Invoke(true, active);
        ActiveAutoPK = active;
        ActiveAuto = false;
    }

    public void PressAuto()
    {
        bool active = !ActiveAuto;
        OnAutoActivated?.Invoke(false, active);
        ActiveAuto = active;
        ActiveAutoPK = false;
    }
}
