using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.UI.Social;

/// <summary>The chat history of the login, by channel; it lives with the class, so closing the window keeps it.</summary>
public sealed partial class UIChat
{
    public const int MaxMessagesPerChannel = 50;

    /// <summary>The channels that keep a history; the allies' channel and the all-channels tab have none.</summary>
    private static readonly ChatChannel[] StoredChannels =
    [
        ChatChannel.Faction, ChatChannel.Guild, ChatChannel.Near, ChatChannel.Private, ChatChannel.System,
        ChatChannel.System_Broad_Chat, ChatChannel.Team, ChatChannel.Global, ChatChannel.BlackMarket,
        ChatChannel.KuaFuLine, ChatChannel.Special,
    ];

    private static readonly Dictionary<ChatChannel, Queue<SpriteChat>> chatListData = NewStore();

    private static Dictionary<ChatChannel, Queue<SpriteChat>> NewStore()
    {
        var store = new Dictionary<ChatChannel, Queue<SpriteChat>>();
        foreach (var channel in StoredChannels) store[channel] = new Queue<SpriteChat>();
        return store;
    }

    /// <summary>The stored lines of a channel, oldest first; empty for a channel without a history.</summary>
    public static IReadOnlyList<SpriteChat> StoredMessages(ChatChannel channel) =>
        chatListData.TryGetValue(channel, out var queue) ? queue.ToArray() : [];

    /// <summary>Stores a line without a window: nothing is drawn and nothing is filtered.</summary>
    public static void AddMessageWithoutNotify(SpriteChat chat)
    {
        if (chat is null || !chatListData.TryGetValue((ChatChannel)chat.Channel, out var queue)) return;
        queue.Enqueue(chat);
        Trim(queue);
    }

    /// <summary>Forgets every stored line: a new login must not read the last one's private lines.</summary>
    public static void ClearStore()
    {
        foreach (var queue in chatListData.Values) queue.Clear();
    }

    private static void Trim(Queue<SpriteChat> queue)
    {
        while (queue.Count > MaxMessagesPerChannel) queue.Dequeue();
    }

    /// <summary>The lines a tab shows, by arrival time; equal times keep the order they were collected in.</summary>
    private static List<SpriteChat> Collect(ChatChannel channel)
    {
        IEnumerable<ChatChannel> sources = channel switch
        {
            ChatChannel.System => [ChatChannel.System, ChatChannel.System_Broad_Chat],
            ChatChannel.All => StoredChannels,
            ChatChannel.Global => [ChatChannel.Global, ChatChannel.BlackMarket],
            _ => [channel],
        };
        var lines = sources.SelectMany(c => chatListData.TryGetValue(c, out var q) ? q : Enumerable.Empty<SpriteChat>())
            .OrderBy(m => m.TickTime)
            .ToList();
        if (channel != ChatChannel.System) lines.RemoveAll(m => m.Channel == (int)ChatChannel.Global && IsBlacklisted(m.FromRoleID));
        return lines;
    }
}
