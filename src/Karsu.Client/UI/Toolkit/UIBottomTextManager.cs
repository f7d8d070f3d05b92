using System.Numerics;
using Karsu.Engine.Core;

namespace Karsu.Client.UI.Toolkit;

/// <summary>Shows short texts rising from the bottom of the screen (experience, money, gathering).</summary>
public sealed partial class UIBottomTextManager
{
    private readonly List<TextInfo> _texts = new();

    public static UIBottomTextManager? Instance { get; set; }

    /// <summary>Texts waiting to be shown, oldest first.</summary>
    public IReadOnlyList<TextInfo> Texts => _texts;

    public void AddText(TextInfo text) => _texts.Add(text);

    /// <summary>One bottom text; white by default.</summary>
    public sealed class TextInfo
    {
        public string Text { get; set; } = "";

        public Color Color { get; set; } = Color.White;

        public Vector2 Offset { get; set; }

        /// <summary>Seconds.</summary>
        public float Duration { get; set; }
    }
}
