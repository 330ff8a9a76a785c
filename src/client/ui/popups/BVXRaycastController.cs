namespace bvx.zuvor;

/// <summary>Blocks and unblocks the pointer by moving nodes to and from the blocked layer. Nothing here allocates.</summary>
public static class BVXRaycastController
{
    private const int NormalLayer = 0;

    /// <summary>Blocks every active node but one subtree, and but what stands in for the phone's own panels.</summary>
    public static void DisableRaycastAllObjectExcept(Node? exception) => Block(App.Current.World.Roots, exception);

    public static void DisableRaycastAllObject() => DisableRaycastAllObjectExcept(null);

    public static void EnableRaycastAllObject() => Unblock(App.Current.World.Roots);

    public static void DisableRaycastForObject(Node node) => node.Layer = Node.BlockedLayer;

    public static void EnableRaycastForObject(Node node) => node.Layer = NormalLayer;

    public static void EnableRaycastForObjectAndHierarchy(Node node)
    {
        EnableRaycastForObject(node);
        Unblock(node.Children);
    }

    private static void Block(IReadOnlyList<Node> nodes, Node? exception)
    {
        for (int i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            if (node == exception || !node.Active || node.SortingLayer == SortingLayer.System)
                continue;
            DisableRaycastForObject(node);
            Block(node.Children, exception);
        }
    }

    private static void Unblock(IReadOnlyList<Node> nodes)
    {
        for (int i = 0; i < nodes.Count; i++)
            EnableRaycastForObjectAndHierarchy(nodes[i]);
    }
}
