/*
 * Plays sounds from cached bundles and a video that cannot be decoded, with a silent mixer in
 * place of a real audio device. The sound tests write a bundle under Resources/Sound, build
 * objects with the Sound helper and step one frame, in which the component fetches its clip and
 * becomes a holder of the bundle. The video test builds its own canvas, because the notice to the
 * player is queued on the canvas's tip.
 */
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Audio;
using Karsu.Engine.Core;

namespace Karsu.Client.Tests.Factory;

[Collection(StaticRootsCollection.Name)]
public sealed class SoundFromBundleTests : IDisposable
{
    private readonly CacheFixture _world;

    public SoundFromBundleTests(StaticRootsFixture roots)
    {
        roots.Reset();
        AudioSystem.Mixer = AudioSystem.CreateSilent();
        _world = new CacheFixture();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The directory and name are set after the component is added. That is early enough, because
    /// the clip is fetched in the frame stepped afterwards.
    /// </summary>
    private static AudioClipFromAssetBundle Sound(string dir, string name)
    {
        var gameObject = new GameObject("Sound");
        gameObject.AddComponent<AudioPlayer>();
        var sound = gameObject.AddComponent<AudioClipFromAssetBundle>();
        sound.BundleDir = dir;
        sound.SoundName = name;
        return sound;
    }

    [Fact]
    public void Two_sounds_of_one_clip_both_get_it_and_let_go_of_the_bundle_when_disabled()
    {
        _world.WriteBundle("Resources/Sound/ui");
        var first = Sound("ui", "beep");
        var second = Sound("ui", "beep");
        second.AutoPlay = true;
        _world.Host.Step();

        var clip = Assert.IsType<AudioClip>(first.Player!.Sound);
        Assert.Same(clip, second.Player!.Sound);
        Assert.True(second.Player.audioSource!.IsPlaying);
        Assert.False(first.Player.audioSource!.IsPlaying);
        var bundle = _world.Cache.Cache_AssetBundles["Resources/Sound/ui"];
        // Both components share one clip, but each counts as a holder, so one can let go without
        // taking the bundle from the other.
        Assert.Equal(2, bundle.ReferenceCount);

        // Hiding the object releases its hold at once, without a frame, and showing it takes the
        // bundle again. The count must return to 2, or repeated toggling would leak holders or
        // free a bundle in use.
        first.GameObject.SetActive(false);
        Assert.Equal(1, bundle.ReferenceCount);
        first.GameObject.SetActive(true);
        Assert.Equal(2, bundle.ReferenceCount);
        Assert.Empty(_world.Errors);
    }

    [Fact]
    public void A_missing_sound_leaves_the_clip_as_it_was_and_is_logged()
    {
        _world.WriteBundle("Resources/Sound/ui");
        var sound = Sound("ui", "nothing");
        var before = AudioClip.Create("before", 10, 1, 8000);
        sound.Player!.Sound = before;
        _world.Host.Step();

        Assert.Same(before, sound.Player.Sound);
        Assert.NotEmpty(_world.Errors);
    }

    [Fact]
    public void A_video_the_machine_cannot_play_tells_the_player_once_and_the_play_ends()
    {
        var canvas = new GameObject("MainCanvas").AddComponent<CanvasManager>();
        canvas.UINotificationTip = new GameObject("Tip").AddComponent<UINotificationTip>();
        var video = new GameObject("Video").AddComponent<VideoPlayerEx>();
        // With automatic play off, the Play call below is the only attempt, so exactly one notice
        // is expected.
        video.AutoPlay = false;
        video.Video = new VideoClip("intro", []);
        _world.Host.Step();

        video.Play();
        _world.Host.Step(3);

        Assert.Equal([VideoPlayerEx.NotSupportedNotice], canvas.UINotificationTip.Pending);
        Assert.False(video.IsPreparing);
        Assert.False(video.IsPlaying);
        // The sound track is still routed to the object's own audio source, although the video
        // itself could not start.
        Assert.True(video.GetComponent<VideoPlayer>()!.IsAudioTrackEnabled(0));
        Assert.Same(video.GetComponent<AudioSource>(), video.GetComponent<VideoPlayer>()!.GetTargetAudioSource(0));
    }
}
