// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class RecipeVerify
{
    [ProtoMember(1)]
    public int RoleID { get; set; }

    [ProtoMember(2)]
    public string? UserToken { get; set; }

    [ProtoMember(3)]
    public string? TransID { get; set; }

    [ProtoMember(4)]
    public string? PurchaseData { get; set; }

    [ProtoMember(5)]
    public int ServerID { get; set; }
}
