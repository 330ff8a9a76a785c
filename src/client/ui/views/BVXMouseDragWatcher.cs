namespace BVXEngine.View;

/// <summary>Tells a drag from a tap that wobbled.</summary>
public sealed class BVXMouseDragWatcher
{
    private const float Wobble = 10;

    public static BVXMouseDragWatcher GetSingleton() => Singleton.Get<BVXMouseDragWatcher>();

    public bool IsDragMouse(Vector3 origin)
    {
        var pointer = App.Current.Input.Pointer;
        return Math.Abs(pointer.X - origin.X) > Wobble || Math.Abs(pointer.Y - origin.Y) > Wobble;
    }
}
