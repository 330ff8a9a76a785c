namespace Zuvor.Engine;

/// <summary>
/// A slider or a scroll bar, across or up and down. A slider's thumb jumps to the press and follows the drag; a scroll
/// bar's thumb, as long as the share in view, follows a drag from where it was held, and a press beside it turns a page.
/// </summary>
internal sealed class ImmediateTrack : ImmediatePiece
{
    private const float ShortestThumb = 12;

    private readonly Box groove, thumb;
    private readonly ImmediateGrip grip;
    private float? grabbedAt;

    public ImmediateTrack(ImmediateKind kind, Node layer) : base(kind, layer)
    {
        groove = Frame(Node, default, ImmediateSkin.Plain);
        grip = Node.Add<ImmediateGrip>();
        thumb = Frame(new Node("Thumb", Node), default, ImmediateSkin.Plain);
    }

    /// <summary>
    /// The value after this frame's press or drag. It runs from <paramref name="start"/> at the left or top to
    /// <paramref name="end"/>, either way round; <paramref name="size"/> is the thumb's share of that run (0 for a slider).
    /// </summary>
    public float Follow(bool across, float value, float size, float start, float end)
    {
        float run = end - start, span = Math.Abs(run);
        float thumbShare = Kind == ImmediateKind.Slider || span <= 0 ? 0 : Math.Clamp(size / span, 0, 1);
        float length = across ? Rect.Width : Rect.Height;
        float thumbLength = Math.Min(length, Math.Max(Kind == ImmediateKind.Slider ? Math.Min(Rect.Width, Rect.Height) : 0, Math.Max(ShortestThumb, thumbShare * length)));
        float room = Math.Max(length - thumbLength, 1e-3f);

        // Where the thumb stands, from 0 at the start to 1 at the far end of its room.
        float at = run == 0 || thumbShare >= 1 ? 0 : Math.Clamp((value - start) / run / (1 - thumbShare), 0, 1);
        float pointer = PointerAlong(across);
        bool pressed = grip.TakePress();
        if (!grip.IsHeld && !pressed)
            grabbedAt = null;
        else if (Kind == ImmediateKind.Slider)
            at = Math.Clamp((pointer - thumbLength / 2) / room, 0, 1);
        else if (pressed)
        {
            float thumbStart = at * room;
            if (pointer >= thumbStart && pointer <= thumbStart + thumbLength)
                grabbedAt = pointer - thumbStart;
            else
                at = Math.Clamp(at + Math.Sign(pointer - thumbStart) * thumbShare / Math.Max(1 - thumbShare, 1e-3f), 0, 1);
        }
        else if (grabbedAt is { } hold)
            at = Math.Clamp((pointer - hold) / room, 0, 1);

        Draw(across, at * room, thumbLength);
        return run == 0 ? start : start + at * (1 - thumbShare) * run;
    }

    protected override void Dress(ImmediateSkin skin)
    {
        Redress(groove, skin.Track, skin);
        Redress(thumb, skin.Face, skin);
    }

    private float PointerAlong(bool across)
    {
        var viewport = Node.App.Viewport;
        var pixel = viewport.ToPixels(Node.App.Input.Pointer);
        return across ? pixel.X - Rect.X : pixel.Y - Rect.Y;
    }

    private void Draw(bool across, float offset, float length)
    {
        var node = thumb.Node;
        (node.Anchor, node.Pivot) = across ? (new Vector2(0, 0.5f), new Vector2(0, 0.5f)) : (new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        node.XY = across ? new Vector2(offset / PixelsPerUnit, 0) : new Vector2(0, -offset / PixelsPerUnit);
        node.Size = across ? new Vector2(length, Rect.Height - 4) / PixelsPerUnit : new Vector2(Rect.Width - 4, length) / PixelsPerUnit;
    }
}
