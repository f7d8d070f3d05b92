/*
 * Keeps one task row's title, done mark and toggle in step with its properties, and passes a
 * switch-on by the player to Selected, which the owning category sets.
 */
using Karsu.Client.Config.Records;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Events;

/// <summary>One task of the task box's tree: its title and whether it is done.</summary>
public sealed class UITaskBox_Task : Behaviour
{
    private TaskDataXML? _data;
    private bool _completed;

    public Toggle? UIToggle { get; set; }
    public Label? UIText_Title { get; set; }
    public Image? UIImage_CompletedMark { get; set; }

    /// <summary>Raised when the row is turned on.</summary>
    public Action? Selected { get; set; }

    public TaskDataXML? Data
    {
        get => _data;
        set
        {
            _data = value;
            if (UIText_Title is not null) UIText_Title.Text = value?.Title ?? "";
        }
    }

    public bool Completed
    {
        get => _completed;
        set
        {
            _completed = value;
            UIImage_CompletedMark?.GameObject.SetActive(value);
        }
    }

    public bool Active
    {
        get => UIToggle?.IsOn ?? false;
        // Sets the toggle without raising ValueChanged, so Selected does not run. The category
        // relies on this when it turns off the other rows.
        set => UIToggle?.SetIsOnWithoutNotify(value);
    }

    public bool Enable
    {
        get => UIToggle?.Interactable ?? false;
        set
        {
            if (UIToggle is not null) UIToggle.Interactable = value;
        }
    }

    protected override void Awake()
    {
        // Hides the mark whatever Completed holds, so Completed must be set after this has run for
        // the mark to show.
        UIImage_CompletedMark?.GameObject.SetActive(false);
        if (UIToggle is { } toggle)
            toggle.ValueChanged += on =>
            {
                // Turning a row off is not reported; only the newly picked row matters to the
                // category.
                if (on) Selected?.Invoke();
            };
    }
}
