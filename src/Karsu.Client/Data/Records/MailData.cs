// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

/// <summary>
/// Carries one mail with its sender, receiver, text, state, currency amounts and attached items,
/// and leaves interpretation to the code that uses it.
/// </summary>
[ProtoContract]
public sealed class MailData
{
    [ProtoMember(1)]
    public int MailID { get; set; }

    [ProtoMember(2)]
    public int SenderRID { get; set; }

    [ProtoMember(3)]
    public string? SenderRName { get; set; }

    [ProtoMember(4)]
    public string? SendTime { get; set; }

    [ProtoMember(5)]
    public int ReceiverRID { get; set; }

    [ProtoMember(6)]
    public string? ReveiverRName { get; set; }

    [ProtoMember(7)]
    public string? ReadTime { get; set; }

    /// <summary>
    /// An int rather than a bool, so the type itself does not limit it to 0 and 1.
    /// </summary>
    [ProtoMember(8)]
    public int IsRead { get; set; }

    [ProtoMember(9)]
    public int MailType { get; set; }

    [ProtoMember(10)]
    public int HasFetchAttachment { get; set; }

    [ProtoMember(11)]
    public string? Subject { get; set; }

    [ProtoMember(12)]
    public string? Content { get; set; }

    [ProtoMember(13)]
    public int Token { get; set; }

    [ProtoMember(14)]
    public int Money { get; set; }

    /// <summary>
    /// Attachments are embedded as full GoodsData messages. A mail with an empty list is read back
    /// with null here.
    /// </summary>
    [ProtoMember(15)]
    public List<GoodsData>? GoodsList { get; set; }
}
