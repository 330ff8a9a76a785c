namespace Zuvor.Engine;

/// <summary>Fits the scene into the window: the 960 x 640 area is always whole and centred.</summary>
public sealed class Viewport
{
    private readonly App app;

    internal Viewport(App app)
    {
        this.app = app;
        Resize((int)Design.Width, (int)Design.Height);
    }

    public static Rect Design => new(0, 0, 960, 640);

    public int PixelWidth { get; private set; }

    public int PixelHeight { get; private set; }

    public float PixelsPerUnit { get; private set; }

    /// <summary>All of the scene that the window shows.</summary>
    public Rect Visible { get; private set; }

    public void Resize(int pixelWidth, int pixelHeight)
    {
        PixelWidth = Math.Max(1, pixelWidth);
        PixelHeight = Math.Max(1, pixelHeight);
        PixelsPerUnit = Math.Min(PixelWidth / Design.Width, PixelHeight / Design.Height);
        var size = new Vector2(PixelWidth, PixelHeight) / PixelsPerUnit;
        Visible = new Rect(Design.Center - size / 2, size);
        app.Invalidate();
    }

    /// <summary>The scene point under a pixel, which counts from the window's top-left corner.</summary>
    public Vector2 ToScene(Vector2 pixel) => new(Visible.X + pixel.X / PixelsPerUnit, Visible.Top - pixel.Y / PixelsPerUnit);

    public Vector2 ToPixels(Vector2 point) => new Vector2(point.X - Visible.X, Visible.Top - point.Y) * PixelsPerUnit;
}
