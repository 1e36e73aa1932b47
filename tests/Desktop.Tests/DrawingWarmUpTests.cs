using RunChase.Desktop.Startup;

namespace RunChase.Desktop.Tests;

public class DrawingWarmUpTests
{
    [Fact]
    public void EveryTypeTheFirstFrameDrawsWithIsFoundAndCompilesWithoutFault()
    {
        // A library update that renames an internal type would silently leave it to the first frame.
        var types = DrawingWarmUp.Types();
        Assert.All(types, t => Assert.NotNull(t));
        // The warm-up runs on a worker nobody waits for: a method it cannot compile would end it unseen.
        foreach (var type in types) DrawingWarmUp.Compile(type!);
    }
}
