/*
 * Tests the stock of power-ups: how it is first filled, stored and reloaded, its limits, the
 * reward draw and the icons. Each kind's number is its index in the counts and the end of its
 * PlayerPrefs key, so tests can damage or read the store behind the stock's back. A headless host
 * is created before the stock is fetched, and stored values are changed before that fetch when
 * loading itself is under test.
 */
using static RunChase.Game.PowerUps.PowerUpData;

namespace RunChase.Game.Tests.Hud;

public class PowerUpDataTests
{
    /// <summary>
    /// Listed in the order of the kinds' numbers, from 0 to 10.
    /// </summary>
    private static readonly int[] InitialStock = { 1, 1, 1, 2, 2, 2, 3, 3, 3, 6, 6 };

    /// <summary>
    /// The default of -99 is no possible count, so a key that was never written shows up as a
    /// difference.
    /// </summary>
    private static int[] Stored() => Enumerable.Range(0, 11).Select(i => PlayerPrefs.GetInt("PW_Count_" + i, -99)).ToArray();

    [Fact]
    public void A_first_start_writes_the_initial_stock_and_a_restart_keeps_what_was_stored()
    {
        var dir = Directory.CreateTempSubdirectory("runchase-powerups-").FullName;
        try
        {
            // The first host is disposed before the second opens the same directory, which is what
            // makes this a restart.
            using (new HeadlessHost(new EngineOptions { dataDirectory = dir }))
            {
                var stock = GetInstance();
                Assert.Equal(InitialStock, stock.Pw_upCounts);
                Assert.Equal(InitialStock, Stored());
                // One count goes above its initial value (1 + 20 = 21) and one below (6 - 1 = 5),
                // so a reload that refilled or capped the stock would be noticed.
                stock.IncreasedPowerUp(PW_ID.GOLD_TIMING, 20);
                Assert.True(stock.UsedPowerUp(PW_ID.REVERSE_BALL));
            }

            using var host = new HeadlessHost(new EngineOptions { dataDirectory = dir });
            var again = GetInstance();
            Assert.Equal(21, again.GetPowerUpCount(PW_ID.GOLD_TIMING)); // above the initial stock, kept as stored
            Assert.Equal(5, again.GetPowerUpCount(PW_ID.REVERSE_BALL));
            Assert.Equal(1, again.GetPowerUpCount(PW_ID.GOLD_STRENGTH));
        }
        finally
        {
            // The second host is disposed when the try block is left, so the directory is deleted
            // only after that.
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void Spending_none_left_gives_nothing_and_counts_stay_between_0_and_the_largest_integer()
    {
        using var host = new HeadlessHost();
        // Written before the stock is fetched, so loading meets the negative count, raises it to 0
        // and stores the corrected value.
        PlayerPrefs.SetInt("PW_Count_4", -3); // a damaged store
        var stock = GetInstance();
        Assert.Equal(0, stock.GetPowerUpCount(PW_ID.SILVER_ACCURACY));
        Assert.Equal(0, PlayerPrefs.GetInt("PW_Count_4"));

        Assert.True(stock.UsedPowerUp(PW_ID.GOLD_STRENGTH));
        // With the key gone, the default of -1 below would reveal a refused spend that stored
        // nothing.
        PlayerPrefs.DeleteKey("PW_Count_0");
        Assert.False(stock.UsedPowerUp(PW_ID.GOLD_STRENGTH));
        Assert.Equal(0, stock.GetPowerUpCount(PW_ID.GOLD_STRENGTH));
        Assert.Equal(0, PlayerPrefs.GetInt("PW_Count_0", -1)); // still written

        // The stock already holds some, so the sum is too large for an int; it stops at the
        // maximum and does not wrap to a negative number.
        stock.IncreasedPowerUp(PW_ID.SUPER_SHOT, int.MaxValue);
        Assert.Equal(int.MaxValue, stock.GetPowerUpCount(PW_ID.SUPER_SHOT));
        // No initial count is above 6, so taking 10 away would fall below zero; the count stops at
        // 0.
        stock.IncreasedPowerUp(PW_ID.IRON_TIMING, -10);
        Assert.Equal(0, stock.GetPowerUpCount(PW_ID.IRON_TIMING));
    }

    /// <summary>
    /// The two markers of the enum and a number it does not define: none may reach the counts, the
    /// icons or the store.
    /// </summary>
    [Theory]
    [InlineData(PW_ID.NONE)]
    [InlineData(PW_ID.TOTAL_PW)]
    [InlineData((PW_ID)42)]
    public void A_kind_outside_the_stock_is_ignored_by_every_operation(PW_ID id)
    {
        using var host = new HeadlessHost();
        var stock = GetInstance();
        var sprite = new Sprite("icon", new Texture("icon", 1, 1, new byte[4]), new ScreenRect(0, 0, 1, 1), new Vec2(0.5f, 0.5f));

        stock.IncreasedPowerUp(id, 5);
        stock.ConnectPowerUpSprite(id, sprite);

        Assert.Equal(0, stock.GetPowerUpCount(id));
        Assert.False(stock.UsedPowerUp(id));
        Assert.Null(stock.GetIconSprite(id));
        Assert.Equal(InitialStock, stock.Pw_upCounts);
        Assert.All(stock.PW_Sprites, Assert.Null);
        Assert.False(PlayerPrefs.HasKey("PW_Count_" + (int)id));
    }

    /// <summary>
    /// The cases sit on both sides of the limits: r below 8 is gold, below 21 silver, below 72
    /// iron. Within a tier, s below 30 is strength, below 60 accuracy, and the rest timing. From r
    /// 72 on, t below 50 gives the super shot.
    /// </summary>
    [Theory]
    // r picks the tier; s, within a tier, strength, accuracy or timing; t the super shot or the reverse ball
    [InlineData(7, 29, PW_ID.GOLD_STRENGTH)]
    [InlineData(0, 30, PW_ID.GOLD_ACCURACY)]
    [InlineData(7, 60, PW_ID.GOLD_TIMING)]
    [InlineData(8, 59, PW_ID.SILVER_ACCURACY)]
    [InlineData(20, 89, PW_ID.SILVER_TIMING)]
    [InlineData(21, 0, PW_ID.IRON_STRENGTH)]
    [InlineData(38, 30, PW_ID.IRON_ACCURACY)]
    [InlineData(39, 60, PW_ID.IRON_TIMING)]
    [InlineData(71, 29, PW_ID.IRON_STRENGTH)]
    [InlineData(72, 49, PW_ID.SUPER_SHOT)]
    [InlineData(99, 50, PW_ID.REVERSE_BALL)]
    public void The_reward_draw_follows_its_thresholds(int r, int second, PW_ID expected)
    {
        // Hands out the two given numbers in turn and notes the range asked for each time.
        var random = new RecordingRandom(r, second);
        using var host = new HeadlessHost(new EngineOptions { random = random });

        Assert.Equal(expected, GetInstance().GetRewardPowerUp());
        // The second range depends on the first number: 90 for a tier's three parts of 30, 100 for
        // the even split from 72 on. Comparing the whole list also rules out a third draw.
        Assert.Equal(new[] { "int [0, 100)", r < 72 ? "int [0, 90)" : "int [0, 100)" }, random.draws);
    }

    [Fact]
    public void An_icon_is_empty_until_registered()
    {
        using var host = new HeadlessHost();
        var stock = GetInstance();
        var sprite = new Sprite("icon", new Texture("icon", 1, 1, new byte[4]), new ScreenRect(0, 0, 1, 1), new Vec2(0.5f, 0.5f));
        Assert.Null(stock.GetIconSprite(PW_ID.SUPER_SHOT));
        stock.ConnectPowerUpSprite(PW_ID.SUPER_SHOT, sprite);
        Assert.Same(sprite, stock.GetIconSprite(PW_ID.SUPER_SHOT));
    }
}
