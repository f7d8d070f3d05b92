using System.Text;

namespace Karsu.Client.Core;

/// <summary>The one check of what a player may type into a name, title or notice field.</summary>
public static class ZyFormValidation
{
    /// <summary>The signs a field that takes punctuation lets through.</summary>
    public const string Punctuation = ".,;:+-*/()";

    /// <summary>
    /// Whether every character of the text, taken in its composed (NFC) form, is a letter of any script, or a
    /// digit 0-9, the plain space or one of <see cref="Punctuation"/> where its flag allows it; an empty text
    /// passes only when allowed. Marks left over after composing, other spaces and controls never pass.
    /// </summary>
    public static bool IsValidString(string? text, bool allowEmpty, bool allowNumber, bool allowWhiteSpace, bool allowPunctuation)
    {
        string composed = Compose(text);
        if (composed.Length == 0) return allowEmpty;
        foreach (Rune rune in composed.EnumerateRunes())
        {
            if (Rune.IsLetter(rune)) continue;
            int c = rune.Value;
            bool allowed = c switch
            {
                >= '0' and <= '9' => allowNumber,
                ' ' => allowWhiteSpace,
                _ => c < 128 && Punctuation.Contains((char)c) && allowPunctuation,
            };
            if (!allowed) return false;
        }
        return true;
    }

    /// <summary>How many characters the player sees: the runes of the composed form.</summary>
    public static int Length(string? text)
    {
        int count = 0;
        foreach (Rune _ in Compose(text).EnumerateRunes()) count++;
        return count;
    }

    // A text that cannot be composed (a lone surrogate) is kept as it is; its stray half then fails the check.
    private static string Compose(string? text)
    {
        if (string.IsNullOrEmpty(text)) return "";
        try
        {
            return text.Normalize(NormalizationForm.FormC);
        }
        catch (ArgumentException)
        {
            return text;
        }
    }
}
