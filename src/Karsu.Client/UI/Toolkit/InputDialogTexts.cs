using System.Runtime.CompilerServices;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Toolkit;

/// <summary>
/// The title, description and detail of an item input dialog: each reads and writes its label, and a text set
/// while the dialog has no such label is kept for reading back.
/// </summary>
public sealed class InputDialogTexts
{
    private readonly Dictionary<string, string> _kept = [];

    public string Get(Label? label, [CallerMemberName] string name = "") => label?.Text ?? _kept.GetValueOrDefault(name, "");

    public void Set(Label? label, string? value, [CallerMemberName] string name = "")
    {
        _kept[name] = value ?? "";
        if (label is not null) label.Text = value ?? "";
    }
}
