/*
 * Keeps the roots of the tree and decides when components start, run their hooks and go away.
 * Component.Create registers a component, which files it under the hooks that its type overrides;
 * StartWaiting starts it once it is running, and only then does Run call it. Entity.Destroy merely
 * queues, and RemoveDestroyed does the destroying and sweeps the hook lists.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Zuvor.Engine;

/// <summary>The hooks that are run across all components; each is the method "On" + its name.</summary>
internal enum Hook { FixedUpdate, Update, Animate, LateUpdate, Arrange, PauseChanged, Quit, Back, Overlap }

/// <summary>All the nodes of an app, and the components waiting for each hook.</summary>
public sealed class SceneGraph
{
    private static readonly ConcurrentDictionary<Type, Hook[]> HooksByType = new();

    private readonly App app;
    /// <summary>
    /// Indexed by the hook's number, so the members of Hook must count up from 0 without gaps.
    /// </summary>
    private readonly List<Component>[] subscribers = [.. Enum.GetValues<Hook>().Select(_ => new List<Component>())];
    private readonly List<Component> unstarted = [];
    private readonly Queue<Entity> doomed = new();

    internal SceneGraph(App app) => this.app = app;

    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    /// <summary>Every node, active or not.</summary>
    public IEnumerable<Node> Nodes => RootList.Where(root => !root.IsDoomed).SelectMany(root => root.Subtree());

    /// <summary>The first active node of this name. It searches everything: not for every frame.</summary>
    public Node? Find(string name) => Nodes.FirstOrDefault(node => node.IsActiveInTree && node.Name == name);

    /// <summary>Every such component on an active node.</summary>
    public IEnumerable<T> FindAll<T>() where T : class =>
        Nodes.Where(node => node.IsActiveInTree).SelectMany(node => node.Components).OfType<T>();

    internal List<Component> Subscribers(Hook hook) => subscribers[(int)hook];

    internal void Register(Component component)
    {
        unstarted.Add(component);
        foreach (var hook in HooksByType.GetOrAdd(component.GetType(), OverriddenHooks))
            Subscribers(hook).Add(component);
    }

    internal void StartWaiting()
    {
        // The count is read anew at each step, so a component added by a start hook can still
        // start in this pass.
        for (int i = 0; i < unstarted.Count; i++)
        {
            if (unstarted[i] is { IsRunning: true, IsStarted: false } component)
                component.Start();
        }

        unstarted.RemoveAll(static component => component.IsStarted || component.IsDestroyed);
    }

    internal void Run(Hook hook)
    {
        var components = Subscribers(hook);
        // The count is fixed first, so components added by a hook wait for the next run. The list
        // must not shrink meanwhile; destroyed ones stay in it until RemoveDestroyed.
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (components[i] is { IsRunning: true, IsStarted: true } component)
                app.Log.Guard(static call => Invoke(call.component, call.hook), (component, hook));
        }
    }

    internal void DestroyLater(Entity entity) => doomed.Enqueue(entity);

    internal void RemoveDestroyed()
    {
        if (doomed.Count == 0)
            return;
        // OnDestroyed may doom more entities; the loop takes those too before the lists are swept.
        while (doomed.TryDequeue(out var entity))
            entity.DestroyNow();
        foreach (var components in subscribers)
            components.RemoveAll(static component => component.IsDestroyed);
    }

    internal void Clear(bool evenKept)
    {
        // Destroy only marks and queues, so RootList does not change during this walk; the roots
        // leave it in RemoveDestroyed.
        foreach (var root in RootList.Where(root => evenKept || !root.IsKept))
            root.Destroy();
        RemoveDestroyed();
    }

    /// <summary>
    /// Back and Overlap have no case, as one gives an answer and the other needs a collider: Run
    /// does nothing for them. PauseChanged reads IsPaused, which must hold the new state
    /// beforehand.
    /// </summary>
    private static void Invoke(Component component, Hook hook)
    {
        switch (hook)
        {
            case Hook.FixedUpdate: component.OnFixedUpdate(); break;
            case Hook.Update: component.OnUpdate(); break;
            case Hook.Animate: component.OnAnimate(); break;
            case Hook.LateUpdate: component.OnLateUpdate(); break;
            case Hook.Arrange: component.OnArrange(); break;
            case Hook.PauseChanged: component.OnPauseChanged(component.App.IsPaused); break;
            case Hook.Quit: component.OnQuit(); break;
        }
    }

    private static Hook[] OverriddenHooks(Type type)
    {
        // An override is declared below Component while its base definition lies in Component; a
        // method that merely hides a hook fails the second test. The names are then compared, so
        // OnUpdate and Hook.Update must be renamed together.
        var overridden = type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(method => method.DeclaringType != typeof(Component) && method.GetBaseDefinition().DeclaringType == typeof(Component))
            .Select(method => method.Name)
            .ToHashSet();
        return [.. Enum.GetValues<Hook>().Where(hook => overridden.Contains($"On{hook}"))];
    }
}
