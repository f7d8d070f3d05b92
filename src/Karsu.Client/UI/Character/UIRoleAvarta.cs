using Karsu.Client.Factory;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Character;

/// <summary>
/// The avatar picture of a role, in every window that shows one. It joins the avatar broadcaster for as long as
/// it exists, so a role's change of avatar reaches all its pictures.
/// </summary>
public sealed class UIRoleAvarta : Behaviour
{
    public const float DefaultSize = 96;

    private int _avartaID;
    private Button? _button;

    /// <summary>The tap area; its click raises <see cref="Click"/>, however late the picture's parts are bound.</summary>
    public Button? UIButton
    {
        get => _button;
        set
        {
            if (_button is not null) _button.Clicked -= OnClicked;
            _button = value;
            if (value is not null) value.Clicked += OnClicked;
        }
    }

    public SpriteFromAssetBundle? UIImage_Avarta { get; set; }

    public Action? Click { get; set; }

    public int RoleID { get; set; }

    /// <summary>The avatar shown; an id the avatar table lacks leaves the picture as it was.</summary>
    public int AvartaID
    {
        get => _avartaID;
        set
        {
            _avartaID = value;
            HudFaceParts.ShowAvatar(UIImage_Avarta, value);
        }
    }

    /// <summary>An avatar named <paramref name="name"/> under <paramref name="parent"/>, its parts bound.</summary>
    public static UIRoleAvarta Picture(UiNode parent, string name, float size = DefaultSize, Action<UiNode>? build = null)
    {
        var node = parent.Child(name, n =>
        {
            n.Size(size, size);
            BuildParts(n);
            build?.Invoke(n);
        });
        var avatar = node.GameObject.AddComponent<UIRoleAvarta>();
        WidgetBinder.Bind(avatar, node.GameObject);
        return avatar;
    }

    /// <summary>The parts of an avatar on <paramref name="node"/>, which gives the size: a frame that takes taps, the picture inside.</summary>
    public static void BuildParts(UiNode node) =>
        node.Button("UIButton", "", 0, 0, b =>
        {
            b.Stretch();
            b.Get<Image>().Color = UiBlocks.InputColor;
            b.Get<Button>().ZoomOnPress = false;
            b.Child("UIImage_Avarta", i =>
            {
                i.Stretch(4, 4, 4, 4);
                i.With<Image>(img => img.RaycastTarget = false);
                i.With<SpriteFromAssetBundle>(p => (p.PixelPerfect, p.Decoration) = (false, true));
            });
        });

    protected override void Awake() => UIRoleAvartaManager.Instance.AddElement(this);

    private void OnClicked() => Click?.Invoke();

    protected override void OnDestroy() => UIRoleAvartaManager.Instance.RemoveElement(this);
}
