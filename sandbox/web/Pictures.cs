/*
 * Draws a PNG portrait for an account id and serves it at three GET paths through one drawing
 * method. Nothing is stored: the background and the shoulders take their hues from a hash of the
 * id, so an id gets the same colours on each request. AddressOf links back to the /pictures route.
 */
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Zuvor.Sandbox;

/// <summary>Portraits for the accounts whose picture lives on the web: a figure in colours taken from the id.</summary>
public sealed class Pictures : Feature
{
    private const int Size = 160;

    public Pictures(World world) : base(world)
    {
        Route("GET", "/graph/{id}/picture", Portrait);
        AddressSetting("facebookGraphUrl", "/graph/");
        Route("GET", "/pictures/{id}", Portrait);
        Route("GET", "/pictures/{id}/large", Portrait);
    }

    public string AddressOf(string id) => World.Web.Address($"/pictures/{Uri.EscapeDataString(id)}");

    private static WebAnswer Portrait(WebCall call)
    {
        // The first hash byte, 0 to 255, becomes a hue below 360: 128 gives 180.
        float hue = SHA256.HashData(Encoding.UTF8.GetBytes(call["id"]))[0] * 360f / 256;
        using var surface = SKSurface.Create(new SKImageInfo(Size, Size));
        var canvas = surface.Canvas;
        // From here on the shapes are placed on a grid of 100 by 100, whatever Size is.
        canvas.Scale(Size / 100f);
        canvas.Clear(SKColor.FromHsl(hue, 60, 78));

        using var paint = new SKPaint { IsAntialias = true };
        void Oval(SKColor colour, float x, float y, float width, float height)
        {
            paint.Color = colour;
            canvas.DrawOval(x, y, width, height, paint);
        }
        SKColor hair = new(0x33, 0x24, 0x1C), skin = new(0xF5, 0xCB, 0xA0);
        Oval(SKColor.FromHsl((hue + 160) % 360, 55, 42), 50, 102, 38, 32);
        Oval(hair, 50, 39, 25, 25);
        Oval(skin, 50, 49, 21, 22);
        Oval(hair, 46, 28, 19, 9);
        Oval(new SKColor(0xC2, 0x4B, 0x45), 50, 59, 7, 5);
        // Skin painted over the red oval leaves only its lower rim, which reads as a smile.
        Oval(skin, 50, 56, 9, 4);
        Oval(hair, 42, 48, 2.3f, 2.8f);
        Oval(hair, 58, 48, 2.3f, 2.8f);

        using var image = surface.Snapshot();
        using var png = image.Encode();
        return new WebAnswer(200, png.ToArray(), "image/png");
    }
}
