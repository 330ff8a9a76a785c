namespace Zuvor.Engine;

/// <summary>A checked layout: its nodes, parents first, and the steps that fill in and connect a fresh set of them.</summary>
internal sealed record Blueprint(Blueprint.Piece[] Pieces, Action<Node[]>[] Steps)
{
    /// <param name="finish">Last touches to the root, before any hook runs.</param>
    public Node Build(string name, Node? parent, Action<Node> finish)
    {
        var built = new Node[Pieces.Length];
        foreach (var (index, piece) in Pieces.Index())
        {
            built[index] = index == 0 ? new Node(name, parent) : new Node(piece.Name, built[piece.Parent]);
            foreach (var type in piece.Components)
                built[index].Attach(type.Create());
        }

        foreach (var step in Steps)
            step(built);
        finish(built[0]);

        var components = new List<Component>();
        CollectChildrenFirst(built[0], components);
        components.ForEach(component => component.Create());
        components.ForEach(component => component.RefreshActivity());
        return built[0];
    }

    private static void CollectChildrenFirst(Node node, List<Component> components)
    {
        foreach (var child in node.Children)
            CollectChildrenFirst(child, components);
        components.AddRange(node.Components);
    }

    public sealed record Piece(string Name, int Parent, ComponentType[] Components);
}
