/*
 * Checks the ranges of the random source, that equal seeds repeat, and that a scripted source can
 * stand in for it. Random draws from the source of the running host, so tests that use it create a
 * HeadlessHost first, while SeededRandom is also tested directly.
 */
namespace RunChase.Platform.Tests;

public class RandomTests
{
    [Theory]
    [InlineData(0, 3)]
    [InlineData(-2, 2)]
    [InlineData(5, 6)]
    public void IntegerRangeExcludesItsUpperBoundAndReachesEveryOtherValue(int min, int max)
    {
        using var host = new HeadlessHost(new EngineOptions { seed = 7 });
        // 2000 draws over at most four values make a missed value very unlikely, and the fixed
        // seed makes every run alike.
        var seen = Enumerable.Range(0, 2000).Select(_ => Random.Range(min, max)).ToHashSet();
        Assert.Equal(Enumerable.Range(min, max - min).ToHashSet(), seen);
    }

    [Fact]
    public void EmptyIntegerRangeGivesItsLowerBound()
    {
        using var host = new HeadlessHost();
        Assert.Equal(4, Random.Range(4, 4));
        // Reversed bounds count as an empty range too.
        Assert.Equal(4, Random.Range(4, 1));
    }

    [Theory]
    [InlineData(0.0, 0.1f, 0.7f, 0.1f)]
    [InlineData(0.9999999999999999, 0.1f, 0.7f, 0.7f)] // the largest draw reaches max without passing it
    [InlineData(0.9999999999999999, 1f, -1f, -1f)]     // reversed bounds still stay between them
    [InlineData(0.9999999999999999, 3f, 3f, 3f)]
    public void FloatRangeIncludesBothEnds(double draw, float min, float max, float expected)
    {
        Assert.Equal(expected, SeededRandom.FromUnit(draw, min, max));
    }

    [Fact]
    public void FloatRangeStaysWithinItsBoundsAndTheSameSeedGivesTheSameGame()
    {
        var a = new SeededRandom(42);
        var b = new SeededRandom(42);
        for (var i = 0; i < 5000; i++)
        {
            var v = a.Range(-10f, 10f);
            Assert.InRange(v, -10f, 10f);
            // Both generators must get the same calls in the same order, as each draw moves its
            // generator on.
            Assert.Equal(v, b.Range(-10f, 10f));
            Assert.Equal(a.Range(0, 100), b.Range(0, 100));
        }
    }

    [Fact]
    public void ScriptedSourceReturnsItsValuesInOrderAndRefusesImpossibleOrMissingOnes()
    {
        var script = new ScriptedRandom(2, 0.25, 9);
        using var host = new HeadlessHost(new EngineOptions { random = script });

        Assert.Equal(2, Random.Range(0, 3));
        Assert.Equal(0.25f, Random.value);
        // The 9 is refused because the upper bound is excluded. It is used up all the same, so
        // none remains and the next call fails for want of a value.
        var outside = Assert.Throws<InvalidOperationException>(() => Random.Range(0, 9));
        Assert.Contains("outside [0, 9)", outside.Message);
        Assert.Equal(0, script.Remaining);
        Assert.Throws<InvalidOperationException>(() => Random.Range(0f, 1f));
    }
}
