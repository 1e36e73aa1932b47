/*
 * Checks that Text holds its own characters, set from a span or a string and read back either way,
 * and that its version tells when they changed. The tests set a text, set it again or alter the
 * source, then compare content, length or version.
 */
namespace RunChase.Platform.Tests;

public class TextTests
{
    [Fact]
    public void Characters_set_are_copied_and_read_back_as_a_string_or_in_place()
    {
        var text = new Text();
        Span<char> buffer = stackalloc char[8];
        "12/3".AsSpan().CopyTo(buffer);
        text.SetText(buffer[..4]);
        // Changing the source after the call proves the copy: a text still looking at this buffer
        // would read "92/3".
        buffer[0] = '9';

        Assert.Equal("12/3", text.text);
        Assert.True(text.characters.SequenceEqual("12/3"));
    }

    [Fact]
    public void The_version_grows_only_when_the_characters_change_however_they_are_set()
    {
        var text = new Text { text = "2.3" };
        var version = text.version;

        text.SetText("2.3");
        // Builds a separate string with equal characters, so comparing references would not be
        // enough to keep the version still.
        text.text = new string("2.3".AsSpan());
        Assert.Equal(version, text.version);

        text.SetText("2.4");
        Assert.Equal(version + 1, text.version);
        text.text = "2.4";
        Assert.Equal(version + 1, text.version);
    }

    [Theory]
    [InlineData("", "Score 45 runs from 24 balls")]
    [InlineData("Score 45 runs from 24 balls", "7")]
    [InlineData("7", "")]
    public void A_text_set_over_a_longer_or_shorter_one_holds_exactly_the_new_one(string first, string then)
    {
        var text = new Text();
        text.SetText(first);
        text.SetText(then);
        Assert.Equal(then, text.text);
        Assert.Equal(then.Length, text.characters.Length);
    }

    [Fact]
    public void Builder_characters_shown_by_a_text_match_the_string_it_would_make()
    {
        // The parts come to 4 + 2 + 3 + 3 = 12 characters, well within the 32 of the stack buffer.
        var built = new TextBuilder(stackalloc char[32]).Add("LATE").Add(" +").Add(120).Add(" ms");
        var text = new Text();
        text.SetText(built.written);
        Assert.Equal(built.ToString(), text.text);
        Assert.Equal("LATE +120 ms", text.text);
    }
}
