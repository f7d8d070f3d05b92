using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>The guild war window.</summary>
public sealed partial class UIGuildEx_Battle
{
    public GuildWarInfo? Data { get; set; }
}
