/*
 * Feeds the image decoder truncated, foreign and randomly damaged bytes, along with one good
 * picture as a control. The bad inputs derive mostly from two shared samples, a small PNG made by
 * PngWriter and the first bytes of a JPEG. A refusal must come back as false with a non-empty
 * reason, and the cut and damaged inputs run under a two-second limit.
 */
using ArenaDeck.Desktop.Tests.Support;
using ArenaDeck.Desktop.Textures;

namespace ArenaDeck.Desktop.Tests.Textures;

/// <summary>Damaged picture files: each one is "no picture" with a reason, within the time limit, never an exception
/// or a decoder that never returns.</summary>
public sealed class ImageDecoderTests
{
    /// <summary>
    /// The largest channel value is 7 * 30 = 210, so the byte casts lose nothing.
    /// </summary>
    private static readonly byte[] Png = PngWriter.Encode(8, 8, (x, y) => ((byte)(x * 30), (byte)(y * 30), 90, 255));

    // The opening of a baseline JFIF file: start of image, the JFIF segment and the start of a quantisation table.
    private static readonly byte[] JpegStart =
    [
        0xFF, 0xD8, 0xFF, 0xE0, 0x00, 0x10, 0x4A, 0x46, 0x49, 0x46, 0x00, 0x01, 0x01, 0x00, 0x00, 0x01,
        0x00, 0x01, 0x00, 0x00, 0xFF, 0xDB, 0x00, 0x43, 0x00, 0x08, 0x06, 0x06,
    ];

    /// <summary>
    /// Lengths run from 2, the start marker alone, to all 28 bytes. Even the full sample is cut
    /// short: its table segment declares 0x43 = 67 bytes and only 6 of them are present.
    /// </summary>
    public static TheoryData<int> JpegCuts()
    {
        var cuts = new TheoryData<int>();
        for (var n = 2; n <= JpegStart.Length; n++)
        {
            cuts.Add(n);
        }

        return cuts;
    }

    [Theory]
    [MemberData(nameof(JpegCuts))]
    public void A_jpeg_cut_short_is_no_picture(int length)
    {
        Assert.False(ImageDecoder.TryDecode(JpegStart[..length], TimeSpan.FromSeconds(2), out var image, out var error));
        Assert.Null(image);
        Assert.False(string.IsNullOrEmpty(error));
    }

    /// <summary>
    /// The third item is a fragment the error must contain, so each row also pins down which check
    /// refused the file.
    /// </summary>
    public static TheoryData<string, byte[], string> NotPictures => new()
    {
        { "empty", [], "empty file" },
        { "text", "hello, world"u8.ToArray(), "not a picture" },
        { "png signature only", Png[..8], "only 8 bytes" },
        { "gif header only", "GIF89a\u0001\0\u0001\0"u8.ToArray(), "only" },
        { "bmp header only", "BM\u0010\0\0\0"u8.ToArray(), "only" },
    };

    [Theory]
    [MemberData(nameof(NotPictures))]
    public void Files_that_cannot_hold_a_picture_are_refused_before_decoding(string what, byte[] bytes, string reason)
    {
        // The name of the case is the assertion message, to show which row was wrongly accepted.
        Assert.False(ImageDecoder.TryDecode(bytes, out _, out var error), what);
        Assert.Contains(reason, error, StringComparison.Ordinal);
    }

    public static TheoryData<int> Seeds()
    {
        var seeds = new TheoryData<int>();
        for (var seed = 1; seed <= 200; seed++)
        {
            seeds.Add(seed);
        }

        return seeds;
    }

    // Flipped bytes, cuts and stray runs in a good PNG: whatever comes back, nothing is thrown and a failure says why.
    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_damaged_png_decodes_or_is_refused_with_a_reason(int seed)
    {
        // The seed fixes the whole sequence of damage, so a failing case can be run again by its
        // number.
        var random = new Random(seed);
        var bytes = Png.ToList();
        // The upper bound is exclusive: one to three edits, each applied to the result of the one
        // before.
        for (var n = random.Next(1, 4); n > 0; n--)
        {
            var at = random.Next(bytes.Count);
            switch (random.Next(3))
            {
                // The new byte may equal the old one and leave the file intact, one reason why
                // success is accepted below.
                case 0: bytes[at] = (byte)random.Next(256); break;
                case 1: bytes.RemoveRange(at, bytes.Count - at); break;
                default: bytes.InsertRange(at, Enumerable.Repeat((byte)0xFF, random.Next(1, 9))); break;
            }
        }

        var ok = ImageDecoder.TryDecode(bytes.ToArray(), TimeSpan.FromSeconds(2), out var image, out var error);

        if (ok)
        {
            // A picture that does decode must still be complete, with four bytes for each pixel.
            Assert.Equal(image!.Width * image.Height * 4, image.Rgba.Length);
        }
        else
        {
            Assert.Null(image);
            Assert.False(string.IsNullOrEmpty(error));
        }
    }

    [Fact]
    public void A_good_picture_still_decodes()
    {
        // Guards against a decoder that passes the other tests by refusing everything.
        Assert.True(ImageDecoder.TryDecode(Png, out var image, out var error), error);
        Assert.Equal((8, 8), (image!.Width, image.Height));
    }
}
