/*
 * Follows a sprite's fading trail on a clock of a tenth of a second a frame, with trail pieces
 * borrowed from an object pool. The constructor registers the piece template, lets the pool fill
 * and builds a hidden bullet; each test then shows the bullet, which starts the trail. Pieces are
 * returned to the pool when they have faded or when the trail is switched off.
 */
using System.Numerics;
using Karsu.Client.Factory;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Client.Tests.Factory;

[Collection(StaticRootsCollection.Name)]
public sealed class SpriteTrailTests : IDisposable
{
    private const string PieceTemplate = "Tests/Trail/Piece";

    private readonly HeadlessHost _host = new(0.1f);
    private readonly ObjectPoolManager _pools;
    private readonly SpriteRenderer _source;
    private readonly SpriteTrailRenderer _trail;

    public SpriteTrailTests(StaticRootsFixture roots)
    {
        roots.Reset();
        // The template must be registered before the pool is stepped, because the pool's model
        // refers to it only by name.
        Templates.Register(PieceTemplate, () =>
        {
            var piece = new GameObject("SpriteRenderer");
            piece.AddComponent<SpriteRenderer>();
            return piece;
        });
        _pools = new GameObject("ObjectPoolManager").AddComponent<ObjectPoolManager>();
        _pools.Models = [new ObjectPoolManager.Model { Name = "SpriteRenderer", Object = PieceTemplate, SpawnCount = 2 }];
        _host.Step(2);

        var body = new GameObject("Bullet");
        // The body stays hidden while it is set up, so the trail does not start before its sprite,
        // colour and duration are in place.
        body.SetActive(false);
        _source = body.AddComponent<SpriteRenderer>();
        _source.Sprite = Sprite.Create(new Texture("bullet", 6, 4), "bullet");
        _source.Color = new Color(1f, 0.5f, 0.5f, 0.8f);
        _trail = body.AddComponent<SpriteTrailRenderer>();
        _trail.Duration = 0.5f;
    }

    public void Dispose() => _host.Dispose();

    private int PiecesInUse => _pools.listUnavailableSpawns.Count;

    [Fact]
    public void Without_a_period_a_piece_is_left_each_frame_and_each_goes_back_to_the_pool_after_it_faded()
    {
        _source.GameObject.SetActive(true);
        // Showing the object leaves the first piece at once, before any frame.
        var first = _trail.Pieces[0];
        Assert.Same(_source.Sprite, first.Sprite);
        Assert.Equal(SpriteDrawMode.Sliced, first.DrawMode);
        Assert.Equal(new Vector2(6f, 4f), first.Size);

        for (var frame = 1; frame <= 4; frame++)
        {
            _source.Transform.LocalPosition = new Vector3(10f * frame, 0f, 0f);
            _host.Step();
        }
        // One piece from showing the object and one from each of four frames. The first is 0.4 s
        // old out of 0.5 s, so its alpha is 0.8 × 0.2 = 0.16.
        Assert.Equal(5, _trail.Pieces.Count);
        Assert.Equal(0.8f * (1f - 0.4f / 0.5f), first.Color.A, 4);
        Assert.Equal(new Vector3(40f, 0f, 0f), _trail.Pieces[^1].Transform.Position);

        // The first piece has faded: it went back to the pool, which hands it out again as the newest.
        _host.Step();
        Assert.Equal(5, _trail.Pieces.Count);
        // One piece went back and one was taken, so the count stays at five. The reused piece must
        // get its full alpha and new position back.
        Assert.Equal(5, PiecesInUse);
        Assert.Same(first, _trail.Pieces[^1]);
        Assert.Equal(0.8f, first.Color.A);
        Assert.Equal(new Vector3(40f, 0f, 0f), first.Transform.Position);
    }

    [Fact]
    public void Switching_the_trail_off_gives_every_piece_back_and_it_stays_off_when_the_object_shows_again()
    {
        _trail.Period = 0.2f;
        _source.GameObject.SetActive(true);
        _host.Step(4);
        // Pieces are left at 0, 0.2 and 0.4 s. The oldest has not reached 0.5 s, so none has gone
        // back yet.
        Assert.Equal(3, _trail.Pieces.Count);

        _source.GameObject.SetActive(false);
        Assert.Empty(_trail.Pieces);
        Assert.Equal(0, PiecesInUse);

        _source.GameObject.SetActive(true);
        _host.Step(3);
        Assert.Empty(_trail.Pieces);
        Assert.False(_trail.Enable);

        // Switching the trail on again leaves a piece immediately, as showing the object did at
        // first.
        _trail.Enable = true;
        Assert.Single(_trail.Pieces);
    }
}
