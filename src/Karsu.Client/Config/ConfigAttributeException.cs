namespace Karsu.Client.Config;

/// <summary>An attribute of a configuration element that is missing or does not read as its type.</summary>
public sealed class ConfigAttributeException(string attribute, string? value, string problem)
    : FormatException(Describe(attribute, value, problem))
{
    // A downloaded table may hold anything; the message shows only the start of a long value.
    private const int ShownValueLength = 40;

    public string Attribute { get; } = attribute;

    private static string Describe(string attribute, string? value, string problem)
    {
        if (value is null) return $"attribute '{attribute}' {problem}";
        var shown = value.Length > ShownValueLength ? value[..ShownValueLength] + "…" : value;
        return $"attribute '{attribute}' = \"{shown}\" {problem}";
    }
}
