// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

/// <summary>
/// Carries the values that describe a bullet as it is created: its path from one point to another,
/// target, caster, timing and circle settings, with no logic that checks one against another.
/// </summary>
[ProtoContract]
public sealed class G2C_CreateBullet
{
    [ProtoMember(1)]
    public int BulletID { get; set; }

    [ProtoMember(2)]
    public int ResID { get; set; }

    [ProtoMember(3)]
    public int FromX { get; set; }

    [ProtoMember(4)]
    public int FromY { get; set; }

    [ProtoMember(5)]
    public int ToX { get; set; }

    [ProtoMember(6)]
    public int ToY { get; set; }

    [ProtoMember(7)]
    public int TargetID { get; set; }

    [ProtoMember(8)]
    public int Velocity { get; set; }

    [ProtoMember(9)]
    public float LifeTime { get; set; }

    [ProtoMember(10)]
    public bool LoopAnimation { get; set; }

    [ProtoMember(11)]
    public float Delay { get; set; }

    [ProtoMember(12)]
    public int CasterID { get; set; }

    [ProtoMember(13)]
    public bool FollowCaster { get; set; }

    [ProtoMember(14)]
    public float CircleRadius { get; set; }

    /// <summary>
    /// Whole numbers only, so a fractional direction must be scaled before it is stored. Negative
    /// values are valid but take ten bytes as a varint.
    /// </summary>
    [ProtoMember(15)]
    public int CircleDirVectorX { get; set; }

    [ProtoMember(16)]
    public int CircleDirVectorY { get; set; }

    [ProtoMember(17)]
    public bool Comeback { get; set; }
}
