namespace Karsu.Engine.UI;

/// <summary>Binds a member whose name does not follow the "UI…" part naming to the object of the given name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class UiPartAttribute(string objectName) : Attribute
{
    public string ObjectName { get; } = objectName;
}
