using Karsu.Engine.Core;

namespace Karsu.Client.UI.Social;

/// <summary>The guild shop: a window with nothing of its own yet; the server's guild-shop reply does not open it.</summary>
public sealed class UIGuildEx_Shop : Behaviour;
