using System.Globalization;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Settings;

namespace Karsu.Client.Config;

/// <summary>
/// The three binary sound lists. Each string is a length byte and that many code bytes (see
/// <see cref="ClientSettings.SoundListCharTable"/>); the first string is the bundle folder, then come groups:
/// characters in threes (sex "0" or "1", action, sound), monsters in eights (resource id, then the sounds of
/// FightStand, NormalStand, Run, Wound, Die, NormalAttack, CritAttack), bullets in fours (id, then the sounds
/// of flight, fade-out and explosion). A list that is cut short or holds a byte outside the table ends there
/// with one log line; the whole groups before it are kept.
/// </summary>
public static partial class Loader
{
    private const int CharacterSoundGroup = 3;
    private const int MonsterSoundGroup = 8;
    private const int BulletSoundGroup = 4;

    public static string CharacterActionSetSoundBundleDir { get; set; } = "";

    public static string MonsterActionSetSoundBundleDir { get; set; } = "";

    public static void LoadCharacterActionSetSound(byte[]? bytes)
    {
        CharacterAnimationManager.MaleSounds.Clear();
        CharacterAnimationManager.FemaleSounds.Clear();
        var strings = ReadSoundList(bytes, Consts.XML_CHARACTERACTIONSETSOUND, CharacterSoundGroup, out var folder);
        if (folder is null) return;
        CharacterActionSetSoundBundleDir = folder;
        for (var i = 0; i < strings.Count; i += CharacterSoundGroup)
        {
            var sounds = strings[i] switch
            {
                "0" => CharacterAnimationManager.MaleSounds,
                "1" => CharacterAnimationManager.FemaleSounds,
                _ => null,
            };
            if (sounds is null)
            {
                ZyDebug.LogError("{0}: sound of sex \"{1}\" skipped", Consts.XML_CHARACTERACTIONSETSOUND, strings[i]);
                continue;
            }
            var action = strings[i + 1];
            sounds[action] = new CharacterAnimationManager.SoundByAction { ActionName = action, SoundName = strings[i + 2] };
        }
    }

    public static void LoadMonsterActionSetSound(byte[]? bytes)
    {
        MonsterAnimationManager.Sounds.Clear();
        var s = ReadSoundList(bytes, Consts.XML_MONSTERACTIONSETSOUND, MonsterSoundGroup, out var folder);
        if (folder is null) return;
        MonsterActionSetSoundBundleDir = folder;
        for (var i = 0; i < s.Count; i += MonsterSoundGroup)
        {
            MonsterAnimationManager.Sounds[s[i]] = new MonsterAnimationManager.SoundByRes
            {
                ResID = s[i],
                FightStand = s[i + 1],
                NormalStand = s[i + 2],
                Run = s[i + 3],
                Wound = s[i + 4],
                Die = s[i + 5],
                NormalAttack = s[i + 6],
                CritAttack = s[i + 7],
            };
        }
    }

    /// <summary>The bullet list's own folder is not kept: bullet sounds come from the bullet action set's folder.</summary>
    public static void LoadBulletActionSetSound(byte[]? bytes)
    {
        BulletAnimationManager.Sounds.Clear();
        var s = ReadSoundList(bytes, Consts.XML_BULLETACTIONSETSOUND, BulletSoundGroup, out _);
        for (var i = 0; i < s.Count; i += BulletSoundGroup)
        {
            if (!int.TryParse(s[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
            {
                ZyDebug.LogError("{0}: bullet sound with id \"{1}\" skipped", Consts.XML_BULLETACTIONSETSOUND, s[i]);
                continue;
            }
            BulletAnimationManager.Sounds[id] = new BulletAnimationManager.SoundInfo
            {
                ID = id,
                SoundFly = s[i + 1],
                SoundFadeOut = s[i + 2],
                SoundExplode = s[i + 3],
            };
        }
    }

    /// <summary>
    /// The strings after the folder, cut to whole groups; <paramref name="folder"/> is null when there are no
    /// bytes or the folder itself cannot be read.
    /// </summary>
    private static List<string> ReadSoundList(byte[]? bytes, string entry, int groupSize, out string? folder)
    {
        folder = null;
        var strings = new List<string>();
        if (bytes is null) return strings;
        var table = ClientSettings.Current.SoundListCharTable;
        var chars = new char[byte.MaxValue];
        var position = 0;
        string? failure = null;
        while (position < bytes.Length)
        {
            int length = bytes[position];
            if (position + 1 + length > bytes.Length)
            {
                failure = $"string at byte {position} runs past the end";
                break;
            }
            for (var i = 0; i < length; i++)
            {
                int code = bytes[position + 1 + i];
                if (code >= table.Length)
                {
                    failure = $"byte {code} at {position + 1 + i} is outside the code table";
                    break;
                }
                chars[i] = table[code];
            }
            if (failure is not null) break;
            var text = new string(chars, 0, length);
            position += 1 + length;
            if (folder is null) folder = text;
            // The first string of a group is its key; the others name sounds.
            else strings.Add(strings.Count % groupSize == 0 ? text : StripSoundExtension(text));
        }

        var partial = strings.Count % groupSize;
        if (failure is null && partial != 0) failure = $"ends inside a group of {groupSize}";
        if (failure is not null) ZyDebug.LogError("{0}: sound list {1}; {2} whole groups kept", entry, failure, strings.Count / groupSize);
        strings.RemoveRange(strings.Count - partial, partial);
        return strings;
    }

    private static string StripSoundExtension(string name) =>
        name.Replace(".wav", "", StringComparison.Ordinal).Replace(".mp3", "", StringComparison.Ordinal);
}
