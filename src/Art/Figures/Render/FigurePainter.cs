using SkiaSharp;

namespace RunChase.Art.Figures.Render;

/// <summary>Which picture of a frame is being drawn.</summary>
internal enum PaintPass
{
    /// <summary>The figure in full, the side's cloth in plain white.</summary>
    Base,
    /// <summary>Only the side's cloth, in the mask's greys, with everything in front of it cut away.</summary>
    Mask,
}

/// <summary>
/// Paints a frame's pieces far to near: each piece as an outlined union of shapes, lit across its
/// width, then its details clipped inside it. The mask pass paints the same pieces, team cloth in its
/// mask tone and everything else as an eraser, so a shirt hidden behind an arm stays hidden and the
/// trims on it stay white.
/// </summary>
internal sealed class FigurePainter : IDisposable
{
    /// <summary>
    /// How far, in pixels, the mask reaches under the outlines round the cloth: its soft edge then lies
    /// on the dark outline, never over the white cloth below, which would show as a light rim.
    /// </summary>
    private const float MaskReach = 0.5f;

    private readonly SKPaint _paint = new() { IsAntialias = true };
    private readonly PaintPass _pass;

    public FigurePainter(PaintPass pass) => _pass = pass;

    public void Paint(SKCanvas canvas, FigureScene scene)
    {
        if (_pass == PaintPass.Base && scene.Shadow != null) PaintShadow(canvas, scene);
        foreach (var piece in scene.Pieces.OrderByDescending(p => p.Depth))
            PaintPiece(canvas, piece, scene.OutlineWidth);
    }

    private void PaintShadow(SKCanvas canvas, FigureScene scene)
    {
        using var path = new SKPath();
        scene.Shadow!.AddTo(path);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, scene.ShadowBlur);
        Reset(Palette.GroundShadow);
        _paint.MaskFilter = blur;
        canvas.DrawPath(path, _paint);
        _paint.MaskFilter = null;
    }

    private void PaintPiece(SKCanvas canvas, Piece piece, float outline)
    {
        using var path = new SKPath { FillType = SKPathFillType.Winding };
        foreach (var shape in piece.Shapes) shape.AddTo(path);

        Reset(Palette.Outline, _pass == PaintPass.Mask ? SKBlendMode.Clear : SKBlendMode.SrcOver);
        _paint.Style = SKPaintStyle.StrokeAndFill;
        _paint.StrokeWidth = 2 * outline - (_pass == PaintPass.Mask ? 2 * MaskReach : 0);
        _paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(path, _paint);

        if (Visible(piece.Tone)) PaintFill(canvas, piece, InPass(piece.Tone), path);
        if (piece.Details.Count == 0) return;
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        foreach (var detail in piece.Details) PaintDetail(canvas, detail);
        canvas.Restore();
    }

    private void PaintFill(SKCanvas canvas, Piece piece, Tone tone, SKPath union)
    {
        if (piece.SharedShading is { } axis)
        {
            using var shader = Shading.Across(axis.from, axis.to, axis.halfWidth, tone);
            Fill(canvas, union, shader);
            return;
        }
        foreach (var shape in piece.Shapes)
        {
            using var path = new SKPath();
            shape.AddTo(path);
            using var shader = shape.Shader(tone);
            Fill(canvas, path, shader);
        }
    }

    private void PaintDetail(SKCanvas canvas, Detail detail)
    {
        var erase = !Visible(detail.Tone);
        var tone = InPass(detail.Tone);
        Reset(tone.Base, erase ? SKBlendMode.Clear : SKBlendMode.SrcOver);
        using var shader = erase ? null : detail.LitLike?.Shader(tone);
        _paint.Shader = shader;
        if (detail.Line is { } line)
        {
            using var path = new SKPath();
            path.MoveTo(line[0].X, line[0].Y);
            for (var i = 1; i < line.Length; i++) path.LineTo(line[i].X, line[i].Y);
            _paint.Style = SKPaintStyle.Stroke;
            _paint.StrokeWidth = detail.Width;
            _paint.StrokeCap = SKStrokeCap.Round;
            _paint.StrokeJoin = SKStrokeJoin.Round;
            canvas.DrawPath(path, _paint);
        }
        else if (detail.Shape is { } shape)
        {
            using var path = new SKPath();
            shape.AddTo(path);
            canvas.DrawPath(path, _paint);
        }
        _paint.Shader = null;
    }

    /// <summary>The base pass shows every tone; the mask pass shows team cloth and erases the rest.</summary>
    private bool Visible(Tone tone) => _pass == PaintPass.Base || tone.Team;

    private Tone InPass(Tone tone) => _pass == PaintPass.Mask && tone.Team ? KitMask.Of(tone) : tone;

    /// <summary>
    /// Fills a shape with its shading. In the mask the fill replaces what is below, as the opaque base
    /// does, so the see-through lit side of two overlapping shapes does not thicken where they meet.
    /// </summary>
    private void Fill(SKCanvas canvas, SKPath path, SKShader shader)
    {
        var mask = _pass == PaintPass.Mask;
        Reset(SKColors.White, mask ? SKBlendMode.Src : SKBlendMode.SrcOver);
        if (mask)
        {
            _paint.Style = SKPaintStyle.StrokeAndFill;
            _paint.StrokeWidth = 2 * MaskReach;
        }
        _paint.Shader = shader;
        canvas.DrawPath(path, _paint);
        _paint.Shader = null;
    }

    private void Reset(SKColor color, SKBlendMode mode = SKBlendMode.SrcOver)
    {
        _paint.Style = SKPaintStyle.Fill;
        _paint.Color = color;
        _paint.BlendMode = mode;
    }

    public void Dispose() => _paint.Dispose();
}
