/*
 * Shows a grid of stickers and passes the index of the tapped one to SelectSticker. Build places
 * the pictures under a hidden node, Bind collects them into UI_Stickers, and Rebuild makes one
 * button from the template for each picture. A tap travels from the button's Click to
 * SelectSticker and leaves the frame open, while the close button hides it and then raises Close.
 * Awake runs Bind and Rebuild, so Rebuild has to be called again only if UI_Stickers changes
 * later.
 */
using System.Collections;
using Karsu.Client.Factory;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Social;

/// <summary>The sticker chooser of the chat windows; a chosen sticker goes into the message as "#{index}".</summary>
public sealed class UIChat_SelectStickerFrame : Behaviour
{
    /// <summary>
    /// Used when the pictures are built. Rebuild goes by the number of pictures in UI_Stickers, so
    /// the two agree as long as each built picture is found by Bind.
    /// </summary>
    public const int StickerCount = 8;
    public const string BundleDir = "Game/MainUI/Chat.bundle";
    public const string AtlasName = "Chat";
    public const string StickerPrefix = "sticker_";

    private readonly List<UIChat_SelectStickerFrame_StickerButton> _buttons = [];
    private bool _bound;

    public Button? UIButton_Close { get; set; }
    /// <summary>The hidden sticker button template; its parent is the list.</summary>
    public UIChat_SelectStickerFrame_StickerButton? UIButton_Sticker { get; set; }
    /// <summary>The sticker pictures, in order, set in the template.</summary>
    public List<Image> UI_Stickers { get; } = [];

    /// <summary>
    /// Null until Bind has run, and also when the template is absent; Rebuild then makes no
    /// buttons.
    /// </summary>
    public Transform? transformStickersList { get; private set; }

    public Action? Close { get; set; }

    public Action<int>? SelectSticker { get; set; }

    public IReadOnlyList<UIChat_SelectStickerFrame_StickerButton> Buttons => _buttons;

    public bool Visible => GameObject.ActiveSelf;

    /// <summary>The sticker name of an index in the chat atlas.</summary>
    public static string StickerName(int index) => StickerPrefix + index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static void Build(UiNode frame)
    {
        frame.Size(300, 170).With<Image>(i => i.Color = UiBlocks.FrameColor);
        frame.Button("UIButton_Close", "X", 30, 30, b => b.Anchor(1, 0).Pivot(1, 0).At(-4, 4));
        frame.Child("Pictures", pictures =>
        {
            // These pictures are a source list and are not meant to be seen; Rebuild reads their
            // sprite names for the visible buttons.
            pictures.Hidden();
            // Gives the names sticker_0 to sticker_7. The child order matters, because a picture's
            // position becomes the index that SelectSticker reports.
            for (var i = 0; i < StickerCount; i++) Picture(pictures.Child("UI_Sticker_" + i), StickerName(i));
        });
        frame.Child("List", list =>
        {
            list.Stretch(8, 38, 8, 8);
            // Four cells of 60 with three gaps of 8 take 264 of the frame's 300 width, so a fifth
            // column would not fit.
            list.With<GridLayout>(g => (g.CellSize, g.Spacing, g.Columns) = (new System.Numerics.Vector2(60, 60), new System.Numerics.Vector2(8, 8), 4));
            list.RowTemplate<UIChat_SelectStickerFrame_StickerButton>("UIButton_Sticker", b =>
            {
                b.Size(60, 60).With<Image>(i => i.Color = UiBlocks.RowColor).With<Button>();
                // The picture lies over the button and is excluded from raycasts so that taps
                // reach the button.
                b.Child("UIImage", i => i.Stretch(4, 4, 4, 4).With<Image>(p => p.RaycastTarget = false));
            });
        });
        frame.With<UIChat_SelectStickerFrame>();
    }

    /// <summary>A sticker picture of the chat atlas on the node, loaded when it is shown.</summary>
    public static UiNode Picture(UiNode node, string spriteName)
    {
        node.With<Image>(i => (i.Color, i.RaycastTarget) = (Color.White, false));
        return node.With<SpriteFromAssetBundle>(p =>
        {
            p.BundleDir = BundleDir;
            p.AtlasName = AtlasName;
            p.SpriteName = spriteName;
            p.PixelPerfect = false;
        });
    }

    protected override void Awake()
    {
        Bind();
        Rebuild();
    }

    public void Show()
    {
        GameObject.SetActive(true);
        Bind();
    }

    public void Hide() => GameObject.SetActive(false);

    /// <summary>One button per sticker picture, in list order, counting from 0.</summary>
    public void Rebuild()
    {
        Bind();
        if (UIButton_Sticker is not { } template || transformStickersList is null) return;
        // Counts down so that removing a child cannot shift the ones still to be visited. The
        // template sits in the same list and must survive, as the new buttons are copied from it.
        for (var i = transformStickersList.ChildCount - 1; i >= 0; i--)
        {
            var child = transformStickersList.GetChild(i).GameObject;
            if (child != template.GameObject) GameObject.Destroy(child);
        }
        _buttons.Clear();
        for (var index = 0; index < UI_Stickers.Count; index++)
        {
            // A failed copy is skipped without renumbering: if index 2 fails, the next button
            // still has Index 3 although it sits at position 2 in _buttons.
            if (UiTemplates.Instantiate(template.GameObject, transformStickersList)?.GetComponent<UIChat_SelectStickerFrame_StickerButton>() is not { } button)
                continue;
            button.GameObject.SetActive(true);
            button.Index = index;
            // The button ignores this assignment while its UIImage is null. A picture without a
            // SpriteFromAssetBundle yields an empty name.
            button.SpriteName = UI_Stickers[index].GetComponent<SpriteFromAssetBundle>()?.SpriteName ?? "";
            // SelectSticker is looked up at the moment of the tap, so the owner may assign or
            // replace it after the buttons are made.
            button.Click = i => SelectSticker?.Invoke(i);
            _buttons.Add(button);
        }
        // The layout task is started only when the frame and its parents are active; otherwise the
        // buttons are made without this extra layout pass.
        if (GameObject.ActiveInHierarchy) StartTask(RebuildLayoutNextFrame());
    }

    private IEnumerator RebuildLayoutNextFrame()
    {
        yield return null;
        transformStickersList?.GameObject.GetComponent<LayoutGroup>()?.MarkForRebuild();
    }

    private void Bind()
    {
        if (_bound) return;
        _bound = true;
        WidgetBinder.Bind(this, GameObject);
        // Read after WidgetBinder has set UIButton_Sticker; the parent found here is where Rebuild
        // puts the copies.
        transformStickersList = UIButton_Sticker?.Transform.Parent;
        UIButton_Sticker?.GameObject.SetActive(false);
        // Appends to UI_Stickers without clearing it, so it relies on the _bound guard: a second
        // pass would turn 8 pictures into 16 and double the buttons.
        if (WidgetBinder.FindDescendant(GameObject.Transform, "Pictures") is { } pictures)
            for (var i = 0; i < pictures.Transform.ChildCount; i++)
                if (pictures.Transform.GetChild(i).GameObject.GetComponent<Image>() is { } image) UI_Stickers.Add(image);
        if (UIButton_Close is { } close) close.Clicked += () =>
        {
            Hide();
            Close?.Invoke();
        };
    }
}
