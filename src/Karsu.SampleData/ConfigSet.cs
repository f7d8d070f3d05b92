using System.Globalization;
using System.Text;
using System.Xml.Linq;
using Karsu.Client.Core;
using Karsu.Client.Settings;
using Karsu.Engine.Assets;
using Karsu.Engine.Audio;

namespace Karsu.SampleData;

/// <summary>One entry of the configuration bundle: an XML text or a binary sound list.</summary>
public sealed record ConfigEntry(string Name, byte[] Data, bool IsText);

/// <summary>
/// The entries of "Data/Config.bundle": every file of the loading order with a few valid rows, the same
/// bytes on every run. <c>scale</c> multiplies the rows of the open-ended tables (monsters, NPCs, skills,
/// tasks ...) for measuring the readers; the fixed tables (five elements, 42 wanted attributes) stay as they are.
/// </summary>
public static partial class ConfigSet
{
    /// <summary>The map the local world puts new characters on: a city.</summary>
    public const int SpawnMapCode = 2;

    public const string CharacterSoundBundle = "Resources/Sound/CharacterSound.bundle";
    public const string MonsterSoundBundle = "Resources/Sound/MonsterSound.bundle";
    public const string SkillCastSoundBundle = "Resources/Sound/SkillCastSound.bundle";
    public const string BulletSoundBundle = "Resources/Sound/BulletSound.bundle";

    /// <summary>The entries in the order the loading task reads them.</summary>
    public static IReadOnlyList<ConfigEntry> Entries(int scale = 1, ClientSettings? settings = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(scale, 1);
        var table = (settings ?? new ClientSettings()).SoundListCharTable;
        var entries = new List<ConfigEntry>();
        foreach (var (name, root) in Tables(scale))
            entries.Add(new ConfigEntry(name, Encoding.UTF8.GetBytes(root.ToString(SaveOptions.DisableFormatting)), true));
        entries.Insert(entries.FindIndex(e => e.Name.EndsWith("/MantleTitle.xml", StringComparison.Ordinal)),
            new ConfigEntry(Consts.XML_BULLETACTIONSETSOUND, SoundList(table, "Resources/Sound/Bullet", BulletSounds(scale)), false));
        entries.Insert(entries.FindIndex(e => e.Name == Consts.XML_LIFESKILL),
            new ConfigEntry(Consts.XML_CHARACTERACTIONSETSOUND, SoundList(table, CharacterSoundBundle, CharacterSounds()), false));
        entries.Insert(entries.FindIndex(e => e.Name == Consts.XML_LIFESKILL),
            new ConfigEntry(Consts.XML_MONSTERACTIONSETSOUND, SoundList(table, MonsterSoundBundle, MonsterSounds(scale)), false));
        return entries;
    }

    /// <summary>The bundle as written before scrambling.</summary>
    public static byte[] Bundle(int scale = 1, ClientSettings? settings = null)
    {
        var writer = new BundleWriter();
        foreach (var entry in Entries(scale, settings))
        {
            if (entry.IsText) writer.AddText(entry.Name, Encoding.UTF8.GetString(entry.Data));
            else writer.AddBytes(entry.Name, entry.Data);
        }
        return writer.ToArray();
    }

    /// <summary>The sound bundles of the loading task, by their name below "Data/": short silent clips named as the lists name them.</summary>
    public static IReadOnlyList<(string Name, byte[] Bundle)> SoundBundles()
    {
        static byte[] Of(IEnumerable<string> names)
        {
            var writer = new BundleWriter();
            foreach (var name in names.Distinct(StringComparer.OrdinalIgnoreCase)) writer.AddAudio(name, Silence(name));
            return writer.ToArray();
        }
        return
        [
            (CharacterSoundBundle, Of(CharacterSounds().Select(g => g[2]).Select(StripExtension))),
            (MonsterSoundBundle, Of(MonsterSounds(1).SelectMany(g => g.Skip(1)).Select(StripExtension))),
            (SkillCastSoundBundle, Of(["skill_cast_male", "skill_cast_female"])),
            (BulletSoundBundle, SkillEffectSets.SoundBundle(BulletSounds(1).SelectMany(g => g.Skip(1)).Select(StripExtension))),
        ];
    }

    private static AudioClip Silence(string name)
    {
        return AudioClip.Create(name, 800, 1, 8000);
    }

    private static string StripExtension(string name) => name.Replace(".wav", "", StringComparison.Ordinal).Replace(".mp3", "", StringComparison.Ordinal);

    private static byte[] SoundList(string table, string folder, IEnumerable<string[]> groups)
    {
        var bytes = new List<byte>();
        void Add(string text)
        {
            bytes.Add(checked((byte)text.Length));
            foreach (var c in text)
            {
                var code = table.IndexOf(c, StringComparison.Ordinal);
                if (code < 0) throw new InvalidOperationException($"'{c}' of \"{text}\" is not in the sound list code table");
                bytes.Add((byte)code);
            }
        }
        Add(folder);
        foreach (var group in groups)
            foreach (var text in group)
                Add(text);
        return bytes.ToArray();
    }

    private static IEnumerable<string[]> CharacterSounds()
    {
        string[] actions = ["Attack1", "Attack2", "Magic", "Wound", "Die"];
        foreach (var sex in new[] { "0", "1" })
            foreach (var action in actions)
                yield return [sex, action, (sex == "0" ? "male_" : "female_") + action.ToLowerInvariant() + ".wav"];
    }

    private static IEnumerable<string[]> MonsterSounds(int scale)
    {
        for (var i = 0; i < 3 * scale; i++)
        {
            var res = "monster" + (i + 1).ToString(CultureInfo.InvariantCulture);
            yield return [res, res + "_stand.wav", res + "_idle.wav", res + "_run.wav", res + "_wound.wav", res + "_die.wav", res + "_attack.wav", res + "_crit.mp3"];
        }
    }

    private static IEnumerable<string[]> BulletSounds(int scale)
    {
        for (var i = 0; i < 3 * scale; i++)
        {
            var id = (i + 1).ToString(CultureInfo.InvariantCulture);
            yield return [id, "bullet" + id + "_fly.wav", "bullet" + id + "_fade.wav", "bullet" + id + "_boom.wav"];
        }
    }
}
