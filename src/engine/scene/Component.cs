namespace Zuvor.Engine;

/// <summary>Behaviour or appearance on a node. Override the hooks that you need; the others cost nothing.</summary>
public abstract partial class Component : Entity
{
    private bool isCreated;

    public Node Node { get; internal set; } = null!;

    public App App => Node?.App ?? App.Current;

    /// <summary>A disabled component is not drawn, hit or updated; its timed tasks go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (Change(ref field, value))
                RefreshActivity();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the tree.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsStarted { get; private set; }

    private protected override App Owner => App;

    public override string ToString() => $"{GetType().Name} on {Node}";

    /// <summary>Inside instantiation, once the layout's fields are bound; children before their parents.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first frame in which the component runs.</summary>
    protected virtual void OnStarted() { }

    protected internal virtual void OnFixedUpdate() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>After the updates and timed tasks.</summary>
    protected internal virtual void OnAnimate() { }

    /// <summary>After animation.</summary>
    protected internal virtual void OnLateUpdate() { }

    /// <summary>The last word before drawing, in frames where something changed; repeated while it changes more.</summary>
    protected internal virtual void OnArrange() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>The window was minimised or restored.</summary>
    protected internal virtual void OnPauseChanged(bool paused) { }

    protected internal virtual void OnQuit() { }

    /// <summary>The back key, offered first to the system's layer, and to the newest component. Answer true to keep it.</summary>
    protected internal virtual bool OnBack() => false;

    /// <summary>The pointer went down on this node's collider.</summary>
    protected internal virtual void OnPointerDown() { }

    /// <summary>That press ended, wherever the pointer is now.</summary>
    protected internal virtual void OnPointerUp() { }

    /// <summary>After <see cref="OnPointerUp"/>, when the press ended over the same node.</summary>
    protected internal virtual void OnClick() { }

    protected internal virtual void OnPointerEnter() { }

    protected internal virtual void OnPointerExit() { }

    /// <summary>The pointer moved during a press on this node.</summary>
    protected internal virtual void OnDrag() { }

    /// <summary>This node's collider has come to overlap another.</summary>
    protected internal virtual void OnOverlap(Collider other) { }

    internal void Create()
    {
        isCreated = true;
        App.World.Register(this);
        App.Log.Guard(static self => self.OnCreated(), this);
    }

    internal void Start()
    {
        IsStarted = true;
        App.Log.Guard(static self => self.OnStarted(), this);
    }

    internal void RefreshActivity()
    {
        if (!isCreated)
            return;
        if (IsRunning && !Node.IsActiveInTree)
            StopAllTasks();
        SetRunning(Enabled && Node.IsActiveInTree);
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed || Node == null)
            return;
        if (isCreated)
        {
            isCreated = false;
            SetRunning(false);
            App.Log.Guard(static self => self.OnDestroyed(), this);
        }

        IsDestroyed = true;
        App.Log.Guard(static self => self.lifetime?.Cancel(), this);
        if (IsDoomed)
            Node.Detach(this);
    }

    private void SetRunning(bool running)
    {
        if (IsRunning == running)
            return;
        IsRunning = running;
        if (running)
            App.Log.Guard(static self => self.OnEnabled(), this);
        else
            App.Log.Guard(static self => self.OnDisabled(), this);
    }
}
