/*
 * Checks how LoginSceneManager turns a bundle folder and a clip name into music on an AudioPlayer.
 * Each test resets the shared static roots and starts a fresh CacheFixture, then StartLogin wires
 * the component and Settle runs the world until the expected state shows. A bundle on disk must
 * end in a looping clip; a missing one must end in a logged error and silence.
 */
using Karsu.Client.Factory;
using Karsu.Client.Objects;
using Karsu.Client.Tests.Factory;
using Karsu.Engine.Audio;
using Karsu.Engine.Core;

namespace Karsu.Client.Tests.Objects;

[Collection(StaticRootsCollection.Name)]
public sealed class LoginSceneManagerTests : IDisposable
{
    private readonly CacheFixture _world;
    private readonly AudioPlayer _player;

    public LoginSceneManagerTests(StaticRootsFixture roots)
    {
        // The reset comes first so that it cannot undo the silent mixer and the fixture set up
        // after it.
        roots.Reset();
        AudioSystem.Mixer = AudioSystem.CreateSilent();
        _world = new CacheFixture();
        _player = new GameObject("Music").AddComponent<AudioPlayer>();
    }

    public void Dispose() => _world.Dispose();

    private void StartLogin(string dir)
    {
        // The fields are filled after AddComponent, so the tests rely on the manager reading them
        // later than the moment it is added.
        var login = new GameObject("LoginScene").AddComponent<LoginSceneManager>();
        login.AudioPlayer = _player;
        login.MusicBundleDir = dir;
        login.MusicName = "beep";
    }

    [Fact]
    public void The_login_music_loops_at_full_volume()
    {
        _world.WriteBundle("Resources/Music/login");
        StartLogin("Music/login");
        _world.Settle(() => _player.audioSource!.IsPlaying);

        Assert.Equal("beep", _player.Sound!.Name);
        Assert.True(_player.audioSource!.Loop);
        Assert.True(_player.IsRepeat);
        Assert.Equal(1f, _player.audioSource.Volume);
        _world.Host.Step(10);
        Assert.True(_player.audioSource.IsPlaying);
        Assert.Empty(_world.Errors);
    }

    [Fact]
    public void A_missing_music_bundle_is_logged_and_plays_nothing()
    {
        StartLogin("Music/none");
        _world.Settle(() => _world.Errors.Count > 0);
        // The error alone would not prove silence, so further steps give a late start the chance
        // to show.
        _world.Host.Step(10);

        Assert.Null(_player.Sound);
        Assert.False(_player.audioSource!.IsPlaying);
        Assert.NotEmpty(_world.Errors);
    }
}
