using Karsu.Engine.Core;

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

    /// <summary>The sprite the auto-train switch shows.</summary>
    public string UIToggle_Auto_Sprite { get; private set; } = AutoOffSprite;

    /// <summary>The sprite the auto-PK switch shows.</summary>
    public string UIToggle_Auto_PK_Sprite { get; private set; } = AutoPKOffSprite;

    public bool ActiveAuto
    {
        get => _activeAuto;
        set
        {
            _activeAuto = value;
            UIToggle_Auto_Sprite = value ? AutoOnSprite : AutoOffSprite;
        }
    }

    public bool ActiveAutoPK
    {
        get => _activeAutoPK;
        set
        {
            _activeAutoPK = value;
            UIToggle_Auto_PK_Sprite = value ? AutoPKOnSprite : AutoPKOffSprite;
        }
    }
}
