// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

/// <summary>
/// Describes one friend entry as a flat protobuf message: the other role's identity, level, online
/// state, map position and relations. Zero numbers and a null name are left off the wire, so a
/// decoded zero may mean that the sender set nothing.
/// </summary>
[ProtoContract]
public sealed class FriendData
{
    [ProtoMember(1)]
    public int DbID { get; set; }

    [ProtoMember(2)]
    public int OtherRoleID { get; set; }

    [ProtoMember(3)]
    public string? OtherRoleName { get; set; }

    [ProtoMember(4)]
    public int OtherLevel { get; set; }

    [ProtoMember(5)]
    public int FactionID { get; set; }

    [ProtoMember(6)]
    public int OnlineState { get; set; }

    [ProtoMember(7)]
    public int MapCode { get; set; }

    [ProtoMember(8)]
    public int PosX { get; set; }

    [ProtoMember(9)]
    public int PosY { get; set; }

    /// <summary>
    /// An int on the wire, so nothing here limits its range; readers must cope with values they
    /// don't know.
    /// </summary>
    [ProtoMember(10)]
    public int FriendType { get; set; }

    [ProtoMember(11)]
    public int SpouseId { get; set; }

    [ProtoMember(12)]
    public int GuildID { get; set; }

    [ProtoMember(13)]
    public int Relationship { get; set; }

    [ProtoMember(14)]
    public int PicCode { get; set; }

    [ProtoMember(15)]
    public int OtherRebirth { get; set; }
}
