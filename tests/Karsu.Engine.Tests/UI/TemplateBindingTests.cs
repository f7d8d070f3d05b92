/*
 * Checks windows and rows that are built by code and then bound to typed components.
 * RegisterWindow stores a builder under a path; Load runs it, fills the component's properties
 * from parts of the same name, and only then lets Awake run. Instantiate does the same for row
 * templates by running their builder again. The last tests drive a standard frame through canvas
 * taps and check how label text is normalised.
 */
using System.Numerics;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Engine.Tests.UI;

public sealed class TemplateBindingTests : IDisposable
{
    private readonly UiScene _ui = new();
    /// <summary>
    /// Registrations outlive the scene, so each test uses a unique name and Dispose removes it;
    /// otherwise builders could collide between tests.
    /// </summary>
    private readonly string _name = "Test/" + Guid.NewGuid().ToString("N");

    public void Dispose()
    {
        Templates.Unregister(UiTemplates.Prefix + _name);
        _ui.Dispose();
    }

    /// <summary>
    /// Its property is inherited by the window below, which shows that binding reaches base class
    /// members too.
    /// </summary>
    private class UIBaseWindow : Behaviour
    {
        public Button? UIButton_Close { get; set; }
    }

    private sealed class UIInputNumber : UIBaseWindow
    {
        public Label? UIText_Title { get; set; }
        public InputField? UIInput_Number { get; set; }
        public Button? UIButton_Add { get; set; }
        public Toggle? UIToggle_Bac { get; set; }
        /// <summary>
        /// No builder makes this part. The property stays null and the load still succeeds.
        /// </summary>
        public GameObject? UIText_Missing { get; set; }
        /// <summary>
        /// The attribute supplies the part name where the property is called something else.
        /// </summary>
        [UiPart("ItemsList")] public RectTransform? transformItemsList { get; set; }
        public string? SeenInAwake { get; private set; }

        /// <summary>
        /// Keeps the title as seen in Awake; it would be null if binding happened afterwards.
        /// </summary>
        protected override void Awake() => SeenInAwake = UIText_Title?.Text;
    }

    [Fact]
    public void Named_parts_are_bound_before_awake_under_the_registered_path()
    {
        UiTemplates.RegisterWindow<UIInputNumber>(_name, root =>
        {
            // The frame brings the title and close button, the number field brings the input and
            // the add button, so the window gets parts that this builder never names.
            var content = UiBlocks.StandardFrame(root, "Nhập số lượng", 400, 260);
            UiBlocks.NumberField(content, "Amount");
            content.Toggle("UIToggle_Bac", "Bạc");
            content.Child("ItemsList");
        });

        var w = UiTemplates.Load<UIInputNumber>(_name)!;

        Assert.True(Templates.IsRegistered("Karsu/Prefabs/UINew/" + _name));
        Assert.Equal("Nhập số lượng", w.SeenInAwake);
        Assert.NotNull(w.UIButton_Close);
        Assert.Equal(InputContentType.IntegerNumber, w.UIInput_Number!.ContentType);
        Assert.Equal("UIButton_Add", w.UIButton_Add!.GameObject.Name);
        Assert.NotNull(w.UIToggle_Bac);
        Assert.Equal("ItemsList", w.transformItemsList!.GameObject.Name);
        Assert.Null(w.UIText_Missing);
    }

    [Fact]
    public void A_sub_frame_laid_out_first_does_not_lend_the_window_its_close_button()
    {
        UiTemplates.RegisterWindow<UIInputNumber>(_name, root =>
        {
            // This nested button comes first in the tree and has the same name, so a plain
            // first-match search would bind it. The window's own direct child has to win.
            root.Child("UI_SelectChannelFrame", f => f.Button("UIButton_Close", "X", 20, 20));
            root.Button("UIButton_Close", "X", 36, 36);
        });

        var w = UiTemplates.Load<UIInputNumber>(_name)!;

        Assert.Same(w.Transform, w.UIButton_Close!.Transform.Parent);
    }

    [Fact]
    public void Every_load_is_a_fresh_tree_and_an_unknown_name_gives_null()
    {
        var builds = 0;
        UiTemplates.RegisterWindow<UIInputNumber>(_name, root =>
        {
            builds++;
            UiBlocks.StandardFrame(root, "A", 100, 100);
        });

        var a = UiTemplates.Load<UIInputNumber>(_name)!;
        var b = UiTemplates.Load<UIInputNumber>(_name)!;
        a.UIText_Title!.Text = "changed";

        // The builder runs once per load, so changing the title in one window cannot show up in
        // the other.
        Assert.Equal(2, builds);
        Assert.Equal("A", b.UIText_Title!.Text);
        Assert.Null(UiTemplates.Load<UIInputNumber>("Test/NoSuchWindow"));
    }

    [Fact]
    public void Row_copies_rerun_the_builder_bind_their_own_parts_and_stay_hidden_like_the_template()
    {
        var builds = 0;
        var list = _ui.Root.VerticalStack("List");
        var template = list.RowTemplate<UIRow>("UIRow", row =>
        {
            // The counter goes into the text, so a label reveals which builder run made it: 1 for
            // the template, 2 for the copy.
            builds++;
            row.Label("UIText_Name", "row " + builds);
        });

        var copy = UiTemplates.Instantiate(template.GameObject)!;

        Assert.Equal(2, builds);
        Assert.False(copy.ActiveSelf);
        // The copy joins the template's parent, but the caller has to activate it before it shows.
        Assert.Same(list.GameObject.Transform, copy.Transform.Parent);
        Assert.Equal("row 2", copy.GetComponent<UIRow>()!.UIText_Name!.Text);
        Assert.Equal("row 1", template.GameObject.GetComponent<UIRow>()!.UIText_Name!.Text);
    }

    [Fact]
    public void Live_objects_that_no_builder_made_are_not_copied()
    {
        var plain = _ui.Root.Child("Plain");

        // There is no builder to run again for a plain child, so the result is null and not a
        // partial copy.
        Assert.Null(UiTemplates.Instantiate(plain.GameObject));
    }

    [Fact]
    public void Standard_frame_close_button_and_label_link_work_through_the_canvas()
    {
        var root = _ui.Root.Child("UIWindow");
        var content = UiBlocks.StandardFrame(root, "Thông báo", 400, 300);
        var label = content.Label("UIText_Content", "Gặp <link=\"GoTo_1_2_3\">NPC</link> ngay", 10, TextAnchor.UpperLeft).Get<Label>();
        var links = new List<string>();
        label.LinkClicked += links.Add;
        var names = new List<string>();
        label.LinkClickedWithText += (_, text) => names.Add(text);
        var closes = 0;
        root.GameObject.Transform.Find("UIButton_Close")!.GameObject.GetComponent<Button>()!.Clicked += () => closes++;
        // Lays out the frame first, because the taps below hit fixed screen positions.
        _ui.Step();

        // Content starts at (452, 262); with the fixed measurer "Gặp " is 20 wide, "NPC" the next 15.
        _ui.Tap(452 + 27, 262 + 6);
        // The first tap, 27 in, falls between 20 and 35 and hits the link. This one lands on the
        // plain word before it and must add nothing to either list.
        _ui.Tap(452 + 5, 262 + 6);
        // The 400×300 frame is centred in 1280×720, so its top-right corner is (840, 210). The tap
        // goes 22 inside both edges, on the close button.
        _ui.Tap(836 - 18, 214 + 18);

        Assert.Equal(["GoTo_1_2_3"], links);
        Assert.Equal(["NPC"], names);
        Assert.Equal(1, closes);
    }

    [Fact]
    public void Label_text_is_stored_composed_with_plain_line_ends()
    {
        var label = _ui.Root.Label("UIText_Content", "", 10).Get<Label>();

        // Mixes letters followed by combining marks with both "\r\n" and a lone "\r". Each mark
        // must merge into its letter and each line end must count once, giving three lines.
        label.Text = "Mie\u0302\u0303n\r\ndi\u0323ch\rxong";

        Assert.Equal("Miễn\ndịch\nxong", label.Text);
        Assert.Equal(3, label.Layout.LineCount);
    }

    private sealed class UIRow : Behaviour
    {
        public Label? UIText_Name { get; set; }
    }
}
