using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>The guild dedication window: money and items given to the guild.</summary>
public sealed partial class UIGuildEx_Dedicate : Behaviour
{
    public Action? Close { get; set; }

    public GuildInfo? Data { get; set; }
}
