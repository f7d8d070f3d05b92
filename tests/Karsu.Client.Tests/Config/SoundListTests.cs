using Karsu.Client.Config;
using Karsu.Client.Factory;
using Karsu.Client.Settings;

namespace Karsu.Client.Tests.Config;

[Collection(StaticRootsCollection.Name)]
public sealed class SoundListTests : IDisposable
{
    // "snd", then one group: sex "0", action "Attack1", sound "hit.wav".
    private static readonly byte[] OneMaleSound = Convert.FromHexString("03120D030134071A131300020A3507070813" + "3F160015");

    private readonly StaticRootsFixture _roots = new();
    private readonly ConfigTestLog _log = new();

    public void Dispose()
    {
        ConfigTables.Clear();
        _log.Dispose();
        _roots.Dispose();
    }

    [Fact]
    public void A_character_list_gives_the_folder_and_the_sound_without_its_extension()
    {
        Loader.LoadCharacterActionSetSound(OneMaleSound);

        Assert.Equal("snd", Loader.CharacterActionSetSoundBundleDir);
        var sound = Assert.Single(CharacterAnimationManager.MaleSounds);
        Assert.Equal(("Attack1", "Attack1", "hit"), (sound.Key, sound.Value.ActionName, sound.Value.SoundName));
        Assert.Empty(CharacterAnimationManager.FemaleSounds);
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void A_list_cut_short_keeps_the_folder_and_logs_once()
    {
        Loader.LoadCharacterActionSetSound(OneMaleSound[..^1]);

        Assert.Equal("snd", Loader.CharacterActionSetSoundBundleDir);
        Assert.Empty(CharacterAnimationManager.MaleSounds);
        Assert.Single(_log.Lines);
    }

    [Fact]
    public void A_byte_outside_the_table_ends_the_list_after_the_whole_groups()
    {
        var bytes = OneMaleSound.Concat(new byte[] { 1, 53, 1, 0, 1, 65 }).ToArray();

        Loader.LoadCharacterActionSetSound(bytes);

        Assert.Single(CharacterAnimationManager.MaleSounds);
        Assert.Empty(CharacterAnimationManager.FemaleSounds);
        Assert.Contains("outside the code table", Assert.Single(_log.Lines), StringComparison.Ordinal);
    }

    [Fact]
    public void Monster_and_bullet_lists_group_by_eight_and_four_and_use_the_table_of_the_settings()
    {
        ClientSettings.Current.SoundListCharTable = "0123456789abcdefghijklmnopqrstuvwxyz.";
        Loader.LoadMonsterActionSetSound(Encode("mon", "12", "a", "b", "c.mp3", "d", "e", "f", "g.wav"));
        Loader.LoadBulletActionSetSound(Encode("ignored", "7", "fly", "fade", "boom.wav", "x", "1", "2", "3"));

        Assert.Equal("mon", Loader.MonsterActionSetSoundBundleDir);
        var monster = MonsterAnimationManager.Sounds["12"];
        Assert.Equal(("a", "b", "c", "d", "e", "f", "g"),
            (monster.FightStand, monster.NormalStand, monster.Run, monster.Wound, monster.Die, monster.NormalAttack, monster.CritAttack));
        var bullet = Assert.Single(BulletAnimationManager.Sounds);
        Assert.Equal((7, 7, "fly", "fade", "boom"), (bullet.Key, bullet.Value.ID, bullet.Value.SoundFly, bullet.Value.SoundFadeOut, bullet.Value.SoundExplode));
        Assert.Contains("\"x\"", Assert.Single(_log.Lines), StringComparison.Ordinal);
    }

    [Fact]
    public void A_missing_list_empties_the_sounds()
    {
        Loader.LoadCharacterActionSetSound(OneMaleSound);
        Loader.LoadCharacterActionSetSound(null);
        Assert.Empty(CharacterAnimationManager.MaleSounds);
    }

    private static byte[] Encode(params string[] strings)
    {
        var table = ClientSettings.Current.SoundListCharTable;
        var bytes = new List<byte>();
        foreach (var s in strings)
        {
            bytes.Add((byte)s.Length);
            bytes.AddRange(s.Select(c => (byte)table.IndexOf(c)));
        }
        return bytes.ToArray();
    }
}
