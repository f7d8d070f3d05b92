using Karsu.Engine.Core;

namespace Karsu.Engine.UI;

/// <summary>A piece of text with one style. Null style fields mean "the label's own value".</summary>
public sealed record RichSpan(
    string Text,
    Color? Color = null,
    bool Bold = false,
    float? Size = null,
    string? LinkId = null,
    bool Strikethrough = false);
