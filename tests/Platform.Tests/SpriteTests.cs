/*
 * Checks that Adopt redraws a sprite in place: the sprite and its mask stay the same objects while
 * texture, region, pivot and scale come from the new drawing, so whoever holds them sees the
 * change. The second test covers a mask present on just one side.
 */
namespace RunChase.Platform.Tests;

public class SpriteTests
{
    private static readonly Texture Old = new("old", 8, 8, new byte[8 * 8 * 4]), New = new("new", 4, 4, new byte[4 * 4 * 4]);

    /// <summary>
    /// Pixels per unit follow the size, so a 4-pixel drawing gives 4 / 8 = 0.5, and a scale left
    /// over from the 8-pixel one would show as 1.
    /// </summary>
    private static Sprite Drawn(Texture t, float size, Vec2 pivot, Sprite? mask = null) =>
        new("frame", t, new ScreenRect(0, 0, size, size), pivot, size / 8f) { mask = mask };

    [Fact]
    public void A_sprite_drawn_again_takes_the_new_pictures_region_pivot_and_mask_in_place()
    {
        var oldMask = Drawn(Old, 4, new Vec2(0.5f, -1f));
        var inUse = Drawn(Old, 8, new Vec2(0.25f, 0f), oldMask);
        inUse.Adopt(Drawn(New, 4, new Vec2(0.3f, 0f), Drawn(New, 2, new Vec2(0.6f, -1.2f))));
        Assert.Equal((New, new ScreenRect(0, 0, 4, 4), new Vec2(0.3f, 0f), 0.5f), (inUse.texture, inUse.rect, inUse.pivot, inUse.pixelsPerUnit));
        // Whatever holds the mask sees the new one through the same object.
        Assert.Same(oldMask, inUse.mask);
        Assert.Equal((New, new Vec2(0.6f, -1.2f)), (oldMask.texture, oldMask.pivot));
    }

    [Fact]
    public void A_mask_the_new_drawing_lacks_is_dropped_and_one_it_gains_is_taken()
    {
        var lost = Drawn(Old, 8, Vec2.Zero, Drawn(Old, 4, Vec2.Zero));
        lost.Adopt(Drawn(New, 4, Vec2.Zero));
        Assert.Null(lost.mask);
        var gained = Drawn(Old, 8, Vec2.Zero);
        var newMask = Drawn(New, 2, Vec2.Zero);
        // With no mask of its own to refill, the sprite takes the new drawing's mask object
        // itself.
        gained.Adopt(Drawn(New, 4, Vec2.Zero, newMask));
        Assert.Same(newMask, gained.mask);
    }
}
