using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Social;

/// <summary>Template pieces the guild windows' rows and details share.</summary>
internal static class GuildRowParts
{
    /// <summary>The whole-row toggle: the row's background, lit while the row is the chosen one.</summary>
    public static void Toggle(UiNode row, float width, float height) =>
        row.Child("UIToggle", t =>
        {
            t.Anchor(0, 0).Size(width, height).With<Image>(i => i.Color = UiBlocks.RowColor);
            var mark = t.Panel("Checkmark", UiBlocks.AccentColor with { A = 0.35f }, c => c.Stretch());
            mark.Get<Image>().RaycastTarget = false;
            t.With<Toggle>(toggle => toggle.Checkmark = mark.GameObject);
        });

    /// <summary>Caption and value labels, one pair a line, from the top left of <paramref name="parent"/>.</summary>
    public static void Details(UiNode parent, float x, float y, params (string Part, string Caption)[] lines)
    {
        for (int i = 0; i < lines.Length; i++)
        {
            float at = y + i * 28;
            parent.Label("Caption_" + lines[i].Part, lines[i].Caption, 15, TextAnchor.MiddleLeft, UiBlocks.HintColor, t => t.Anchor(0, 0).At(x, at).Size(90, 26));
            parent.Label(lines[i].Part, "", 15, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(x + 92, at).Size(140, 26));
        }
    }

    /// <summary>The previous and next buttons and the "page/pages" text between them.</summary>
    public static void Pagination(UiNode parent, float x, float y)
    {
        parent.Button("UIButton_Pagination_PreviousPage", "<", 40, 34, b => b.Anchor(0, 0).At(x, y));
        parent.Label("UIText_Pagination_CurrentPage", "", 16, TextAnchor.MiddleCenter, build: t => t.Anchor(0, 0).At(x + 44, y).Size(80, 34));
        parent.Button("UIButton_Pagination_NextPage", ">", 40, 34, b => b.Anchor(0, 0).At(x + 128, y));
    }

    /// <summary>
    /// A hidden frame over the window with its title and close button, its component added and bound to its
    /// own parts (a frame's parts of the window's names must not be the window's).
    /// </summary>
    public static T Popup<T>(UiNode window, string name, string title, float width, float height, Action<UiNode> build) where T : Component, new()
    {
        var node = window.Child(name, f =>
        {
            f.Anchor(0.5f, 0.5f).Size(width, height).With<Image>(i => i.Color = UiBlocks.FrameColor);
            f.Label("UIText_Title", title, 20, TextAnchor.MiddleCenter, UiBlocks.TitleColor, t => t.Anchor(0.5f, 0).At(0, 8).Size(width - 80, 30));
            f.Button("UIButton_Close", "X", 32, 32, b => b.Anchor(1, 0).At(-4, 4));
            build(f);
        });
        var frame = node.GameObject.AddComponent<T>();
        WidgetBinder.Bind(frame, node.GameObject);
        node.Hidden();
        return frame;
    }

    /// <summary>A side toggle of the three that pick a faction side.</summary>
    public static void Side(UiNode parent, string part, string caption, ToggleGroup? group, float x, float y) =>
        parent.Toggle(part, caption, group, t => t.Anchor(0, 0).At(x, y));
}
