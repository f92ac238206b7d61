/*
 * Exercises the reading of package pictures against a real folder tree in the temp directory. The
 * constructor builds the tree anew for each test, with one good picture, several bad ones and a
 * file outside the package folder, and Dispose removes it. The tests then read by relative name
 * and check the pixels or the reason for refusal.
 */
using ArenaDeck.Desktop.Tests.Support;
using ArenaDeck.Desktop.Textures;

namespace ArenaDeck.Desktop.Tests.Textures;

/// <summary>Package pictures are read and decoded from the package folder, and only from there.</summary>
public sealed class PackageImageFilesTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "arenadeck-packages-" + Guid.NewGuid().ToString("N"));
    private readonly string _folder;

    public PackageImageFilesTests()
    {
        _folder = Path.Combine(_root, "lattice");
        Directory.CreateDirectory(Path.Combine(_folder, "Common"));
        File.WriteAllBytes(Path.Combine(_folder, "Common", "panel.png"), PngWriter.Encode(3, 2, (x, y) => ((byte)(x * 100), (byte)(y * 200), 7, 255)));
        var whole = PngWriter.Encode(16, 16, (x, y) => ((byte)x, (byte)y, 0, 255));
        // Half the file keeps the signature and header but breaks off inside the pixel data, so it
        // is recognised as a PNG and fails only later.
        File.WriteAllBytes(Path.Combine(_folder, "Common", "broken.png"), whole[..(whole.Length / 2)]);
        File.WriteAllBytes(Path.Combine(_folder, "Common", "notes.png"), "not a picture at all"u8.ToArray());
        // One pixel over the limit in width and a single row high, which exceeds the side limit
        // with little data.
        File.WriteAllBytes(Path.Combine(_folder, "Common", "huge.png"), PngWriter.Encode(ImageDecoder.MaxSide + 1, 1, (_, _) => (0, 0, 0, 255)));
        // This file exists and is a valid picture, so a refusal of "../secret.png" can only come
        // from its location.
        File.WriteAllBytes(Path.Combine(_root, "secret.png"), PngWriter.Encode(1, 1, (_, _) => (1, 2, 3, 255)));
    }

    /// <summary>
    /// With three pixels to a row, pixel (2, 1) starts at byte (1 * 3 + 2) * 4 = 20. Rows stored
    /// from the bottom would put 200, 0, 7, 255 there instead.
    /// </summary>
    [Fact]
    public void Reads_a_package_picture_as_rgba_rows_from_the_top()
    {
        var files = new PackageImageFiles(_folder);
        Assert.True(files.TryRead("Common/panel.png", out var image, out var error), error);
        Assert.Equal((3, 2), (image!.Width, image.Height));

        // Pixel (2, 1): the last of the second row.
        Assert.Equal(new byte[] { 200, 200, 7, 255 }, image.Rgba[20..24]);
    }

    [Theory]
    [InlineData("../secret.png", "outside the package folder")]
    [InlineData("Common/../../secret.png", "outside the package folder")]
    [InlineData("/etc/passwd", "outside the package folder")]
    [InlineData("Common/absent.png", "no such file")]
    [InlineData("Common/broken.png", "damaged picture")]
    [InlineData("Common/notes.png", "not a picture")]
    [InlineData("Common/huge.png", "too large")]
    public void Refuses_names_outside_the_folder_and_reports_bad_files(string file, string reason)
    {
        var files = new PackageImageFiles(_folder);
        Assert.False(files.TryRead(file, out var image, out var error));
        Assert.Null(image);
        Assert.Contains(reason, error, StringComparison.Ordinal);
    }

    [Fact]
    public void A_name_that_wanders_but_stays_inside_is_fine()
    {
        // The trailing separator checks that the test for being inside the folder works however
        // the folder path ends.
        var files = new PackageImageFiles(_folder + Path.DirectorySeparatorChar);
        Assert.True(files.TryRead("Common/../Common/panel.png", out _, out var error), error);
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);
}
