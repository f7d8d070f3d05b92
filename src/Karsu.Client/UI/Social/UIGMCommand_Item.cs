/*
 * Shows a command's syntax and description and raises Paste when its button is pressed; the owner
 * decides what is pasted.
 */
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Social;

/// <summary>One command of the game-master list: its syntax, its description and a button that pastes the command word.</summary>
public sealed class UIGMCommand_Item : Behaviour
{
    private string _command = "";
    private string _description = "";
    private bool _wired;

    public Label? UIText_Command { get; set; }
    public Label? UIText_Description { get; set; }
    public Button? UIButton_Paste { get; set; }

    public Action? Paste { get; set; }

    public string Command
    {
        get => _command;
        set
        {
            // Only this setter wires the button, not Description, so a row filled before Awake
            // relies on Command being set.
            Wire();
            _command = value ?? "";
            HudParts.SetText(UIText_Command, _command);
        }
    }

    public string Description
    {
        get => _description;
        set
        {
            // Null becomes an empty string, so the getter does not return null.
            _description = value ?? "";
            HudParts.SetText(UIText_Description, _description);
        }
    }

    protected override void Awake() => Wire();

    private void Wire()
    {
        // Awake and the Command setter both come here; the flag keeps the button from getting two
        // handlers.
        if (_wired) return;
        _wired = true;
        if (UIButton_Paste is { } paste) paste.Clicked += () => Paste?.Invoke();
    }
}
