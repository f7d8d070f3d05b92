using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>The guild quest window.</summary>
public sealed partial class UIGuildEx_Quest
{
    public GuildTask? Data { get; set; }
}
