using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>The list of guilds a player without guild may ask to join.</summary>
public sealed partial class UIGuildEx_GuildList : Behaviour
{
    public Action? Close { get; set; }

    public List<MiniGuildInfo>? Data { get; set; }
}
