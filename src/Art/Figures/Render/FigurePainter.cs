using SkiaSharp;

namespace RunChase.Art.Figures.Render;

/// <summary>Which picture of a frame is being drawn.</summary>
internal enum PaintPass
{
    /// <summary>The figure in full, trims in the mask's neutral grey.</summary>
    Base,
    /// <summary>Only the team trims, with everything in front of them cut away.</summary>
    Mask,
}

/// <summary>
/// Paints a frame's pieces far to near: each piece as an outlined union of shapes, lit across its
/// width, then its details clipped inside it. The mask pass paints the same pieces, trims in grey
/// and everything else as an eraser, so a trim hidden behind an arm stays hidden.
/// </summary>
internal sealed class FigurePainter : IDisposable
{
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

        Reset(Palette.Outline, erase: _pass == PaintPass.Mask);
        _paint.Style = SKPaintStyle.StrokeAndFill;
        _paint.StrokeWidth = 2 * outline;
        _paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(path, _paint);

        if (Visible(piece.Tone)) PaintFill(canvas, piece, path);
        if (piece.Details.Count == 0) return;
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        foreach (var detail in piece.Details) PaintDetail(canvas, detail);
        canvas.Restore();
    }

    private void PaintFill(SKCanvas canvas, Piece piece, SKPath union)
    {
        if (piece.SharedShading is { } axis)
        {
            using var shader = Shading.Across(axis.from, axis.to, axis.halfWidth, piece.Tone);
            Fill(canvas, union, shader);
            return;
        }
        foreach (var shape in piece.Shapes)
        {
            using var path = new SKPath();
            shape.AddTo(path);
            using var shader = shape.Shader(piece.Tone);
            Fill(canvas, path, shader);
        }
    }

    private void PaintDetail(SKCanvas canvas, Detail detail)
    {
        var erase = !Visible(detail.Tone);
        Reset(detail.Tone.Base, erase);
        using var shader = erase ? null : detail.LitLike?.Shader(detail.Tone);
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

    /// <summary>The base pass shows every tone; the mask pass shows trims and erases the rest.</summary>
    private bool Visible(Tone tone) => _pass == PaintPass.Base || tone.Trim;

    private void Fill(SKCanvas canvas, SKPath path, SKShader shader)
    {
        Reset(SKColors.White);
        _paint.Shader = shader;
        canvas.DrawPath(path, _paint);
        _paint.Shader = null;
    }

    private void Reset(SKColor color, bool erase = false)
    {
        _paint.Style = SKPaintStyle.Fill;
        _paint.Color = color;
        _paint.BlendMode = erase ? SKBlendMode.Clear : SKBlendMode.SrcOver;
    }

    public void Dispose() => _paint.Dispose();
}
