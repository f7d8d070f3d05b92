/*
 * Builds the friends window's node tree and connects its widgets to the paging and list logic in
 * the other half of the class. Awake attaches the handlers, then Start marks the friend tab and
 * loads its list. From there a tab that turns on calls SelectType, and the arrow buttons call
 * PreviousPage and NextPage. The part names given in BuildTemplate equal the widget property
 * names, so keep the two the same when renaming.
 */
using Karsu.Client.Factory;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Social;

public sealed partial class UIFriendBox
{
    public Button? UIButton_Close { get; set; }
    public Toggle? UIToggle_FriendList { get; set; }
    public Toggle? UIToggle_EnemyList { get; set; }
    public Toggle? UIToggle_BlackList { get; set; }
    public UIFriendBox_PlayerInfo? UI_PlayerInfoTemplate { get; set; }
    public UIFriendBox_InteractionBox? UI_InteractionBox { get; set; }
    public Label? UIText_CurrentPage { get; set; }
    public Button? UIButton_PreviousPage { get; set; }
    public Button? UIButton_NextPage { get; set; }

    internal static void BuildTemplate(UiNode root)
    {
        var c = UiBlocks.StandardFrame(root, "Bạn bè", 700, 520);
        var tabs = c.GameObject.AddComponent<ToggleGroup>();
        c.Toggle("UIToggle_FriendList", "Hảo hữu", tabs, t => t.Anchor(0, 0).At(0, 0));
        c.Toggle("UIToggle_EnemyList", "Kẻ thù", tabs, t => t.Anchor(0, 0).At(150, 0));
        c.Toggle("UIToggle_BlackList", "Sổ đen", tabs, t => t.Anchor(0, 0).At(300, 0));
        c.VerticalStack("UIList_Players", 4, default, list =>
        {
            // The height of 324 holds six rows of 50 with gaps of 4 (320 in total), so it has to
            // change along with MaxElement or the row height.
            list.Anchor(0, 0).At(0, 40).Size(480, 6 * 54);
            list.RowTemplate<UIFriendBox_PlayerInfo>("UI_PlayerInfoTemplate", row =>
            {
                row.Size(480, 50);
                row.Button("UIButton", "", 480, 50, b => b.Anchor(0, 0).With<Image>(i => i.Color = UiBlocks.RowColor));
                row.Picture("UIImage_PlayerAvarta", null, p => p.Anchor(0, 0.5f).At(4, 0).Size(42, 42).With<SpriteFromAssetBundle>(s => s.PixelPerfect = false));
                row.Label("UIText_PlayerName", "", 17, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(52, 2).Size(200, 24));
                row.Label("UIText_PlayerFactionName", "", 14, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(52, 26).Size(140, 22));
                row.Label("UIText_PlayerRebirth", "", 14, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(260, 2).Size(60, 22));
                row.Label("UIText_PlayerLevel", "", 14, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(260, 26).Size(60, 22));
                row.Label("UIText_PlayerOnlineStatus", "", 14, TextAnchor.MiddleRight, build: t => t.Anchor(0, 0).At(330, 2).Size(140, 44));
            });
        });
        // The box starts hidden and appears when a row is pressed. There is one for the whole
        // window, not one per row.
        c.Panel("UI_InteractionBox", UiBlocks.FrameColor, box =>
        {
            box.Anchor(0, 0).At(496, 40).Size(170, 150).With<UIFriendBox_InteractionBox>();
            box.Button("UIButton_NewMail", "Gửi thư", 150, 40, b => b.Anchor(0.5f, 0).At(0, 6));
            box.Button("UIButton_PrivateChat", "Mật đàm", 150, 40, b => b.Anchor(0.5f, 0).At(0, 54));
            box.Button("UIButton_Remove", "Xóa", 150, 40, b => b.Anchor(0.5f, 0).At(0, 102));
        }).Hidden();
        c.Button("UIButton_PreviousPage", "<", 50, 36, b => b.Anchor(0, 1).Pivot(0, 1).At(130, 0));
        c.Label("UIText_CurrentPage", "0/0", 18, TextAnchor.MiddleCenter, build: t => t.Anchor(0, 1).Pivot(0, 1).At(190, 0).Size(100, 36));
        c.Button("UIButton_NextPage", ">", 50, 36, b => b.Anchor(0, 1).Pivot(0, 1).At(300, 0));
    }

    protected override void Awake()
    {
        // Close is read when the button is pressed, so it may be assigned after Awake.
        if (UIButton_Close is { } close) close.Clicked += () => Close?.Invoke();
        if (UIButton_PreviousPage is { } previous) previous.Clicked += PreviousPage;
        if (UIButton_NextPage is { } next) next.Clicked += NextPage;
        // The numbers are the FriendType values SelectType filters by, so they must stay in step
        // with the data.
        Tab(UIToggle_FriendList, 0);
        Tab(UIToggle_EnemyList, 1);
        Tab(UIToggle_BlackList, 2);
        // The search has to include inactive objects, because the template leaves the box hidden;
        // without that it would not be found.
        UI_InteractionBox ??= GameObject.GetComponentInChildren<UIFriendBox_InteractionBox>(includeInactive: true);
    }

    protected override void Start()
    {
        // Set without notifying, so that the toggle's handler does not load the list a first time
        // before the explicit SelectType call below.
        if (UIToggle_FriendList is { } friends) friends.SetIsOnWithoutNotify(true);
        SelectType(0);
    }

    private void Tab(Toggle? toggle, int friendType)
    {
        if (toggle is not null) toggle.ValueChanged += on =>
        {
            // Switching tabs changes two toggles, the one going off and the one going on; only the
            // latter may load a list.
            if (on) SelectType(friendType);
        };
    }
}
