using Zubalo.Bake.Atlases;
using Zubalo.Bake.Drawings;

namespace Zubalo.Bake.Fish;

/// <summary>Cuts a fish across and paints the cut face on each half, as a steak seen from the side.</summary>
public sealed class FishCut
{
    private const string DefaultFlesh = "#ff8f80";
    private const float EdgeWidth = 3;
    private const float ScanStep = 0.5f;

    /// <summary>Anything thinner where the blade passes, such as a whisker or a fin's tip, gets no face.</summary>
    private const float ThinnestFace = 12;

    /// <summary>A face's half width, as a fraction of its height; at most, as a fraction of the fish's length.</summary>
    private const float Bulge = 0.19f;
    private const float MaxBulge = 0.07f;

    /// <summary>How far to each side, as a fraction of the fish's length, the body is told from its fins.</summary>
    private const float FinSearch = 0.16f;
    private const float MaxFinShare = 0.2f;

    private static readonly SKColor BoneColor = new(0xfffff8e8);

    private readonly Raster _fish;
    private readonly float _density;
    private readonly float _x;
    private readonly float _length;
    private readonly SKColor _flesh;

    public FishCut(Drawing drawing, Raster fish, SKRect body)
    {
        (_fish, _density, _length) = (fish, drawing.Density, body.Width);
        _x = drawing.Numbers(drawing.Root, "data-cut", 1)?[0] ?? body.MidX;
        if (_x <= body.Left || _x >= body.Right)
        {
            throw drawing.Fault(drawing.Root, "data-cut misses the fish");
        }

        if (!SKColor.TryParse(drawing.Root.Attribute("data-flesh")?.Value ?? DefaultFlesh, out _flesh))
        {
            throw drawing.Fault(drawing.Root, "data-flesh is not a colour such as #ffb3a0");
        }
    }

    public Raster Head() => Half(_fish.Area with { Right = _x });

    public Raster Tail() => Half(_fish.Area with { Left = _x });

    private Raster Half(SKRect kept)
    {
        var room = _length * MaxBulge + EdgeWidth;
        return Raster.Paint(SKRect.Inflate(_fish.Area, room, 0), _density, Paint).Trimmed();

        void Paint(SKCanvas canvas)
        {
            canvas.Save();
            canvas.ClipRect(kept, antialias: true);
            _fish.DrawOn(canvas);
            using var edge = Stroke(Shade(0.3f), EdgeWidth * 1.5f);
            edge.BlendMode = SKBlendMode.SrcATop;
            canvas.DrawLine(_x, kept.Top, _x, kept.Bottom, edge);
            canvas.Restore();
            foreach (var (top, bottom) in Crossings().Where(it => it.Bottom - it.Top >= ThinnestFace))
            {
                PaintFace(canvas, FaceOf(top, bottom));
            }
        }
    }

    /// <summary>The stretches of the cut that run through something solid.</summary>
    private IEnumerable<(float Top, float Bottom)> Crossings()
    {
        for (var y = _fish.Area.Top; y < _fish.Area.Bottom; y += ScanStep)
        {
            var top = y;
            while (_fish.IsSolidAt(_x, y))
            {
                y += ScanStep;
            }

            if (y > top)
            {
                yield return (top, y);
            }
        }
    }

    /// <summary>A fin is short, so rows that do not run on to both sides of the cut are left out of the face.</summary>
    private SKRect FaceOf(float top, float bottom)
    {
        var most = (bottom - top) * MaxFinShare;
        (top, bottom) = (PastFin(top, ScanStep), PastFin(bottom, -ScanStep));
        var bulge = Math.Min((bottom - top) * Bulge, _length * MaxBulge);
        return new(_x - bulge, top + EdgeWidth / 3, _x + bulge, bottom - EdgeWidth / 3);

        float PastFin(float from, float step)
        {
            var (y, side) = (from, _length * FinSearch);
            while (Math.Abs(y - from) < most && !(_fish.IsSolidAt(_x - side, y) && _fish.IsSolidAt(_x + side, y)))
            {
                y += step;
            }

            return float.Lerp(from, y, 0.7f);
        }
    }

    private void PaintFace(SKCanvas canvas, SKRect face)
    {
        using var shading = SKShader.CreateLinearGradient(
            new(0, face.Top),
            new(0, face.Bottom),
            [Mix(_flesh, SKColors.White, 0.2f), _flesh, Shade(0.75f)],
            SKShaderTileMode.Clamp
        );
        using var meat = new SKPaint { Shader = shading, IsAntialias = true };
        using var grain = Stroke(Mix(_flesh, SKColors.White, 0.6f), Math.Clamp(face.Width / 14, 0.7f, 2));
        using var bone = new SKPaint { Color = BoneColor, IsAntialias = true };
        using var boneEdge = Stroke(Shade(0.6f), grain.StrokeWidth);
        using var skin = Stroke(Shade(0.3f), Math.Min(EdgeWidth, face.Width / 4));
        var spine = new SKSize(face.Width * 0.15f, face.Width * 0.22f);
        var centre = new SKPoint(face.MidX, face.MidY);
        canvas.DrawOval(face, meat);
        canvas.DrawOval(centre, new(face.Width * 0.3f, face.Height * 0.34f), grain);
        canvas.DrawLine(_x, face.Top, _x, face.Bottom, grain);
        canvas.DrawOval(centre, spine, bone);
        canvas.DrawOval(centre, spine, boneEdge);
        canvas.DrawOval(face, skin);
    }

    /// <summary>The flesh darkened and made richer, as an outline or a shadow of its own hue.</summary>
    private SKColor Shade(float brightness)
    {
        _flesh.ToHsv(out var hue, out var saturation, out var value);
        return SKColor.FromHsv(hue, Math.Min(100, saturation * 1.5f), value * MathF.Pow(brightness, 0.8f));
    }

    private static SKColor Mix(SKColor from, SKColor to, float share) =>
        new(
            (byte)float.Lerp(from.Red, to.Red, share),
            (byte)float.Lerp(from.Green, to.Green, share),
            (byte)float.Lerp(from.Blue, to.Blue, share)
        );

    private static SKPaint Stroke(SKColor color, float width) =>
        new()
        {
            Color = color,
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = width,
        };
}
