using System.Globalization;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Engine.UI;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.UI.Social;

/// <summary>What the chat window and the mini chat both put into a message before it goes out.</summary>
public sealed partial class UIChat
{
    /// <summary>The record of a typed line: markup stripped, white space normalised, the partner only on the private channel.</summary>
    public static SpriteChat MakeOutgoing(string typed, ChatChannel channel, string partner) => new()
    {
        FromRoleName = Global.Data?.RoleData?.RoleName ?? "",
        ToRoleName = channel == ChatChannel.Private ? partner : "",
        Content = Utils.BasicNormalizeString(ZyGlobal.RemoveAllHTMLTags(typed)),
        Channel = (int)channel,
    };

    /// <summary>The location text of the leader ("@GOTO_{map}_{x}_{y}"); none, with the reason shown, where there is none to give.</summary>
    public static string? CurrentLocationLink()
    {
        if (Global.Data is not { GameScene: { } scene } data || !Loader.Maps.TryGetValue(scene.MapCode, out var map))
        {
            ZyGlobal.AddNotification(TextNoCurrentMap);
            return null;
        }
        if (Global.CurrentMapData?.Setting?.IsCopyScene == true)
        {
            ZyGlobal.AddNotification(TextNoLocationHere);
            return null;
        }
        if (data.Leader is not { } leader) return null;
        // Positions are whole world units on the wire: the fraction is dropped, not rounded.
        return string.Format(CultureInfo.InvariantCulture, "@GOTO_{0}_{1}_{2}", map.ID, (int)leader.PositionInVector2.X, (int)leader.PositionInVector2.Y);
    }

    /// <summary>Appends the text only while the whole stays below the limit; else says the message is too long.</summary>
    public static void AppendWithinLimit(InputField? input, string? text, int limit)
    {
        if (input is null || text is null) return;
        if (input.Text.Length + text.Length >= limit)
        {
            ZyGlobal.AddNotification(TextTooLong);
            return;
        }
        input.Append(text);
    }

    /// <summary>A row toggle of the chat frames: a background, an "on" overlay and a centred caption named "Label".</summary>
    internal static void ToggleRow(UiNode row, float width, float height, float fontSize)
    {
        row.Size(width, height);
        row.With<Image>(i => i.Color = UiBlocks.RowColor);
        var on = row.Panel("Checkmark", UiBlocks.ButtonColor, c => c.Stretch());
        on.Get<Image>().RaycastTarget = false;
        row.Label("Label", "", fontSize, TextAnchor.MiddleCenter);
        row.With<Toggle>(t => t.Checkmark = on.GameObject);
    }
}
