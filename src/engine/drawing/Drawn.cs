namespace Zuvor.Engine;

/// <summary>A graphic as the window draws it: through its node's matrix, at an opacity, within a part of the window.</summary>
/// <param name="Window">What its clips and the window's edges leave of the scene, upright.</param>
public readonly record struct Drawn(Graphic Graphic, Matrix3x2 Matrix, float Alpha, Rect Window)
{
    /// <summary>An area of the node's space as it shows in the window, upright; empty where nothing of it shows.</summary>
    public Rect Show(Rect local)
    {
        var shown = local.Transform(Matrix).Intersect(Window);
        return shown.Width > 0 && shown.Height > 0 ? shown : default;
    }
}
