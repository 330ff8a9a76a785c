/*
 * Measures a bare SDL and Skia window loop, whose figures Report sets beside the game's as their
 * floor. Run makes the window, the OpenGL context and the surface, has Rasterise and Shape prepare
 * the pictures and the text, then draws the same scene for a fixed number of frames and times
 * each. Figures.Tell prints the results as lines of name and value, which the parent process picks
 * up by name.
 */
using System.Diagnostics;
using SDL;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Svg.Skia;
using static SDL.SDL3;

namespace Zuvor.Benchmarks;

/// <summary>
/// The least that the same libraries can do: a bare OpenGL loop that draws a background, 52 moving cards and three lines
/// of Thai, all rasterised or shaped once. It shares no code with the game.
/// </summary>
internal static unsafe class Floor
{
    public const int Width = 1280, Height = 720;
    /// <summary>
    /// Holds no " = ", so Figures.Collect passes over this line when it reads the trial's output.
    /// </summary>
    public const string FirstFrame = "First frame";

    /// <summary>
    /// 600 frames are drawn and the first 100 left out of the figures, so that start-up costs do
    /// not skew them.
    /// </summary>
    private const int WarmUpFrames = 100, Frames = 500;

    private const string Card = """
        <svg xmlns="http://www.w3.org/2000/svg" width="74" height="104">
          <rect x="1" y="1" width="72" height="102" rx="8" fill="#FFF9EA" stroke="#736357" />
          <path d="M37 80C5 55 20 28 37 46C54 28 69 55 37 80Z" fill="#C1272D" />
        </svg>
        """;

    private static readonly string[] Lines = ["ตาของท่าน จั่วไพ่หรือเก็บจากกองทิ้ง", "ผู้เล่นที่นี่ ป๊อกเด้ง เก้าเก", "น็อกมืดสี ได้ชิปสี่เท่า"];

    public static void Run()
    {
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        var window = SDL_CreateWindow("Floor", Width, Height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        SDL_GL_CreateContext(window);
        // Names that begin with "egl" are answered with zero, as not found; the others go to SDL's
        // loader. The context must be current by now, for Skia looks its functions up here.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        using var skia = GRContext.CreateGl(functions);
        // Framebuffer 0 is the window's own. The 8 stencil bits repeat what was asked of SDL
        // before the window was made; change both together.
        using var target = new GRBackendRenderTarget(Width, Height, 0, 8, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
        using var surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);

        using var svg = SKSvg.CreateFromSvg(Card);
        var cards = Enumerable.Range(0, 52).Select(_ => Rasterise(svg.Picture!)).ToArray();
        var lines = Array.ConvertAll(Lines, Shape);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };

        List<double> times = [], work = [];
        for (int frame = 0; frame < WarmUpFrames + Frames; frame++)
        {
            var (workBefore, start) = (Figures.Work, Stopwatch.GetTimestamp());
            SDL_PumpEvents();
            surface.Canvas.Clear(new SKColor(0x1C, 0x94, 0x68));
            // Thirteen cards to a row: card 17 is in column 4 of row 1, so it starts at x 392, y
            // 150. The frame number moves it right by 0 to 39 pixels, then it jumps back.
            for (int i = 0; i < cards.Length; i++)
                surface.Canvas.DrawImage(cards[i], 40 + i % 13 * 88 + frame % 40, 30 + i / 13 * 120, SKSamplingOptions.Default);
            for (int i = 0; i < lines.Length; i++)
                surface.Canvas.DrawText(lines[i], 40, 570 + i * 50, ink);
            skia.Flush();
            SDL_GL_SwapWindow(window);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            work.Add(Figures.Work - workBefore);
            if (frame == 0)
                Console.WriteLine(FirstFrame);
        }

        // Of the 500 samples kept, in order, the median is the 250th and the 99th percentile the
        // 495th.
        Figures.Tell("floor median", Figures.Percentile(times.Skip(WarmUpFrames), 50));
        Figures.Tell("floor p99", Figures.Percentile(times.Skip(WarmUpFrames), 99));
        Figures.Tell("floor work", Figures.Percentile(work.Skip(WarmUpFrames), 50));
        Figures.Tell("floor memory", Figures.Megabytes);
    }

    private static SKImage Rasterise(SKPicture picture)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)picture.CullRect.Width, (int)picture.CullRect.Height));
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    private static SKTextBlob Shape(string line)
    {
        using var font = new SKFont(SKTypeface.FromFamilyName("Noto Sans Thai"), 30);
        using var shaper = new SKShaper(font.Typeface);
        using var builder = new SKTextBlobBuilder();
        var shaped = shaper.Shape(line, font);
        // What the shaper calls codepoints are glyph numbers in this font, so they are drawn at
        // the shaped points without further layout.
        builder.AddPositionedRun(Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph), font, shaped.Points);
        return builder.Build()!;
    }
}
