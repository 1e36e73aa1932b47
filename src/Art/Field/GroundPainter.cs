namespace RunChase.Art.Field;

/// <summary>Draws the whole ground, back to front, onto any raster of it; each layer skips what the raster cannot show.</summary>
internal static class GroundPainter
{
    public static void Paint(FieldCanvas f)
    {
        OutfieldPainter.Paint(f);
        SquarePainter.Paint(f);
        PitchPainter.Paint(f);
        MarkingsPainter.Paint(f);
        BoardsPainter.Paint(f);
        SunShadowPainter.Paint(f);
        StandsPainter.Paint(f);
    }
}
