namespace Zuvor.Engine;

/// <summary>Keeps its node, a badge say, out of the row, column, grid or scrolled content that it lies in.</summary>
public class Floating : Component
{
    /// <summary>Also true of a backdrop: a node that is stretched both ways or covers the window.</summary>
    internal static bool Floats(Node node) => node.Stretch == Stretch.Both || node.Covers || node.Get<Floating>() != null;
}
