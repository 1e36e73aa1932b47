/*
 * Checks the bytes that IcoWriter and IcnsWriter produce by parsing them back with offsets and
 * lengths worked out here, independently of the writers. Made-up payloads serve for the layout
 * tests, since these compare image bytes without decoding them. The last test draws real images
 * with LogoImage and ties the sizes in IconSizes to what an ico file can hold.
 */
using System.Buffers.Binary;
using System.Text;
using RunChase.Art.Ui;
using RunChase.IconMaker;

namespace RunChase.Packaging.Tests;

public class IconFilesTests
{
    // Stand-ins for PNG files: distinct bytes of distinct lengths, so a wrong offset or length shows.
    private static byte[] Payload(int seed) => Enumerable.Range(0, 5 + seed * 3).Select(i => (byte)(seed * 31 + i)).ToArray();

    [Fact]
    public void An_ico_file_lists_each_image_with_its_size_and_where_its_bytes_are()
    {
        var sizes = new[] { 16, 48, 256 };
        var images = sizes.Select((p, i) => (p, Payload(i + 1))).ToList();
        var file = IcoWriter.Write(images);

        // The file header is three little-endian 16-bit numbers: 0, type 1 for an icon, and the
        // image count, here 3.
        Assert.Equal(new byte[] { 0, 0, 1, 0, 3, 0 }, file[..6]);
        for (var i = 0; i < sizes.Length; i++)
        {
            // Directory entries of 16 bytes follow the 6-byte header, so the three start at 6, 22
            // and 38 and the image data can begin at 54.
            var entry = file.AsSpan(6 + 16 * i, 16);
            // One byte each for width and height, where 0 means 256.
            Assert.Equal(sizes[i] % 256, entry[0]);
            Assert.Equal(sizes[i] % 256, entry[1]);
            Assert.Equal(32, BinaryPrimitives.ReadUInt16LittleEndian(entry[6..]));
            var length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            var offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            Assert.Equal(images[i].Item2, file.AsSpan(offset, length).ToArray());
        }
        // The payloads are 8, 11 and 14 bytes long, so the file is 54 + 33 = 87 bytes; padding or
        // stray bytes would show here.
        Assert.Equal(6 + 16 * 3 + images.Sum(e => e.Item2.Length), file.Length);
    }

    [Fact]
    public void An_ico_image_larger_than_256_pixels_is_refused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => IcoWriter.Write(new[] { (512, Payload(1)) }));
    }

    [Fact]
    public void An_icns_file_is_a_chain_of_typed_entries_whose_lengths_count_their_headers()
    {
        var entries = new[] { ("icp4", Payload(1)), ("ic08", Payload(2)), ("ic10", Payload(3)) };
        var file = IcnsWriter.Write(entries);

        Assert.Equal("icns", Encoding.ASCII.GetString(file, 0, 4));
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));
        var read = new List<(string, byte[])>();
        // Each step relies on the length just read: with 8-byte headers the entries start at 8, 24
        // and 43, and the file ends at 65. A length below 8 makes the slice throw, so the loop
        // cannot stall.
        for (var at = 8; at < file.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            read.Add((Encoding.ASCII.GetString(file, at, 4), file.AsSpan(at + 8, length - 8).ToArray()));
            at += length;
        }
        Assert.Equal(entries, read);
    }

    /// <summary>
    /// The first is one letter short; the second has four characters but one outside ASCII, so
    /// counting characters alone would let it through.
    /// </summary>
    [Theory]
    [InlineData("ic7")]
    [InlineData("ic0é")]
    public void An_icns_type_that_is_not_four_ascii_letters_is_refused(string type)
    {
        Assert.Throws<ArgumentException>(() => IcnsWriter.Write(new[] { (type, Payload(1)) }));
    }

    [Fact]
    public void Every_size_the_icons_ask_for_is_drawn_as_a_png_of_that_size()
    {
        foreach (var pixels in IconSizes.Ico.Concat(IconSizes.Icns.Select(e => e.pixels)).Append(IconSizes.Png).Distinct())
            Assert.Equal((pixels, pixels), PngHeader.Size(LogoImage.Png(pixels)));
        Assert.All(IconSizes.Ico, p => Assert.InRange(p, 16, 256));
        Assert.Contains(16, IconSizes.Ico);
        Assert.Contains(256, IconSizes.Ico);
    }
}
