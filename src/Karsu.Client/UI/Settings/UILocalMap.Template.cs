/*
 * Lays out the map window's widget tree and holds the properties for its widgets, whose names
 * match the node names used here. The local tab starts shown and the world tab hidden, in step
 * with LocalTabShown starting true. Mark and ListRow shape the templates that DrawMarks, DrawRows
 * and DrawPlaces clone for each entry, so a change to a template reaches the clones made from it.
 * Positions count from the top left, with y growing downwards.
 */
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Settings;

public sealed partial class UILocalMap
{
    public const float WindowWidth = 860;
    public const float WindowHeight = 560;

    /// <summary>The largest the map picture is drawn.</summary>
    public const float PictureWidth = 560, PictureHeight = 440;

    /// <summary>
    /// Edge of a square mark; the flag is drawn 4 larger, at 14.
    /// </summary>
    public const float MarkSize = 10;

    /// <summary>What a mark on the picture stands for; each kind has its colour.</summary>
    public enum MarkKind
    {
        NPC,
        Teleport,
        GrowPoint,
        TrainArea,
        Zone,
        Teammate,
        SpecialMonster,
    }

    public static readonly Color NPCColor = Color.FromRgba(0xff, 0xd8, 0x30);
    public static readonly Color TeleportColor = Color.FromRgba(0x30, 0xd0, 0xff);
    public static readonly Color GrowPointColor = Color.FromRgba(0x40, 0xe0, 0x60);
    public static readonly Color TrainAreaColor = Color.FromRgba(0xff, 0x50, 0x40);
    public static readonly Color ZoneColor = Color.FromRgba(0xc0, 0xc0, 0xc0);
    public static readonly Color TeammateColor = Color.FromRgba(0x40, 0x80, 0xff);
    public static readonly Color SpecialMonsterColor = Color.FromRgba(0xe0, 0x40, 0xe0);
    public static readonly Color FlagColor = Color.FromRgba(0xff, 0x90, 0x20);

    public Button? UIButton_Close { get; set; }

    public Button? UIButton_LocalTab { get; set; }

    public Button? UIButton_WorldTab { get; set; }

    public GameObject? UITransform_LocalTab { get; set; }

    public GameObject? UITransform_WorldTab { get; set; }

    public Image? UIImage_LocalMap { get; set; }

    /// <summary>
    /// AddMark clones this, then activates, colours and places the copy, so the template's own
    /// white is not what a mark ends up with.
    /// </summary>
    public Image? UIImage_MarkTemplate { get; set; }

    public Image? UIImage_Flag { get; set; }

    public Button? UIButton_PointTemplate { get; set; }

    public Button? UIButton_PlaceTemplate { get; set; }

    /// <summary>
    /// The last arm serves SpecialMonster and also any kind without an arm of its own, so a new
    /// MarkKind needs its colour added here.
    /// </summary>
    public static Color ColorOf(MarkKind kind) => kind switch
    {
        MarkKind.NPC => NPCColor,
        MarkKind.Teleport => TeleportColor,
        MarkKind.GrowPoint => GrowPointColor,
        MarkKind.TrainArea => TrainAreaColor,
        MarkKind.Zone => ZoneColor,
        MarkKind.Teammate => TeammateColor,
        _ => SpecialMonsterColor,
    };

    /// <summary>Two tabs under the title: the map picture with its point list, and the world's places.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "Bản đồ", WindowWidth, WindowHeight);
        content.Button("UIButton_LocalTab", "Bản đồ khu vực", 180, 36, b => b.Anchor(0, 0).Pivot(0, 0).At(0, 0));
        content.Button("UIButton_WorldTab", "Bản đồ thế giới", 180, 36, b => b.Anchor(0, 0).Pivot(0, 0).At(190, 0));
        content.Child("UITransform_LocalTab", tab =>
        {
            // Starts 44 down, which leaves 8 below the 36 high tab buttons.
            tab.Stretch(0, 44, 0, 0);
            tab.Panel("UIImage_MapBack", UiBlocks.InputColor, back =>
            {
                back.Anchor(0, 0).Pivot(0, 0).Size(PictureWidth, PictureHeight);
                back.Get<Image>().RaycastTarget = false;
                back.Picture("UIImage_LocalMap", null, picture =>
                {
                    // This is the size used without a picture; DrawPicture shrinks it to the drawn
                    // size. A 1120 by 440 sprite is scaled by 0.5 to 560 by 220 and stays in the
                    // top left corner.
                    picture.Anchor(0, 0).Pivot(0, 0).Size(PictureWidth, PictureHeight);
                    // Awake looks for this component on the picture to receive taps; without it a
                    // tap on the map does nothing.
                    picture.With<LocalMapPicture>();
                    picture.RowTemplate("UIImage_MarkTemplate", Mark);
                    picture.Panel("UIImage_Flag", FlagColor, flag =>
                    {
                        // Hidden until UpdateLocalMapFlagPos places it, and hidden again by
                        // Refresh. The centred pivot puts its middle on the target point.
                        flag.Anchor(0, 0).Pivot(0.5f, 0.5f).Size(MarkSize + 4, MarkSize + 4).Hidden();
                        flag.Get<Image>().RaycastTarget = false;
                    });
                });
            });
            tab.Panel("UI_PointList", UiBlocks.InputColor, box =>
            {
                // The list takes what the picture leaves: it starts at 560 + 12 = 572 and is 860 -
                // 24 - 560 - 12 = 264 wide, ending at 836.
                box.Anchor(0, 0).Pivot(0, 0).At(PictureWidth + 12, 0).Size(WindowWidth - 24 - PictureWidth - 12, PictureHeight);
                box.VerticalStack("UIList_Points", 2, default, list =>
                {
                    list.Stretch(4, 4, 4, 4);
                    list.Get<StackLayout>().StretchCross = true;
                    list.RowTemplate("UIButton_PointTemplate", ListRow);
                });
            });
        });
        content.Child("UITransform_WorldTab", tab =>
        {
            tab.Stretch(0, 44, 0, 0);
            tab.Hidden();
            tab.Panel("UI_PlaceList", UiBlocks.InputColor, box =>
            {
                box.Stretch();
                box.VerticalStack("UIList_Places", 4, default, list =>
                {
                    list.Stretch(8, 8, 8, 8);
                    list.Get<StackLayout>().StretchCross = true;
                    list.RowTemplate("UIButton_PlaceTemplate", ListRow);
                });
            });
        });
    }

    private static void Mark(UiNode mark)
    {
        // Anchored to the picture's top left because Place writes a position counted from that
        // corner; the centred pivot puts the mark's middle on the point.
        mark.Anchor(0, 0).Pivot(0.5f, 0.5f).Size(MarkSize, MarkSize);
        // Marks take no raycasts, so a tap on one reaches the picture beneath and is still turned
        // into a map position.
        mark.With<Image>(i => (i.Color, i.RaycastTarget) = (Color.White, false));
    }

    private static void ListRow(UiNode row)
    {
        // The width of 0 is filled by the lists' StretchCross; only the height of 34 counts.
        row.Size(0, 34);
        row.With<Image>(i => i.Color = UiBlocks.RowColor);
        row.With<Button>();
        // AddRow finds this label among the row's children to write the caption. It takes no
        // raycasts, so the tap lands on the row's button.
        row.Label("UIText_Name", "", 16, TextAnchor.MiddleLeft, build: t => t.Stretch(8, 0, 8, 0).Get<Label>().RaycastTarget = false);
    }
}
