/*
 * Holds a store of parsed SVG pictures to three rules: it draws byte for byte what a fresh parse
 * draws, it parses no more often than it must, and it keeps within its bound. Pixels are compared
 * by having Raster run two draw callbacks at the same scale, one through ParsedPictures.DrawOnce
 * and one through the instance under test. Where only what the store keeps matters, Drawn draws
 * into a tiny bitmap and the pixels are dropped. Parse counts are read from one instance used for
 * all the draws of a test, so they add up over its scales and files.
 */
using SkiaSharp;

namespace Zoveth.Tests;

public sealed class ParsedPicturesTests
{
    static readonly string Art = Path.Combine(ContentFolder.Locate(), "art");

    [Theory]
    [InlineData("WorldMap/worldmap2_1")]
    [InlineData("UI/title_logo")]
    [InlineData("UI/window_icon")]
    public void AKeptPictureIsParsedOnceAndDrawsAsAFreshlyParsedOneAtEverySize(string name)
    {
        var parsed = new ParsedPictures();
        string file = FileOf(name);

        // The first scale comes back after another, so a draw at 1.7 that left something behind in
        // the kept picture would show.
        foreach (float scale in (float[])[0.3f, 1.7f, 0.3f])
        {
            byte[] fresh = Raster(name, scale, (size, canvas) => ParsedPictures.DrawOnce(File.ReadAllText(file), size, canvas));
            Assert.Equal(fresh, Raster(name, scale, (size, canvas) => parsed.Draw(file, size, canvas)));
        }

        Assert.Equal(1, parsed.Parses);
    }

    [Fact]
    public void OnlyTheMostRecentlyDrawnAreKeptWithinTheBound()
    {
        string[] files = [FileOf("Icon/tab_home"), FileOf("overlay/face"), FileOf("overlay/rays")];
        // One byte short of all three together, each measured alone in a store of its own, so the
        // third to come must push one out.
        long bound = files.Sum(file => Drawn(new ParsedPictures(), file).Bytes) - 1;
        var parsed = new ParsedPictures(bound);

        // The first is drawn again before the third comes, so the second is the one to go.
        foreach (int index in (int[])[0, 1, 0, 2, 0, 2])
            Drawn(parsed, files[index]);
        // One parse each for 0, 1 and 2; the repeated draws of 0 and 2 add none.
        Assert.Equal(3, parsed.Parses);

        Drawn(parsed, files[1]);
        Assert.Equal(4, parsed.Parses);
        Assert.InRange(parsed.Bytes, 1, bound);
    }

    [Theory]
    [InlineData("as recorded", 0)]
    [InlineData("older than its picture", 1)]
    [InlineData("cut short", 1)]
    [InlineData("missing", 1)]
    public void APictureRecordedAheadIsReadFromItsFileUnparsedUnlessTheRecordingIsStaleOrUnreadable(string recording, int parses)
    {
        const string Name = "UI/window_icon";
        var folder = Directory.CreateTempSubdirectory("zoveth-recorded-");
        try
        {
            string content = Path.Combine(folder.FullName, "content"), recordings = Path.Combine(folder.FullName, "recordings");
            string file = Path.Combine(content, "art", Name + ".svg");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.Copy(FileOf(Name), file);
            // Recorded before the switch, as its cases age, cut or delete this recording.
            Assert.Equal(1, ParsedPictures.Record(content, recordings));

            string recorded = Path.Combine(recordings, "art", Name + ".svg.skp");
            switch (recording)
            {
                case "older than its picture":
                    File.SetLastWriteTimeUtc(file, File.GetLastWriteTimeUtc(recorded).AddSeconds(1));
                    break;
                case "cut short":
                    File.WriteAllBytes(recorded, File.ReadAllBytes(recorded)[..100]);
                    break;
                case "missing":
                    File.Delete(recorded);
                    break;
            }

            var parsed = new ParsedPictures(content: content, recordings: recordings);
            string svg = File.ReadAllText(file);
            Assert.True(parsed.IsRecordedAhead);
            foreach (float scale in (float[])[0.3f, 1.7f])
            {
                byte[] fresh = Raster(Name, scale, (size, canvas) => ParsedPictures.DrawOnce(svg, size, canvas));
                Assert.Equal(fresh, Raster(Name, scale, (size, canvas) => parsed.Draw(file, size, canvas)));
            }

            // Two scales are drawn, yet a recording that can't be used costs one parse, not two.
            Assert.Equal(parses, parsed.Parses);

            // A recording made ahead stays in its file; only a parsed picture is kept in memory.
            Assert.Equal(parses == 0, parsed.Bytes == 0);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static string FileOf(string name) => Path.Combine(Art, name + ".svg");

    static ParsedPictures Drawn(ParsedPictures parsed, string file)
    {
        using var bitmap = new SKBitmap(4, 4);
        using var canvas = new SKCanvas(bitmap);
        parsed.Draw(file, new Vector2(4), canvas);
        return parsed;
    }

    static byte[] Raster(string name, float scale, Action<Vector2, SKCanvas> draw)
    {
        var size = ContentIndex.Of(ContentFolder.Locate()).LoadPicture(name)!.Size;
        using var bitmap = new SKBitmap((int)MathF.Ceiling(size.X * scale), (int)MathF.Ceiling(size.Y * scale));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            // Scaled by the rounded-up pixels, not by the scale asked for, so the picture fills
            // the bitmap: 101 units at 0.3 make 31 pixels, drawn at 31/101.
            canvas.Scale(bitmap.Width / size.X, bitmap.Height / size.Y);
            draw(size, canvas);
        }

        return bitmap.Bytes;
    }
}
