// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Karsu.Client.Data.Account;

// The constructor values are shared with the account service and sent as ordinary values;
// a protobuf default would change what goes on the wire.
#pragma warning disable PBN0020
[ProtoContract]
public sealed class LoginRep
{
    [ProtoMember(1)]
    public bool status { get; set; } = true;

    [ProtoMember(2)]
    public string msg { get; set; } = "";

    [ProtoMember(3)]
    public string user_id { get; set; } = "";

    [ProtoMember(4)]
    public string user_name { get; set; } = "";

    [ProtoMember(5)]
    public long lTime { get; set; }

    [ProtoMember(6)]
    public string strCM { get; set; } = "1";

    [ProtoMember(7)]
    public string strToken { get; set; } = "";
}
#pragma warning restore PBN0020
