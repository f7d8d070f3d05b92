// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Karsu.Client.Data.Account;

// The constructor values are shared with the account service and sent as ordinary values;
// a protobuf default would change what goes on the wire.
#pragma warning disable PBN0020
[ProtoContract]
public sealed class RegisterRep
{
    [ProtoMember(1)]
    public bool status { get; set; } = true;

    [ProtoMember(2)]
    public string msg { get; set; } = "";
}
#pragma warning restore PBN0020
