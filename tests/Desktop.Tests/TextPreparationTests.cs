/*
 * Feeds TextPreparation a run of frames and checks on which of them the texts are due to be
 * readied.
 */
using RunChase.Desktop.Window;

namespace RunChase.Desktop.Tests;

public class TextPreparationTests
{
    [Fact]
    public void Texts_are_readied_on_the_second_frame_of_a_scene_or_a_window_size_and_only_then()
    {
        var preparation = new TextPreparation();
        var frames = new (string scene, int width, int height)[]
        {
            ("Logo", 1280, 720), ("Logo", 1280, 720), ("Logo", 1280, 720),
            ("Menu", 1280, 720), ("Menu", 1280, 720),
            ("Menu", 1300, 740), ("Menu", 1320, 760), ("Menu", 1920, 1080), ("Menu", 1920, 1080), ("Menu", 1920, 1080),
            ("Menu", 1280, 720), ("Menu", 1280, 720),
        };
        // Due remembers earlier frames, so the order counts: the sizes 1300 and 1320 last one
        // frame each and are never due, and going back to 1280 x 720 starts the count again.
        var due = frames.Select(f => preparation.Due(f.scene, f.width, f.height)).ToArray();
        Assert.Equal(new[] { false, true, false, false, true, false, false, false, true, false, false, true }, due);
    }
}
