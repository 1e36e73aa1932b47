/*
 * Checks two readers of outside data: TextFile, which answers with a status, text and detail
 * instead of throwing, and SafeXml, which throws on what it refuses. The file tests write real
 * files, links and pipes into a temporary folder and read them by absolute path under a small size
 * limit. The XML tests parse strings directly and touch no file.
 */
using System.Text;
using System.Xml;
using RunChase.Platform.Tests.Support;

namespace RunChase.Platform.Tests;

public class TextAndXmlReadingTests : IDisposable
{
    private const long Limit = 1024;
    private readonly TempFolder _folder = new();

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so every case gets its own
    /// folder and this removes it afterwards.
    /// </summary>
    public void Dispose() => _folder.Dispose();

    private string PathOf(string name) => Path.Combine(_folder.path, name);

    /// <summary>
    /// Takes raw bytes rather than a string so that a test controls the encoding, including a byte
    /// order mark or invalid UTF-8. Returns the full path.
    /// </summary>
    private string Write(string name, byte[] bytes)
    {
        File.WriteAllBytes(PathOf(name), bytes);
        return PathOf(name);
    }

    [Fact]
    public void UTF8TextIsReadWithoutItsByteOrderMarkAndAFollowedLinkReadsItsTarget()
    {
        var file = Write("prefs.xml", [.. "\uFEFF"u8, .. Encoding.UTF8.GetBytes("<map>ünï</map>")]);
        File.CreateSymbolicLink(PathOf("link.xml"), file);

        foreach (var path in new[] { file, PathOf("link.xml") })
            Assert.Equal(new TextFileRead(SmallFileStatus.Read, "<map>ünï</map>", ""), TextFile.Read(path, Limit));
    }

    [Fact]
    public void WhatIsNotASmallTextFileByAbsolutePathIsRefusedWithItsReason()
    {
        Write("empty.xml", []);
        Write("large.xml", new byte[Limit + 1]);
        // In UTF-8, 0xE9 opens a three-byte sequence, which 0x3E cannot continue, so these bytes
        // do not decode.
        Write("latin1.xml", [0x3C, 0x61, 0xE9, 0x3E]);
        Directory.CreateDirectory(PathOf("folder.xml"));
        // A link may be created before its target exists, which is what lets these two point at
        // each other.
        File.CreateSymbolicLink(PathOf("loop1"), PathOf("loop2"));
        File.CreateSymbolicLink(PathOf("loop2"), PathOf("loop1"));
        File.CreateSymbolicLink(PathOf("dangling"), PathOf("gone.xml"));

        // The detail is only a fragment to be found in the reader's message, so the wording around
        // it may change without breaking a case.
        var cases = new (string path, SmallFileStatus status, string detail)[]
        {
            ("relative/prefs.xml", SmallFileStatus.Unreadable, "not absolute"),
            (PathOf("missing.xml"), SmallFileStatus.Missing, "does not exist"),
            (PathOf("no-folder/missing.xml"), SmallFileStatus.Missing, "does not exist"),
            (PathOf("dangling"), SmallFileStatus.Missing, "does not exist"),
            (PathOf("empty.xml"), SmallFileStatus.Empty, "empty"),
            (PathOf("large.xml"), SmallFileStatus.TooLarge, "larger than"),
            (PathOf("latin1.xml"), SmallFileStatus.Unreadable, "not UTF-8"),
            (PathOf("folder.xml"), SmallFileStatus.Unreadable, "folder"),
            (PathOf("loop1"), SmallFileStatus.Unreadable, "link cannot be followed"),
        };
        foreach (var (path, status, detail) in cases)
        {
            var read = TextFile.Read(path, Limit);
            Assert.True(read.status == status && read.text == "" && read.detail.Contains(detail), $"{path}: {read}");
        }
    }

    /// <summary>
    /// SkippableFact lets the exception thrown by Skip count as a skipped test; under a plain Fact
    /// it would be a failure.
    /// </summary>
    [SkippableFact]
    public void APipeOrALinkToOneIsNeverOpened()
    {
        UnixFiles.Require();
        UnixFiles.MakePipe(PathOf("pipe.xml"));
        File.CreateSymbolicLink(PathOf("to-pipe.xml"), PathOf("pipe.xml"));
        // Opening a pipe for reading would wait here for a writer that never comes.
        Assert.Equal(SmallFileStatus.Empty, TextFile.Read(PathOf("pipe.xml"), Limit).status);
        Assert.Equal(SmallFileStatus.Empty, TextFile.Read(PathOf("to-pipe.xml"), Limit).status);
    }

    [Fact]
    public void ElementTextIsKeptAsWrittenWithEntitiesAndControlCharactersDecoded()
    {
        // XML 1.0 does not allow the character &#1;, so a reader with its usual character checking
        // would throw here. The second string shows that text of spaces alone is kept too.
        var doc = SafeXml.Parse("<map><!-- saved --><string name=\"a\">  &lt;six&gt; &amp; &#1;&#9;&quot;</string><string name=\"b\">   </string></map>");
        var strings = doc.Root!.Elements("string").Select(e => e.Value).ToArray();
        Assert.Equal(new[] { "  <six> & \u0001\t\"", "   " }, strings);
    }

    [Fact]
    public void NestingIsAcceptedToSixtyFourLevelsAndRefusedBeyondEvenWhenItRunsDeepInAFileUnderTheSizeLimit()
    {
        // Nested(2) gives <a><a>text</a></a>, so levels counts the root element as well.
        static string Nested(int levels) => string.Concat(Enumerable.Repeat("<a>", levels)) + "text" + string.Concat(Enumerable.Repeat("</a>", levels));

        Assert.Equal("text", SafeXml.Parse(Nested(SafeXml.MaxDepth)).Root!.Value);
        Assert.Throws<SafeXml.TooDeepException>(() => SafeXml.Parse(Nested(SafeXml.MaxDepth + 1)));
        // At seven characters a level this is about 840,000 characters. Code that recursed once
        // per level could exhaust the stack, which ends a .NET process instead of raising an
        // exception a test could catch.
        Assert.Throws<SafeXml.TooDeepException>(() => SafeXml.Parse(Nested(120_000)));
    }

    [Theory]
    [InlineData("<!DOCTYPE map [<!ENTITY a \"aaaaaaaaaa\"><!ENTITY b \"&a;&a;&a;&a;&a;&a;&a;&a;&a;&a;\">]><map>&b;</map>")]  // entities that multiply
    [InlineData("<!DOCTYPE map [<!ENTITY secret SYSTEM \"file:///etc/passwd\">]><map>&secret;</map>")]                   // an outside file
    [InlineData("<!DOCTYPE map SYSTEM \"http://example.org/map.dtd\"><map/>")]                                             // an outside DTD
    [InlineData("<map><string name=\"a\">&undeclared;</string></map>")]
    [InlineData("<map><int name=\"a\" value=\"1\"></map>")]
    [InlineData("<map/><map/>")]
    [InlineData("")]
    public void ADtdAnEntityOrMalformedTextIsRefused(string text)
    {
        // Assert.Throws wants exactly XmlException, so a derived type would fail the case.
        Assert.Throws<XmlException>(() => SafeXml.Parse(text));
    }
}
