using Karsu.Client.Config;
using Server.Data;

namespace Karsu.Client.Core;

public static partial class ZyGlobal
{
    /// <summary>What a buff does, for its detail box: the full description of its skill; empty for an id the table lacks.</summary>
    public static string GetBuffAttributeDescription(BufferData buff) =>
        Loader.Skills.TryGetValue(buff.BufferID, out var skill) ? skill.FullDesc : "";
}
