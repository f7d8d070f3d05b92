using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Settings;

/// <summary>Manages the second password: change it, ask for its removal or cancel that.</summary>
public sealed partial class UISecondPassword_Main : Behaviour
{
    private readonly RemovalCountdown _countdown = new();

    public Action? Close { get; set; }
    public Action? Change { get; set; }
    public Action? RequestRemove { get; set; }
    public Action? CancelRemove { get; set; }

    /// <summary>Seconds until a requested removal takes effect; 0 when none. Set again, the count starts over.</summary>
    public int AutoRemoveSecLeft
    {
        get => _countdown.SecondsLeft;
        set => _countdown.Restart(value);
    }

    protected override void Update() => _countdown.Tick(Time.DeltaTime);
}

/// <summary>Sets a first second password.</summary>
public sealed partial class UISecondPassword_Set : Behaviour
{
    public Action? Close { get; set; }
    public Action<string, string>? Submit { get; set; }

    private void OnSubmit()
    {
        string key = UIInput_Password!.Text, again = UIInput_ReinputPassword!.Text;
        if (!SecondPasswordKey.Check(key) || !SecondPasswordKey.CheckSame(key, again)) return;
        EmptyInputs();
        Submit?.Invoke(key, again);
    }
}

/// <summary>Replaces the second password.</summary>
public sealed partial class UISecondPassword_Change : Behaviour
{
    public Action? Close { get; set; }
    public Action<string, string, string>? Submit { get; set; }

    private void OnSubmit()
    {
        string old = UIInput_OldPassword!.Text, key = UIInput_NewPassword!.Text, again = UIInput_ReinputNewPassword!.Text;
        if (!SecondPasswordKey.Check(old)) return;
        if (key.Length == 0)
        {
            ZyGlobal.AddNotification("Hãy nhập mật mã mới!");
            return;
        }
        if (!SecondPasswordKey.CheckFilled(key) || !SecondPasswordKey.CheckSame(key, again)) return;
        EmptyInputs();
        Submit?.Invoke(old, key, again);
    }
}

/// <summary>Asks for the second password when the server wants it; a pending removal can be asked for or cancelled here too.</summary>
public sealed partial class UISecondPassword_Input : Behaviour
{
    private readonly RemovalCountdown _countdown = new();

    public Action? Close { get; set; }
    public Action<string>? Submit { get; set; }
    public Action? RequestRemove { get; set; }
    public Action? CancelRemove { get; set; }

    /// <summary>Seconds until a requested removal takes effect; 0 when none. Set again, the count starts over.</summary>
    public int AutoRemoveSecLeft
    {
        get => _countdown.SecondsLeft;
        set => _countdown.Restart(value);
    }

    protected override void Update() => _countdown.Tick(Time.DeltaTime);

    private void OnSubmit()
    {
        string key = UIInput_Password!.Text;
        if (!SecondPasswordKey.Check(key)) return;
        EmptyInputs();
        Submit?.Invoke(key);
    }
}

/// <summary>
/// The countdown of a requested removal: while seconds are left the cancel button shows and the request button
/// hides; each second the label shows the time left; at 0 the label empties and the request button returns.
/// </summary>
internal sealed class RemovalCountdown
{
    private const float TickTolerance = 0.001f;

    private float _sinceTick;

    public int SecondsLeft { get; private set; }

    public Button? RequestButton { get; set; }
    public Button? CancelButton { get; set; }
    public Label? Label { get; set; }

    public void Restart(int seconds)
    {
        SecondsLeft = Math.Max(0, seconds);
        _sinceTick = 0;
        Show();
    }

    public void Tick(float delta)
    {
        if (SecondsLeft <= 0) return;
        _sinceTick += delta;
        // A long frame counts every whole second it held; frame times summed in floats fall a hair short of one.
        while (_sinceTick >= 1f - TickTolerance && SecondsLeft > 0)
        {
            _sinceTick -= 1f;
            SecondsLeft--;
            Show();
        }
    }

    public void Show()
    {
        bool pending = SecondsLeft > 0;
        CancelButton?.GameObject.SetActive(pending);
        RequestButton?.GameObject.SetActive(!pending);
        if (Label is not null)
            Label.Text = pending ? $"Thời gian xóa còn lại: <color=green>{ZyGlobal.DisplayFullDateAndTime(SecondsLeft, true)}</color>" : "";
    }
}
