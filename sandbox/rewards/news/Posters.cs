/*
 * Draws a PNG poster from nothing but an id string. The id is folded into a seed that sets the hue
 * and drives the random placing, so the same id gives the same picture. The layers go from back to
 * front, sky, glow, lanterns and chips, with one shared paint whose shader, style and path effect
 * must be put back before the next layer uses it.
 */
using SkiaSharp;

namespace Zuvor.Sandbox;

/// <summary>Pictures for the news and for mails: a night sky in the colour of the id, with lanterns and a heap of chips.</summary>
public static class Posters
{
    public const int Width = 580, Height = 380;

    public static WebAnswer Draw(string id)
    {
        // Folded by hand because string.GetHashCode differs from one process to the next. The id
        // "1" gives 17 * 31 + 49 = 576; an empty id gives 17.
        int seed = id.Aggregate(17, (hash, letter) => hash * 31 + letter);
        var random = new Random(seed);
        // The cast keeps a negative seed from giving a negative hue, and the uint product wraps
        // before the remainder is taken: seed 576 gives hue 56.
        float hue = (uint)seed * 2654435761u % 360;
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        var canvas = surface.Canvas;
        using var paint = new SKPaint { IsAntialias = true };

        paint.Shader = SKShader.CreateLinearGradient(new(0, 0), new(0, Height),
            [SKColor.FromHsl(hue, 55, 32), SKColor.FromHsl((hue + 30) % 360, 60, 12)], SKShaderTileMode.Clamp);
        canvas.DrawRect(0, 0, Width, Height, paint);
        // The gradient reaches zero alpha at radius 200, the circle's own radius, so the glow has
        // no visible edge.
        paint.Shader = SKShader.CreateRadialGradient(new(Width / 2f, Height * 0.55f), 200,
            [new SKColor(0xFF, 0xD7, 0x6A, 0x90), new SKColor(0xFF, 0xD7, 0x6A, 0)], SKShaderTileMode.Clamp);
        canvas.DrawCircle(Width / 2f, Height * 0.55f, 200, paint);
        // A shader overrides the paint's colour, so the lanterns would come out in the glow's
        // gradient if it stayed set.
        paint.Shader = null;

        for (int i = 0; i < 7; i++)
        {
            float x = 40 + random.Next(Width - 80), y = 30 + random.Next(120), size = 14 + random.Next(14);
            paint.Color = new SKColor(0xFF, 0x9A, 0x2E, 0x50);
            canvas.DrawCircle(x, y, size * 1.8f, paint);
            paint.Color = new SKColor(0xFF, 0xAE, 0x42);
            canvas.DrawOval(x, y, size * 0.7f, size, paint);
        }

        for (int i = 0; i < 12; i++)
        {
            // Three rows of four from the bottom up: i % 4 is the column and i / 4 the row, so y
            // is 320, 286, then 252. Rows 34 apart overlap discs of radius 30, which makes them a
            // heap.
            float x = Width / 2f - 110 + (i % 4) * 70 + random.Next(12), y = Height - 60 - (i / 4) * 34;
            paint.Color = new SKColor(0x7A, 0x14, 0x20);
            canvas.DrawCircle(x, y + 4, 30, paint);
            paint.Color = new SKColor(0xD9, 0x35, 0x33);
            canvas.DrawCircle(x, y, 30, paint);
            paint.Color = SKColors.White;
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 7;
            // The dashed ring needs stroke style; both are undone after it, or the next chip's
            // discs would be drawn as dashed outlines.
            paint.PathEffect = SKPathEffect.CreateDash([12, 10], 0);
            canvas.DrawCircle(x, y, 22, paint);
            (paint.Style, paint.PathEffect) = (SKPaintStyle.Fill, null);
        }

        using var image = surface.Snapshot();
        using var png = image.Encode();
        return new WebAnswer(200, png.ToArray(), "image/png");
    }
}
