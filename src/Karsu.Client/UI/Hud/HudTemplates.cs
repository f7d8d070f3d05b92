/*
 * Registers the windows of the play screen's faces, sticks, top row and progress bar, and holds
 * the drawing pieces their builders can share. RegisterAll pairs each template name with a window
 * class and its BuildTemplate; Register wraps that builder so PassTapsThrough runs over the
 * finished tree. The order matters, because the pass only reaches graphics that exist when the
 * builder returns. Bar, Sprite, FaceFrame and BuildStick only add nodes to the one they are given
 * and keep no state.
 */
using Karsu.Client.Factory;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.UI.Hud;

/// <summary>The names, colours and shared pieces of the play screen's faces, sticks, top row, bot switches and progress bar; each window builds its own template beside its class.</summary>
public static class HudTemplates
{
    /// <summary>
    /// These names are relative: Register puts the canvas manager's template root in front when it
    /// looks one up.
    /// </summary>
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
        Register<UIRolePart>(RolePart, UIRolePart.BuildTemplate);
        Register<UIOtherRoleFace>(OtherRoleFace, UIOtherRoleFace.BuildTemplate);
        Register<UIMonsterFace>(MonsterFace, UIMonsterFace.BuildTemplate);
        Register<UIPetFace>(PetFace, UIPetFace.BuildTemplate);
        Register<UIPetPart>(PetPart, UIPetPart.BuildTemplate);
        Register<UIProgressBar>(ProgressBar, UIProgressBar.BuildTemplate);
        Register<UIJoyStick>(JoyStick, UIJoyStick.BuildTemplate);
        Register<UIJoyStickFight>(JoyStickFight, UIJoyStickFight.BuildTemplate);
        Register<UITopFunctionButtons>(TopFunctionButtons, UITopFunctionButtons.BuildTemplate);
        Register<UIMainButtons>(MainButtons, UIMainButtons.BuildTemplate);
    }

    /// <summary>
    /// The type argument is the component the window gets, so it must be the class whose builder is
    /// passed along.
    /// </summary>
    private static void Register<T>(string name, Action<UiNode> build) where T : Component, new()
    {
        if (Templates.IsRegistered(CanvasManager.TemplateRoot + name)) return;
        UiTemplates.RegisterWindow<T>(name, root =>
        {
            build(root);
            // Comes after the build, since it walks the children; a graphic added later keeps its
            // own raycast setting.
            PassTapsThrough(root.GameObject);
        });
    }

    // Frames, bars and texts let taps through to the world below; only the buttons, toggles and sticks take them.
    private static void PassTapsThrough(GameObject root)
    {
        // Inactive children are included, so parts that start hidden do not block taps once they
        // are shown.
        foreach (var graphic in root.GetComponentsInChildren<Graphic>(includeInactive: true))
        {
            var go = graphic.GameObject;
            // Only the graphic's own object is tested, not its parents: a caption inside a button
            // stops taking taps, while an image on the button's own object still takes them.
            if (go.GetComponent<Button>() is null && go.GetComponent<Toggle>() is null && go.GetComponent<Joystick>() is null)
                graphic.RaycastTarget = false;
        }
    }

    /// <summary>
    /// Slider and label get the same rectangle, so the value text lies on the bar. The text is 4
    /// smaller than the height, 16 for a bar of 20, so the height has to stay above 4.
    /// </summary>
    internal static void Bar(UiNode parent, string slider, string text, Color color, float x, float y, float w, float h)
    {
        parent.Slider(slider, w, h, s =>
        {
            s.Anchor(0, 0).At(x, y);
            // The bar only displays a value; a player cannot drag it.
            s.Get<Slider>().Interactable = false;
            // "Fill" and "Handle" are looked up by name in the kit's slider; if either were
            // renamed there, building the template would throw.
            s.GameObject.Transform.Find("Fill")!.GetComponent<Image>()!.Color = color;
            s.GameObject.Transform.Find("Handle")!.GameObject.SetActive(false);
            s.Get<Image>().Color = BarBackColor;
        });
        parent.Label(text, "", h - 4, TextAnchor.MiddleCenter, build: l => l.Anchor(0, 0).At(x, y).Size(w, h));
    }

    /// <summary>
    /// No bundle or sprite is named here; the picture waits for a later write, such as
    /// HudFaceParts.ShowAvatar.
    /// </summary>
    internal static UiNode Sprite(UiNode parent, string name, float x, float y, float w, float h) =>
        parent.Picture(name, null, p => p.Anchor(0, 0).At(x, y).Size(w, h).With<SpriteFromAssetBundle>(s => s.PixelPerfect = false));


    // Between the role panel and the top row, which starts 712 from the left.
    internal static void FaceFrame(UiNode root, float x)
    {
        // The frame is 268 wide, so x can be at most 444 if it is to end before the top row at
        // 712.
        root.Anchor(0, 0).At(x, 8).Size(268, 96);
        root.Panel("UIImage_Frame", UiBlocks.FrameColor, f => f.Stretch());
        root.Label("UIText_Name", "", 18, build: l => l.Anchor(0, 0).At(88, 4).Size(148, 24));
        root.Label("UIText_Level", "", 16, TextAnchor.MiddleCenter, UiBlocks.TitleColor, l => l.Anchor(0, 0).At(4, 70).Size(40, 22));
        // Starts in line with the name at 88 and ends at 260, leaving 8 to the frame's right edge.
        Bar(root, "UISlider_HPBar", "UIText_HP", HPColor, 88, 32, 172, 20);
    }






    internal static Color AccentOf() => UiBlocks.AccentColor;

    internal static void BuildStick(UiNode root, bool left)
    {
        // The move stick in the bottom left corner; the fight stick round the skill bar's main button, which lies above it.
        root.Anchor(left ? 0 : 1, 1).At(left ? 12 : -48, left ? -8 : -48).Size(220, 220);
        // Both picture names match properties of HudStick, which fades the two together; keep the
        // names in step.
        root.Picture("UIImage_JoyStickBackground", null, p => p.Stretch().Get<Image>().Color = Color.FromRgba(0x20, 0x24, 0x30));
        var thumb = root.Picture("UIImage_ThumbBackground", null, p =>
        {
            p.Anchor(0.5f, 0.5f).Size(90, 90).Get<Image>().Color = UiBlocks.AccentColor;
        });
        // An invisible image over the whole 220 by 220 area, on the joystick's own object, so
        // PassTapsThrough leaves it able to take presses while the two pictures lose theirs.
        root.With<Image>(i => i.Color = Color.Clear);
        root.With<Joystick>(j => j.Thumb = thumb.Rect);
    }


}
