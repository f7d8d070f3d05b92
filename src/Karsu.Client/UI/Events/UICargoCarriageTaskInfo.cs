/*
 * Drives the task's icon and timer and passes Data and Completed on to the detail frame. Both
 * setters and Awake go through Wire, whose flag attaches the icon's click handler once, whichever
 * runs first. Start launches an endless task that shows and lowers TimeLeft once a second, so
 * setting TimeLeft takes effect on its next pass.
 */
using System.Collections;
using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Events;

/// <summary>The cargo carriage task: where to take the carriage, what it costs and earns, and the time left.</summary>
public sealed partial class UICargoCarriageTaskInfo : Behaviour
{
    private G2C_CargoCarriageTaskData? _data;
    private bool _completed;
    private bool _wired;

    public Button? UIButton_Icon { get; set; }
    public UICargoCarriageTaskInfo_Frame? UI_Frame { get; set; }
    public Label? UIText_CountdownTimer { get; set; }

    public G2C_CargoCarriageTaskData? Data
    {
        get => _data;
        set
        {
            _data = value;
            Wire();
            // Null is passed on too, and makes the frame clear its copies and hide itself.
            if (UI_Frame is { } frame) frame.Data = value;
        }
    }

    /// <summary>Seconds left to deliver the carriage; below zero while the server has not said.</summary>
    public int TimeLeft { get; set; } = -1;

    public bool Completed
    {
        get => _completed;
        set
        {
            _completed = value;
            Wire();
            if (UI_Frame is { } frame) frame.Completed = value;
        }
    }

    protected override void Awake() => Wire();

    protected override void Start() => StartTask(Countdown());

    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        if (UIButton_Icon is { } icon) icon.Clicked += () => UI_Frame?.GameObject.SetActive(true);
    }

    private IEnumerator Countdown()
    {
        while (true)
        {
            if (UIText_CountdownTimer is { } text)
                text.Text = TimeLeft < 0 ? "" : ZyGlobal.DisplayTimeHourMinuteSecondOnly(TimeLeft, false);
            // Zero is still shown before it drops to -1: from 2 the label reads 2, 1, 0 and then
            // goes blank.
            if (TimeLeft >= 0) TimeLeft--;
            yield return Wait.Seconds(1f);
        }
    }
}
