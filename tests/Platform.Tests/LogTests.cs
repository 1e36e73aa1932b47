/*
 * Checks that the log always leaves whole, readable lines in a file of its own, whatever text it
 * is given or whatever stood at its path before. Each test opens a Log in a temporary folder,
 * writes a few lines and reads the file back, in one case while the log is still open.
 */
using RunChase.Platform.Tests.Support;

namespace RunChase.Platform.Tests;

public class LogTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private string LogPath => Path.Combine(_folder.path, EngineOptions.LogFile);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void TextUTF8CannotHoldIsReplacedAndEveryLaterLineIsStillWritten()
    {
        var memory = new List<string>();
        using (var log = new Log(LogPath, console: false, memory))
        {
            // A high or low surrogate with no partner has no UTF-8 form and becomes U+FFFD; the
            // true pair at the end is kept. An empty level gives a line with no prefix.
            log.Write("", "imported \uD800 and \uDC00x and a pair \uD83C\uDFCF");
            log.Write("error", "next line");
        }

        var expected = new[] { "imported \uFFFD and \uFFFDx and a pair \uD83C\uDFCF", "error: next line" };
        Assert.Equal(expected, File.ReadAllLines(LogPath));
        Assert.Equal(expected, memory);
    }

    [SkippableTheory]
    [InlineData("pipe")]
    [InlineData("link to another file")]
    public void ALogLeftAsAPipeOrALinkIsReplacedByAFileOfItsOwn(string obstacle)
    {
        // Written through, the link would change victim.txt, and opening a pipe that has no reader
        // would block.
        UnixFiles.Require();
        var victim = Path.Combine(_folder.path, "victim.txt");
        File.WriteAllText(victim, "not the game's");
        if (obstacle == "pipe") UnixFiles.MakePipe(LogPath);
        else File.CreateSymbolicLink(LogPath, victim);

        using (var log = new Log(LogPath, console: false)) log.Write("", "started");

        Assert.Null(new FileInfo(LogPath).LinkTarget);
        Assert.Equal(["started"], File.ReadAllLines(LogPath));
        Assert.Equal("not the game's", File.ReadAllText(victim));
    }

    [Fact]
    public void ALineOfWordsAndAValueIsWrittenWholeAndOnDiskAtOnceWithNoStringBuilt()
    {
        using var log = new Log(LogPath, console: false);
        // This first line is written before the measuring starts, so one-time set-up costs are not
        // counted against the second.
        log.WriteInformation("Ball result: ", "FOUR");
        var before = GC.GetAllocatedBytesForCurrentThread();
        log.WriteInformation("Ball connect offset: ", "28.59769");
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        log.WriteInformation("Hit timing: ", "bad \uD800 half");

        // Read while the log is still open: each line is flushed as it is written.
        using var reader = new StreamReader(new FileStream(LogPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        Assert.Equal("Ball result: FOUR\nBall connect offset: 28.59769\nHit timing: bad \uFFFD half\n", reader.ReadToEnd());
        Assert.Equal(0, allocated);
    }
}
