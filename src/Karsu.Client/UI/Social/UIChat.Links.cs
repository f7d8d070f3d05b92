using System.Globalization;
using System.Text.RegularExpressions;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.PlayZones;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>What a tap on a link inside a chat line does; the chat window and the mini chat share it.</summary>
public sealed partial class UIChat
{
    public const string SelectRoleLink = "SelectRole";

    // A location link carries three whole numbers in ASCII digits; anything else in it is no place to walk to.
    private static readonly Regex GoToLink = new("^GoTo_([0-9]+)_([0-9]+)_([0-9]+)$", RegexOptions.CultureInvariant);

    /// <summary>
    /// Runs the action of a voice, location, item, market or pet link of that line; a link of no known form, a
    /// number that does not parse and an id the line does not carry do nothing.
    /// </summary>
    public static void OnClickChatLink(SpriteChat chat, string? linkID, Action<int, int, int>? goTo)
    {
        if (chat is null || string.IsNullOrEmpty(linkID)) return;
        if (linkID.StartsWith("GoTo_", StringComparison.Ordinal))
        {
            if (GoToLink.Match(linkID) is { Success: true } place
                && Number(place.Groups[1].Value) is { } mapCode && Number(place.Groups[2].Value) is { } x && Number(place.Groups[3].Value) is { } y)
                goTo?.Invoke(mapCode, x, y);
            return;
        }
        if (linkID.StartsWith("VoiceChat_", StringComparison.Ordinal))
        {
            // The voice server's ids hold no "_": a link that splits otherwise names no message.
            var parts = linkID.Split('_');
            if (parts.Length == 2 && parts[1].Length > 0)
                VoiceChatManager.Instance?.SendGetVoiceChatContent(parts[1], bytes => Global.Recorder?.Play(bytes));
            return;
        }
        if (Suffix(linkID, "ITEM_") is { } itemID)
        {
            if (chat.Items?.FirstOrDefault(g => g is not null && g.Id == itemID) is { } item) ZyGlobal.ShowItemInfo(item);
            return;
        }
        if (Suffix(linkID, "BLACKMARKET_") is { } marketID)
        {
            if (chat.BlackMarketItem is { } market && market.Id == marketID) PlayZone.Instance?.OpenBlackMarketItem(market);
            return;
        }
        if (Suffix(linkID, "PET_") is { } petID && chat.Pets?.FirstOrDefault(p => p is not null && p.ID == petID) is { } pet)
            PlayZone.Instance?.ShowUIPetInfo(pet);
    }

    private static int? Suffix(string linkID, string prefix) =>
        linkID.StartsWith(prefix, StringComparison.Ordinal) ? Number(linkID[prefix.Length..], NumberStyles.Integer) : null;

    private static int? Number(string text, NumberStyles styles = NumberStyles.None) =>
        int.TryParse(text, styles, CultureInfo.InvariantCulture, out var n) ? n : null;
}
