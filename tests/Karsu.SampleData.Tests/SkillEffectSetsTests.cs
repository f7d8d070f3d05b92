/*
 * Checks the bullet pictures in the first pack against the configuration's bullet table and
 * against the client's choice of facing. The pack is unpacked once into s_pack, a map from entry
 * name to bytes; Sprites opens a set from it, and Pixel reads one point of a sprite with y counted
 * upwards. One test walks the table's rows and compares frame counts, sizes and colours. The other
 * finds the white head of each dart and compares its direction with the flight.
 */
using System.IO.Compression;
using System.Numerics;
using System.Text;
using System.Xml.Linq;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Engine.Assets;
using Karsu.Engine.Rendering;

namespace Karsu.SampleData.Tests;

public sealed class SkillEffectSetsTests
{
    /// <summary>
    /// ToDictionary runs at once, so the entries are copied out before the zip is disposed. Folder
    /// entries, whose names end in a backslash, are dropped.
    /// </summary>
    private static readonly Lazy<Dictionary<string, byte[]>> s_pack = new(() =>
    {
        var set = UpdateSetGenerator.Create("http://127.0.0.1:9/");
        using var zip = new ZipArchive(new MemoryStream(set.Download(UpdateSetGenerator.FirstPackName)));
        return zip.Entries.Where(e => !e.FullName.EndsWith('\\')).ToDictionary(e => e.FullName, e =>
        {
            using var body = new MemoryStream();
            using (var stream = e.Open()) stream.CopyTo(body);
            return body.ToArray();
        });
    });

    private static XElement Table(string name) =>
        XElement.Parse(Encoding.UTF8.GetString(ConfigSet.Entries().Single(e => e.Name == name).Data));

    /// <summary>The sprites of a set as the client opens it from the first pack.</summary>
    private static Sprite[] Sprites(string bundle, string asset)
    {
        // Callers pass paths with forward slashes while the pack uses backslashes: a/b.bundle is
        // looked up as Data\a\b.bundle.
        Assert.True(s_pack.Value.TryGetValue("Data\\" + bundle.Replace('/', '\\'), out var bytes), bundle + " is not in the first pack");
        var opened = Bundle.LoadFromMemory(bytes, bundle)!;
        var sprites = opened.LoadAssetWithSubAssets<Sprite>(asset);
        Assert.NotEmpty(sprites);
        return sprites;
    }

    private static (byte R, byte G, byte B, byte A) Pixel(Sprite sprite, int x, int yUp)
    {
        var pixels = sprite.Texture.GetPixels32();
        // Rows are stored top first, so yUp = 0 is the last row of the sprite's rectangle: with Y
        // 0 and height 32 that is row 31.
        var i = (((int)sprite.Rect.Y + (int)sprite.Rect.Height - 1 - yUp) * sprite.Texture.Width + (int)sprite.Rect.X + x) * 4;
        return (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
    }

    [Fact]
    public void Every_bullet_row_names_flight_fade_and_burst_sets_of_the_first_pack_with_the_frames_it_plays()
    {
        var actions = BulletActionSetXML.Parse(Table(Consts.XML_BULLETACTIONSET_CONFIG))!;
        Assert.Equal(ConfigSet.BulletSoundBundle, actions.SoundBundleDir);
        Assert.Equal([1, 2, 3], actions.ResDatas.Keys.Order());
        // A row with none of the three flags set becomes 0 and fails the comparison.
        Assert.Equal([8, 16, 32], actions.ResDatas.Values.OrderBy(r => r.ResID).Select(r => r.Use8Dir ? 8 : r.Use16Dir ? 16 : r.Use32Dir ? 32 : 0));
        foreach (var res in actions.ResDatas.Values)
        {
            var facings = SkillEffectSets.Facings[res.ResID];
            string Set(string file) => $"{res.BundleDir}/AnimFile/{file}.bundle";
            // Flight frames are stored for each facing, so 8 facings of 2 frames would need 16
            // sprites, while the fade and burst below have a single run.
            Assert.Equal(facings * res.Anim2Frame, Sprites(Set(res.Anim2File), res.Anim2File).Length);
            // Fade-outs and bursts show one picture fewer than their frame count.
            Assert.Equal(res.Anim3Frame - 1, Sprites(Set(res.Anim3File), res.Anim3File).Length);
            var burst = Sprites(Set(res.Anim4File), res.Anim4File);
            Assert.Equal(res.Anim4Frame - 1, burst.Length);
            for (var f = 0; f < burst.Length; f++)
            {
                var size = SkillEffectSets.ExplosionSize(f);
                Assert.Equal(new Vector2(size, size), burst[f].Size);
                var c = SkillEffectSets.ExplosionColors[f];
                Assert.Equal((c.R, c.G, c.B, (byte)255), Pixel(burst[f], size / 2, size / 2));
                Assert.Equal(0, Pixel(burst[f], 0, 0).A);
            }
        }
    }

    /// <summary>
    /// Flights need not have unit length, and their y points up, so (0, -1) flies down the picture.
    /// </summary>
    [Theory]
    [InlineData(1, 1f, 0f)]
    [InlineData(1, 0f, -1f)]
    [InlineData(1, -2f, 1f)]
    [InlineData(2, 2f, 1f)]
    [InlineData(2, 0f, 1f)]
    [InlineData(3, 1f, 0f)]
    [InlineData(3, 2f, -1f)]
    [InlineData(3, -1f, 3f)]
    public void The_facing_the_client_picks_for_a_flight_shows_a_dart_pointing_along_it(int resID, float dx, float dy)
    {
        var facings = SkillEffectSets.Facings[resID];
        var flight = new Vector2(dx, dy);
        var facing = ZyMath.DirToImageDir(ZyMath.g_GetDir(flight), facings);
        var perFacing = SkillEffectSets.FlyFramesPerFacing(facings);
        var sprites = Sprites(SkillEffectSets.BulletSetName(resID, "fly"), "fly");

        // Sprites are grouped by facing: with 2 frames each, facing 3 would take sprites 6 and 7.
        foreach (var frame in sprites.Skip(facing * perFacing).Take(perFacing))
        {
            // The white head, seen from the picture's middle.
            var head = Vector2.Zero;
            var count = 0;
            for (var y = 0; y < SkillEffectSets.FlySize; y++)
                for (var x = 0; x < SkillEffectSets.FlySize; x++)
                    if (Pixel(frame, x, y) == (255, 255, 255, 255))
                    {
                        // Adds the offset of the pixel's centre from the picture's middle. The sum
                        // points the same way as the average, so it needs no division before it is
                        // normalised.
                        head += new Vector2(x + 0.5f, y + 0.5f) - new Vector2(SkillEffectSets.FlySize / 2f);
                        count++;
                    }
            // With no white pixel, head would stay zero and normalising it would give NaN.
            Assert.True(count > 0);
            var cos = Vector2.Dot(Vector2.Normalize(head), Vector2.Normalize(flight));
            // The dart must be off by less than one facing step: 45 degrees for 8 facings, 11.25
            // for 32.
            Assert.True(cos > MathF.Cos(360f / facings * MathF.PI / 180f), $"facing {facing} points {head / count}, the flight {flight}");
        }
    }
}
