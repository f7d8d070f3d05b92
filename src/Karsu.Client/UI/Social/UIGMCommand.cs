using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;

namespace Karsu.Client.UI.Social;

/// <summary>
/// The game-master command window: the commands the server understands, each with a paste button, and an input
/// whose text goes to the play zone as typed; the play zone decides whether it is sent.
/// </summary>
public sealed partial class UIGMCommand : Behaviour
{
    public const string EmptyCommandText = "Chưa nhập lệnh GM!!!";

    private readonly List<(string Syntax, string Description)> _commands = [.. GMCommandList.Commands];
    private readonly List<UIGMCommand_Item> _rows = [];

    /// <summary>The command text as typed.</summary>
    public Action<string>? ProcessGMCommand { get; set; }

    public Action? Close { get; set; }

    /// <summary>Shows or hides the window's object.</summary>
    public bool Visible
    {
        get => GameObject.ActiveSelf;
        set => GameObject.SetActive(value);
    }

    public IReadOnlyList<UIGMCommand_Item> Rows => _rows;

    public void OnProcess()
    {
        string text = UIInput_Command?.Text ?? "";
        if (text.Length == 0)
        {
            ZyGlobal.AddNotification(EmptyCommandText);
            return;
        }
        ProcessGMCommand?.Invoke(text);
    }

    private void BuildRows()
    {
        foreach (var row in _rows) GameObject.Destroy(row.GameObject);
        _rows.Clear();
        foreach (var (syntax, description) in _commands)
        {
            if (HudParts.NewRow(UIGMCommand_Item) is not { } row) break;
            row.Command = syntax;
            row.Description = description;
            // Only the command word goes into the input, never the argument names after it.
            string word = syntax.Split(' ', 2)[0];
            row.Paste = () =>
            {
                if (UIInput_Command is { } input) input.Text = word;
            };
            _rows.Add(row);
        }
        HudParts.MarkLayout(UIGMCommand_Item);
    }
}
