using System.Collections;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

/// <summary>The box of the special chat channel: it shows the last line and goes away a while after it.</summary>
public sealed partial class UISpecialChatBox : Behaviour
{
    private TaskHandle? _keep;

    public Label? UIText_Content { get; set; }

    /// <summary>Seconds the box stays after its last showing.</summary>
    public float _KeepTime { get; set; } = 10f;

    public string Content
    {
        get => UIText_Content?.Text ?? "";
        set => HudParts.SetText(UIText_Content, value);
    }

    /// <summary>Showing restarts the time the box stays.</summary>
    public bool Visible
    {
        get => GameObject.ActiveSelf;
        set
        {
            StopTask(_keep);
            _keep = null;
            GameObject.SetActive(value);
            if (value && IsActiveAndEnabled) _keep = StartTask(KeepThenHide());
        }
    }

    private IEnumerator KeepThenHide()
    {
        yield return Wait.Seconds(_KeepTime);
        _keep = null;
        Visible = false;
    }
}
