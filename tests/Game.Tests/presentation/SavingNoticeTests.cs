/*
 * Runs the whole game headless and reads the engine's draw list to check that a stop in saving is
 * announced on screen, survives a scene change, and is not announced twice.
 */
using RunChase.Game.Scenes;

namespace RunChase.Game.Tests.Presentation;

public class SavingNoticeTests
{
    private const string Line = "progress is not being saved: the data folder /srv/rc is read-only";

    [Fact]
    public void When_the_store_cannot_save_every_screen_says_so_once_on_top_for_a_while()
    {
        using var host = new HeadlessHost();
        GameSetup.RegisterAll(host.engine);
        SceneManager.LoadScene(MenuSceneBuilder.SceneName);
        host.RunFrames(2);
        Assert.DoesNotContain(host.engine.drawList.Texts(), t => t.StartsWith("progress is not being saved"));

        // The reason passed here is appended to the fixed opening words, which together make up
        // Line.
        host.engine.prefs.StopSaving("the data folder /srv/rc is read-only");
        host.RunFrame();
        Assert.Contains(Line, host.engine.drawList.Texts());
        // A scene loaded afterwards still shows it, drawn over the scene.
        SceneManager.LoadScene(LogoSceneBuilder.SceneName);
        host.RunFrame();
        // Texts come in drawing order, so the last one lies on top.
        Assert.Equal(Line, host.engine.drawList.Texts().Last());

        host.RunFor(11f);
        Assert.DoesNotContain(host.engine.drawList.Texts(), t => t.StartsWith("progress is not being saved"));
        // A different reason must not bring the notice back either.
        host.engine.prefs.StopSaving("another reason");
        host.RunFor(1f);
        Assert.DoesNotContain(host.engine.drawList.Texts(), t => t.StartsWith("progress is not being saved"));
    }
}
