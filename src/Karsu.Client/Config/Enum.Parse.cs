namespace Karsu.Client.Config;

public static partial class Enum
{
    /// <summary>
    /// The member of <typeparamref name="T"/> named exactly <paramref name="name"/>, letter case as written.
    /// Numbers, comma lists and padding are refused: the configuration files name members, and a stray "1"
    /// or " METAL" there is a fault to log, not a value. Two names that share a value both parse.
    /// </summary>
    public static bool TryParseName<T>(string? name, out T value) where T : struct, System.Enum
    {
        if (name is not null && Names<T>.ByName.TryGetValue(name, out value)) return true;
        value = default;
        return false;
    }

    private static class Names<T> where T : struct, System.Enum
    {
        public static readonly Dictionary<string, T> ByName = Build();

        private static Dictionary<string, T> Build()
        {
            var names = System.Enum.GetNames<T>();
            var byName = new Dictionary<string, T>(names.Length, StringComparer.Ordinal);
            // Each text here is a declared name, so the library parse cannot take its lenient paths.
            foreach (var name in names) byName[name] = System.Enum.Parse<T>(name);
            return byName;
        }
    }
}
