// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

/// <summary>
/// Holds platform, user, money, order and receipt values as one flat protobuf message with no
/// logic; the serializer matches members by field number, and null strings and zero numbers are
/// left off the wire.
/// </summary>
[ProtoContract]
public sealed class ClientExchangeOrderResultData
{
    [ProtoMember(1)]
    public string? strPlatform { get; set; }

    [ProtoMember(2)]
    public string? strUserID { get; set; }

    [ProtoMember(3)]
    public int nMoney { get; set; }

    [ProtoMember(4)]
    public string? strExchangeOrder { get; set; }

    [ProtoMember(5)]
    public int nServerID { get; set; }

    [ProtoMember(6)]
    public long lTime { get; set; }

    /// <summary>
    /// Written as raw length-prefixed bytes, with no text encoding applied, unlike the string
    /// members around it.
    /// </summary>
    [ProtoMember(7)]
    public byte[]? recipent_data { get; set; }

    [ProtoMember(8)]
    public string? strMD5 { get; set; }

    [ProtoMember(9)]
    public string? strIOSVer { get; set; }

    [ProtoMember(10)]
    public string? strTransactionId { get; set; }

    [ProtoMember(11)]
    public string? strNSLocaleCountryCode { get; set; }

    [ProtoMember(12)]
    public string? strNSLocaleCurrencyCode { get; set; }

    [ProtoMember(13)]
    public string? VersionCode { get; set; }
}
