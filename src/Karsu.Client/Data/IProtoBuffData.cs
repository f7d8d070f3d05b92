namespace Brask.Contract;

/// <summary>A record that writes its own protocol-buffers form instead of going through the serializer.</summary>
public interface IProtoBuffData
{
    byte[] toBytes();
}
