using System.Numerics;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Toolkit;

/// <summary>The message box: a title, a text and up to two buttons; a pressed button runs its action, then the box closes.</summary>
public sealed partial class UIMessageBox : Behaviour
{
    private string _title = "";
    private string _content = "";
    private bool _showButtonOK;
    private bool _showButtonCancel;

    public Label? UIText_Title { get; set; }

    public Label? UIText_Content { get; set; }

    public Button? UIButton_OK { get; set; }

    public Button? UIButton_Cancel { get; set; }

    public string Title
    {
        get => _title;
        set
        {
            _title = value ?? "";
            if (UIText_Title is not null) UIText_Title.Text = _title;
        }
    }

    public string Content
    {
        get => _content;
        set
        {
            _content = value ?? "";
            if (UIText_Content is not null) UIText_Content.Text = _content;
        }
    }

    public bool ShowButtonOK
    {
        get => _showButtonOK;
        set
        {
            _showButtonOK = value;
            UIButton_OK?.GameObject.SetActive(value);
            PlaceButtons();
        }
    }

    public bool ShowButtonCancel
    {
        get => _showButtonCancel;
        set
        {
            _showButtonCancel = value;
            UIButton_Cancel?.GameObject.SetActive(value);
            PlaceButtons();
        }
    }

    /// <summary>Runs when the player confirms; the box closes after it.</summary>
    public Action? OK { get; set; }

    public Action? Cancel { get; set; }

    public void Show() => GameObject.SetActive(true);

    public void Hide() => GameObject.SetActive(false);

    protected override void Awake()
    {
        if (UIButton_OK is not null) UIButton_OK.Clicked += PressOK;
        if (UIButton_Cancel is not null) UIButton_Cancel.Clicked += PressCancel;
        ShowButtonOK = _showButtonOK;
        ShowButtonCancel = _showButtonCancel;
    }

    /// <summary>What the OK button does: its action, then the box goes.</summary>
    public void PressOK() => Close(OK);

    public void PressCancel() => Close(Cancel);

    // Two buttons stand side by side, each centred on its point; a single one stands in the middle.
    private void PlaceButtons()
    {
        var both = _showButtonOK && _showButtonCancel;
        PlaceButton(UIButton_OK, both ? 0.3f : 0.5f);
        PlaceButton(UIButton_Cancel, both ? 0.7f : 0.5f);
    }

    private static void PlaceButton(Button? button, float x)
    {
        if (button?.GetComponent<RectTransform>() is not { } rect) return;
        var y = rect.AnchorMin.Y;
        rect.AnchorMin = rect.AnchorMax = new Vector2(x, y);
        // Centred: a pivot at the anchor's own fraction pulled the two buttons into each other.
        rect.Pivot = new Vector2(0.5f, rect.Pivot.Y);
    }

    private void Close(Action? action) => ModalBox.CloseAfter(this, action);
}
