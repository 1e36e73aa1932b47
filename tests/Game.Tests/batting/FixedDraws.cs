namespace RunChase.Game.Tests.Batting;

/// <summary>Every draw at the same share of its range (0 its lower end, 1 its upper), so repeated draws agree.</summary>
internal sealed class FixedDraws : IRandomSource
{
    private readonly float _share;

    public FixedDraws(float share) => _share = share;

    public int Range(int min, int max) => min;

    public float Range(float min, float max) => min + (max - min) * _share;
}
