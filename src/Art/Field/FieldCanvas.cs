using SkiaSharp;

namespace RunChase.Art.Field;

/// <summary>
/// A canvas set up to draw in field units with y up, over one raster of the ground. Painters draw in
/// field units; text goes through pixel space so that it is not mirrored by the y flip.
/// </summary>
internal sealed class FieldCanvas
{
    private readonly SKMatrix _pixels, _field, _toField;

    /// <summary>The canvas drawn on.</summary>
    public SKCanvas canvas { get; }
    /// <summary>Raster pixels per field unit.</summary>
    public float pixelsPerUnit { get; }
    /// <summary>The field region this raster (or band of it) can show, Top being the lowest y.</summary>
    public SKRect visible { get; }

    /// <summary>Wraps a canvas whose pixel (originX, originY) shows the field point (left, top).</summary>
    public FieldCanvas(SKCanvas canvas, float left, float top, float pixelsPerUnit, float originX, float originY)
    {
        this.canvas = canvas;
        this.pixelsPerUnit = pixelsPerUnit;
        _pixels = canvas.TotalMatrix;
        _toField = SKMatrix.CreateScaleTranslation(pixelsPerUnit, -pixelsPerUnit, originX - left * pixelsPerUnit, originY + top * pixelsPerUnit);
        _field = _pixels.PreConcat(_toField);
        UseField();
        visible = canvas.LocalClipBounds;
    }

    /// <summary>Draws in field units from now on.</summary>
    public void UseField() => canvas.SetMatrix(_field);

    /// <summary>Draws in raster pixels (y down) from now on.</summary>
    public void UsePixels() => canvas.SetMatrix(_pixels);

    /// <summary>Where a field point lands in the coordinates UsePixels draws in.</summary>
    public SKPoint ToPixel(float x, float y) => _toField.MapPoint(x, y);

    /// <summary>Whether any of the field rectangle (Top = lowest y) can be seen in this raster.</summary>
    public bool Sees(SKRect fieldRect) => visible.IntersectsWith(fieldRect);

    /// <summary>Whether a field point, grown by a margin, can be seen.</summary>
    public bool Sees(float x, float y, float margin) =>
        x + margin >= visible.Left && x - margin <= visible.Right && y + margin >= visible.Top && y - margin <= visible.Bottom;
}
