using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>The guild dedication window: money and items given to the guild.</summary>
public sealed partial class UIGuildEx_Dedicate
{
    public GuildInfo? Data { get; set; }
}
