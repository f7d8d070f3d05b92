/*
 * Checks which characters ZyFormValidation accepts in typed text and how it counts length. One
 * table drives the validity test, with a flag per optional character group, and a second small
 * theory covers the length. Both rest on composing the text first, so a letter typed as base plus
 * combining mark counts as one letter.
 */
using Karsu.Client.Core;

namespace Karsu.Client.Tests.Core;

public sealed class ZyFormValidationTests
{
    /// <summary>
    /// The flags open up optional groups; underscore, bar and angle brackets fail even with number,
    /// space and punctuation all on. Composition explains the two mark cases: e followed by U+0300
    /// becomes the single letter è and passes, while U+0301 at the start has no letter before it
    /// and stays a mark.
    /// </summary>
    public static TheoryData<string, string, bool, bool, bool, bool, bool> Cases => new()
    {
        // name of the case, text, allowEmpty, allowNumber, allowWhiteSpace, allowPunctuation, passes
        { "letters and a space", "Mèo con", false, true, true, false, true },
        { "a decomposed letter composes first", "Me\u0300o", false, true, true, false, true },
        { "other scripts are letters too", "Ярослав 東京", false, true, true, false, true },
        { "colon without punctuation", "Mèo:con", false, true, true, false, false },
        { "underscore is never allowed", "a_b", false, true, true, true, false },
        { "bar is never allowed", "a|b", false, true, true, true, false },
        { "markup is never allowed", "<b>", false, true, true, true, false },
        { "a tab is not a space", "Mèo\tcon", false, true, true, true, false },
        { "a no-break space is not a space", "Mèo\u00a0con", false, true, true, true, false },
        { "a stray mark stays a mark", "\u0301a", false, true, true, true, false },
        { "a lone surrogate", "a\ud800", false, true, true, true, false },
        { "empty", "", false, true, true, true, false },
        { "empty when allowed", "", true, false, false, false, true },
        { "dot with punctuation", "Ab.c", false, false, false, true, true },
        { "dot without punctuation", "Ab.c", false, true, true, false, false },
        { "every punctuation sign", "a.,;:+-*/()", false, false, false, true, true },
        { "digits when allowed", "Hoa2", false, true, false, false, true },
        { "digits when not", "Hoa2", false, false, true, true, false },
        { "space when not", "Ab c", false, true, false, false, false },
    };

    /// <summary>
    /// The case name is passed as the assert message, so a failure shows which row broke.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Only_the_allowed_characters_pass(string name, string text, bool empty, bool number, bool space, bool punctuation, bool passes) =>
        Assert.True(ZyFormValidation.IsValidString(text, empty, number, space, punctuation) == passes, name);

    /// <summary>
    /// The first text holds four chars, M, e, U+0300 and o, and composes to three.
    /// </summary>
    [Theory]
    [InlineData("Me\u0300o", 3)]
    [InlineData("Bang chủ", 8)]
    [InlineData("", 0)]
    public void Length_counts_the_composed_characters(string text, int length) => Assert.Equal(length, ZyFormValidation.Length(text));
}
