using System.Collections;

namespace Karsu.Client.Config;

/// <summary>The parts of the loading task that load pictures and sounds for the screens and tell of a failure.</summary>
public sealed partial class LoadConfig
{
    /// <summary>The skill cast sounds' bundle, loaded into the asset cache before the item tables.</summary>
    public IEnumerator LoadSkillActionSetSound()
    {
        yield break;
    }

    // The character, monster, skill cast and bullet sound bundles named by the tables just read.
    private void LoadSoundBundles()
    {
    }
}
