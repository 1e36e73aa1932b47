/*
 * Checks that a font which cannot be used is found out beforehand and that the reason is given.
 * For damage inside a font, a SyntheticFont is built in memory, one entry of the Damage table
 * spoils its bytes, and FontFileCheck.Problem must answer with the expected words. The other tests
 * put files on disk and go through FontChoice.Choose: a font given by path ends in an error, while
 * a bad system font is passed over for another.
 */
using System.Buffers.Binary;
using RunChase.Desktop.Startup;

namespace RunChase.Desktop.Tests;

public class FontFileCheckTests
{
    /// <summary>
    /// A table's record in a TrueType directory holds tag, checksum, offset and length, 4 bytes
    /// each and big-endian, so the length sits 12 bytes in. Only the claim changes, not the data:
    /// maxp set to 4096 points past the end of the file.
    /// </summary>
    private static void SetLength(SyntheticFont f, string tag, uint length) => BinaryPrimitives.WriteUInt32BigEndian(f.bytes.AsSpan(f.record[tag] + 12), length);

    // Each damage, done to the synthetic font in place, with a word of the reason the check must give.
    private static readonly Dictionary<string, (Action<SyntheticFont> damage, string reason)> Damage = new()
    {
        ["none"] = (_ => { }, ""),
        ["collection"] = (f => System.Text.Encoding.ASCII.GetBytes("ttcf").CopyTo(f.bytes, 0), "collection"),
        ["table past the end"] = (f => SetLength(f, "maxp", 4096), "truncated or damaged"),
        ["table directory past the end"] = (f => f.Put(4, 4000), "truncated or damaged"),
        ["no character map"] = (f => f.bytes[f.record["cmap"]] = (byte)'x', "no cmap table"),
        ["not Unicode"] = (f => f.Put(f.table["cmap"] + 4, 1), "no Unicode character map"),
        ["map past the table"] = (f => f.Put(f.table["cmap"] + 8, 1, 0), "truncated or damaged"),
        ["search hints past the segments"] = (f => f.Put(f.table["cmap"] + 12 + 12, 400), "character map is damaged"),
        ["glyph ids past the map"] = (f => f.Put(f.table["cmap"] + 12 + 28, 900), "truncated or damaged"),
        ["glyph location past the glyphs"] = (f => f.Put(f.table["loca"] + 6, 50), "glyph locations are damaged"),
        ["glyph shorter than its header"] = (f => f.Put(f.table["loca"] + 4, 3), "truncated or damaged"),
        ["glyph box of a mile"] = (f => f.Put(f.table["glyf"] + 6, 32767), "glyph outlines are damaged"),
        ["font box of a mile"] = (f => f.Put(f.table["head"] + 40, 32767), "head table is damaged"),
        ["metrics short"] = (f => SetLength(f, "hmtx", 8), "truncated or damaged"),
        ["more metrics than glyphs"] = (f => f.Put(f.table["hhea"] + 34, 7), "horizontal metrics are damaged"),
        ["head magic wrong"] = (f => f.Put(f.table["head"] + 12, 0), "head table is damaged"),
    };

    /// <summary>
    /// Only the names go to the theory, so each damage runs and is reported as a case of its own;
    /// the test looks up the action and the reason by that name.
    /// </summary>
    public static TheoryData<string> Damages => new(Damage.Keys);

    [Theory]
    [MemberData(nameof(Damages))]
    public void EveryDamageTheRendererWouldTripOverIsFoundAndNamed(string damage)
    {
        // Each case needs a fresh font, because the damage is written into its bytes.
        var font = new SyntheticFont();
        // Offsets in the damages follow the TrueType layout: head + 40 and glyf + 6 are the right
        // edges of the font's box and of a glyph's box, and hhea + 34 is the number of horizontal
        // metrics.
        var (apply, reason) = Damage[damage];
        apply(font);
        var problem = FontFileCheck.Problem(font.bytes);
        // The undamaged font is the control: if it did not pass, the other cases would prove
        // nothing about their damage.
        if (reason == "") Assert.Null(problem);
        else Assert.Contains(reason, problem);
    }

    [Theory]
    [InlineData("text", "not a TrueType or OpenType font")]
    [InlineData("empty", "it is empty")]
    [InlineData("truncated", "truncated or damaged")]
    [InlineData("missing", "does not exist")]
    public void AGivenFileThatIsNoFontStopsTheGameWithOneLineNamingIt(string kind, string reason)
    {
        using var t = new TempFolder();
        var whole = new SyntheticFont().bytes;
        var path = Path.Combine(t.path, "font.ttf");
        if (kind == "text") File.WriteAllText(path, "These are the notes of the match, not a font at all.");
        if (kind == "empty") File.WriteAllBytes(path, []);
        // Half the file keeps the opening bytes that mark it as a font, so the check must get as
        // far as noticing the lost data. For "missing" nothing is written at all.
        if (kind == "truncated") File.WriteAllBytes(path, whole[..(whole.Length / 2)]);

        // With no system folders to search, nothing else could step in for the given font.
        var (fonts, error, _) = FontChoice.Choose(path, []);
        Assert.Null(fonts);
        Assert.NotNull(error);
        // The slice ends just after the first colon and space, so the opening is compared exactly
        // and the reason is left to the next assertion.
        Assert.Equal($"--font {path} cannot be used: ", error[..(error.IndexOf(": ", StringComparison.Ordinal) + 2)]);
        Assert.Contains(reason, error);
        Assert.DoesNotContain('\n', error);
    }

    [Fact]
    public void ADamagedSystemFontIsPassedOverForTheNextOneAndNamedForTheLog()
    {
        using var t = new TempFolder();
        var good = new SyntheticFont().bytes;
        var dejavu = t.Write("fonts/DejaVuSans.ttf", "damaged");
        var dejavuBold = t.Write("fonts/DejaVuSans-Bold.ttf");
        var liberation = Path.Combine(t.path, "fonts", "LiberationSans-Regular.ttf");
        var liberationBold = Path.Combine(t.path, "fonts", "LiberationSans-Bold.ttf");
        File.WriteAllBytes(liberation, good);
        // The first 40 bytes alone make a damaged bold face beside a good regular one.
        File.WriteAllBytes(liberationBold, good[..40]);

        var (fonts, error, passedOver) = FontChoice.Choose(null, [t.path]);
        Assert.Null(error);
        // The good regular file stands in for the damaged bold one, so both places name the same
        // path.
        Assert.Equal(new FontFiles(liberation, liberation), fonts);
        // Each entry is a path followed by its reason in brackets, in the order the files were
        // turned down; cutting at the bracket leaves the path. DejaVu's bold is missing from the
        // list because its regular face had already failed.
        Assert.Equal([dejavu, liberationBold], passedOver.Select(p => p[..p.IndexOf(" (", StringComparison.Ordinal)]));
        Assert.DoesNotContain(passedOver, p => p.StartsWith(dejavuBold));
    }
}
