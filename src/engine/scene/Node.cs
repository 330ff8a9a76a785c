namespace Zuvor.Engine;

/// <summary>A place in the scene's tree. What it looks like and what it does comes from its components.</summary>
public sealed partial class Node : Entity
{
    /// <summary>The pointer passes through a node on this <see cref="Layer"/>.</summary>
    public const int BlockedLayer = 2;

    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    public Node(string name, Node? parent = null)
    {
        App = parent?.App ?? App.Current;
        Name = name;
        Parent = parent;
        Siblings.Add(this);
        IsActiveInTree = parent?.IsActiveInTree ?? true;
        if (parent is { IsDestroyed: true })
            Destroy();
    }

    public App App { get; }

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>An inactive node and everything below it is neither drawn nor updated.</summary>
    public bool Active
    {
        get;
        set
        {
            if (Change(ref field, value))
                RefreshActivity();
        }
    } = true;

    /// <summary>This node and all above it are active.</summary>
    public bool IsActiveInTree { get; private set; }

    public int Layer { get; set; }

    /// <summary>The last drawing of the window found all that this node draws wholly behind an <see cref="Occluder"/>.</summary>
    internal bool IsOccluded { get; set; }

    /// <summary>How the last drawing of the window turned and scaled this node.</summary>
    internal Turn DrawnTurn { get; set; }

    /// <summary>How many drawings of the window running have turned and scaled this node as the one before.</summary>
    internal int SteadyDrawings { get; set; }

    /// <summary>A root that is kept outlives scene changes.</summary>
    public bool IsKept { get; set; }

    public Node Root => Parent?.Root ?? this;

    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among its siblings; later ones are drawn in front.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!Siblings.Remove(this))
                return;
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            App.Invalidate();
        }
    }

    private protected override App Owner => App;

    private List<Node> Siblings => Parent?.children ?? App.World.RootList;

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Moves to the end of another parent's children, keeping the local position unless told otherwise.</summary>
    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        if (parent != null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be moved inside itself.");
        var worldPosition = WorldPosition;
        if (!Siblings.Remove(this))
            return;
        Parent = parent;
        Siblings.Add(this);
        if (keepWorldPosition)
            WorldPosition = worldPosition;
        if (parent is { IsDestroyed: true })
            Destroy();
        App.Invalidate();
        RefreshActivity();
    }

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The first node of this name at any depth below, active or not.</summary>
    public Node? Find(string name) => Subtree().Skip(1).FirstOrDefault(node => node.Name == name);

    /// <summary>This node and all below it, parents first, without the doomed.</summary>
    public IEnumerable<Node> Subtree()
    {
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--)
            {
                if (!node.children[i].IsDoomed)
                    waiting.Push(node.children[i]);
            }
        }
    }

    public void DestroyChildren() => children.ForEach(child => child.Destroy());

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component and runs its created hook.</summary>
    public T Add<T>(T component) where T : Component
    {
        Attach(component);
        component.Create();
        component.RefreshActivity();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found && !component.IsDoomed)
                return found;
        }

        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first such component on this node or below it.</summary>
    public T? GetInChildren<T>() where T : class => GetAllInChildren<T>().FirstOrDefault();

    public IEnumerable<T> GetAllInChildren<T>() where T : class =>
        Subtree().SelectMany(node => node.components).Where(component => !component.IsDoomed).OfType<T>();

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public override string ToString() => Path;

    internal void Attach(Component component)
    {
        component.Node = this;
        components.Add(component);
        App.Invalidate();
    }

    internal void Detach(Component component) => components.Remove(component);

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        foreach (var component in components.ToArray())
            component.DestroyNow();
        foreach (var child in children.ToArray())
            child.DestroyNow();
        Siblings.Remove(this);
        IsActiveInTree = false;
        IsDestroyed = true;
        App.Invalidate();
    }

    private void RefreshActivity()
    {
        bool isActive = Active && !IsDestroyed && (Parent?.IsActiveInTree ?? true);
        if (isActive == IsActiveInTree)
            return;
        IsActiveInTree = isActive;

        // By index: a hook may add to either list.
        for (int i = 0; i < components.Count; i++)
            components[i].RefreshActivity();
        for (int i = 0; i < children.Count; i++)
            children[i].RefreshActivity();
    }
}
