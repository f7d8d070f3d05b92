/*
 * Checks how Tab moves the focus between the fields of a form and how Enter submits. The
 * constructor builds a login window with a Form and one field outside it, and the handlers write
 * submits, ended edits and logins to the shared _log, so tests can compare their order. Input goes
 * to the focused field through the canvas, one character after another, so a Tab or Enter inside a
 * text affects the characters behind it.
 */
using Karsu.Engine.UI;

namespace Karsu.Engine.Tests.UI;

/// <summary>Tab and Enter in the fields of a window, as desktop forms have them.</summary>
public sealed class FormTests : IDisposable
{
    private readonly UiScene _ui = new();
    private readonly InputField _name;
    private readonly InputField _hidden;
    private readonly InputField _password;
    private readonly InputField _outside;
    private readonly Button _login;
    private readonly Form _form;
    private readonly List<string> _log = [];

    public FormTests()
    {
        // A login form: account, a field hidden for now, password, and the login button; a chat field beside the form.
        var window = _ui.Root.Child("UILogin", n => n.Anchor(0, 0).Size(600, 400));
        _name = Field(window, "Input_Name", 0);
        _hidden = Field(window, "Input_Code", 50);
        _password = Field(window, "Input_Password", 100);
        _hidden.GameObject.SetActive(false);
        _login = window.Button("UIButton_Login", "Đăng nhập", 200, 40, b => b.Anchor(0, 0).At(0, 200)).Get<Button>();
        _login.Clicked += () => _log.Add($"login {_name.Text}/{_password.Text}");
        // Fields is left empty here, so Tab follows the order of the tree.
        _form = window.With<Form>(f => f.DefaultButton = _login).Get<Form>();
        _outside = Field(_ui.Root, "Input_Chat", 500);
        _ui.Step();
    }

    public void Dispose() => _ui.Dispose();

    private InputField Field(UiNode parent, string name, float y)
    {
        var field = parent.Input(name, "", 300, 40, n => n.Anchor(0, 0).At(0, y)).Get<InputField>();
        field.Submitted += t => _log.Add($"submitted {name} {t}");
        field.EndEdit += t => _log.Add($"ended {name} {t}");
        return field;
    }

    [Fact]
    public void Tab_moves_through_the_shown_fields_in_order_round_the_end_and_back_with_shift_and_carries_the_typing_on()
    {
        _ui.Canvas.SetFocus(_name);

        // The tab moves the focus in the middle of the text: "demo" stays in the first field, the
        // hidden one is skipped, and the rest lands in the password.
        _ui.Canvas.TextInput("demo\tmật khẩu");
        Assert.Equal(("demo", "mật khẩu", ""), (_name.Text, _password.Text, _hidden.Text));
        Assert.Same(_password, _ui.Canvas.Focused);

        // From the last shown field the focus wraps to the first, and the backwards step wraps the
        // other way.
        _ui.Canvas.TextInput('\t');
        Assert.Same(_name, _ui.Canvas.Focused);
        _ui.Canvas.FocusNext(backwards: true);
        Assert.Same(_password, _ui.Canvas.Focused);

        // A field shown later joins at its place in the tree, between the other two.
        _hidden.GameObject.SetActive(true);
        _ui.Canvas.FocusNext(backwards: true);
        Assert.Same(_hidden, _ui.Canvas.Focused);
        Assert.DoesNotContain(_log, l => l.StartsWith("login", StringComparison.Ordinal));
    }

    [Fact]
    public void An_order_set_by_the_window_wins_over_the_tree_and_a_field_in_no_form_keeps_the_focus()
    {
        _form.Fields.AddRange([_password, _name]);
        _ui.Canvas.SetFocus(_password);

        _ui.Canvas.TextInput('\t');
        Assert.Same(_name, _ui.Canvas.Focused);
        _ui.Canvas.TextInput('\t');
        Assert.Same(_password, _ui.Canvas.Focused);

        _ui.Canvas.SetFocus(_outside);
        // With no form there is nowhere to go: the focus stays, and the tab itself is dropped from
        // the text.
        _ui.Canvas.TextInput("a\tb");
        Assert.Same(_outside, _ui.Canvas.Focused);
        Assert.Equal("ab", _outside.Text);
    }

    [Fact]
    public void Enter_submits_ends_the_editing_once_and_clicks_the_default_button_and_what_follows_it_goes_nowhere()
    {
        _password.Text = "bí mật";
        _ui.Canvas.SetFocus(_name);

        // Enter raises the submit, then the end of editing, then the button's click, and clears
        // the focus. "xyz" then finds no focused field and is lost.
        _ui.Canvas.TextInput("demo\rxyz");

        Assert.Equal(["submitted Input_Name demo", "ended Input_Name demo", "login demo/bí mật"], _log);
        Assert.Null(_ui.Canvas.Focused);
        Assert.Equal("demo", _name.Text);
    }

    /// <summary>
    /// Three reasons for no click, one at a time: the button is not interactable, it is hidden, or
    /// the field has no form. Each Enter must still submit its field and clear the focus.
    /// </summary>
    [Fact]
    public void Enter_clicks_nothing_when_the_default_button_is_off_or_the_field_is_in_no_form()
    {
        _login.Interactable = false;
        _ui.Canvas.SetFocus(_name);
        _ui.Canvas.TextInput('\r');

        // Switched on again, so that being hidden is the only reason left for the next Enter.
        _login.Interactable = true;
        _login.GameObject.SetActive(false);
        _ui.Canvas.SetFocus(_password);
        _ui.Canvas.TextInput('\r');

        _login.GameObject.SetActive(true);
        _ui.Canvas.SetFocus(_outside);
        _ui.Canvas.TextInput('\r');

        Assert.DoesNotContain(_log, l => l.StartsWith("login", StringComparison.Ordinal));
        Assert.Equal(3, _log.Count(l => l.StartsWith("submitted", StringComparison.Ordinal)));
        Assert.Null(_ui.Canvas.Focused);
    }
}
