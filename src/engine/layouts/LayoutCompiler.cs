/*
 * Compiles expanded markup into a Blueprint, gathering its results in the nodes and steps fields.
 * Plan first lists the whole tree with its components, then each setting adds steps that will run
 * on a fresh array of built nodes, and a last pass rejects required members left unfilled. Names
 * are resolved here, so the steps work with fixed indexes. The lists are not cleared, so an
 * instance serves for one Compile.
 */
using System.Reflection;

namespace Zuvor.Engine;

/// <summary>Checks every name in a layout and turns it into the steps that build a copy.</summary>
internal sealed partial class LayoutCompiler(AssetLibrary library)
{
    private readonly ValueReader values = new(library);
    /// <summary>
    /// A node's position here is its Index, and also its place in the array that the steps receive.
    /// </summary>
    private readonly List<PlannedNode> nodes = [];
    private readonly List<Action<Node[]>> steps = [];

    public Blueprint Compile(Markup root)
    {
        // Settings may look both up and down the tree, and locators need final component lists, so
        // planning must be complete before any setting is compiled.
        Plan(root, parent: null);
        foreach (var node in nodes)
        {
            foreach (var setting in node.Markup.Settings.Where(setting => setting.Name != "with"))
                Compile(node, setting);
        }

        // Waits for all the settings, because a bind on a child can fill a member of a component
        // further out.
        foreach (var part in nodes.SelectMany(node => node.Parts))
        {
            if (part.Type.Members.FirstOrDefault(member => member.IsRequired && !part.Filled.Contains(member.Name)) is { } unbound)
                throw new AssetException(part.Node.Markup.Place, $"nothing is bound to {part.Type.Type.Name}.{unbound.Name}");
        }

        return new Blueprint([.. nodes.Select(node => node.ToBlueprint())], [.. steps]);
    }

    /// <summary>
    /// Adds the node before its children, as Blueprint.Build needs each parent built first: a root
    /// with children A and C, where A holds B, gives root 0, A 1, B 2, C 3.
    /// </summary>
    private PlannedNode Plan(Markup markup, PlannedNode? parent)
    {
        var node = new PlannedNode(nodes.Count, markup, parent);
        nodes.Add(node);
        var named = markup.Settings.Where(setting => setting.Name == "with")
            .SelectMany(setting => setting.Words.Select(name => (Name: name, setting.Place)));
        // The tag comes first, then the words of "with"; "Node" adds no component and a repeated
        // name counts once.
        foreach (var (name, place) in named.Prepend((Name: markup.Tag, markup.Place)).Where(one => one.Name != "Node").DistinctBy(one => one.Name))
        {
            var type = library.Components.Find(name, place) ?? throw new AssetException(place, $"there is no component \"{name}\"");

            // A subclass named later takes the place of its base, so a kit button can become a more special one.
            node.Parts.RemoveAll(part => type.Type.IsSubclassOf(part.Type.Type));
            // The order of Parts must match that of the built node's components, since locators
            // use the index. A base named after its subclass does not replace it, and both stay.
            node.Parts.Add(new Part(node, type));
        }

        node.Children.AddRange(markup.Children.Select(child => Plan(child, node)));
        return node;
    }

    /// <summary>
    /// The order of the cases decides what a name means: a node attribute hides a component's
    /// member, and a member hides an event. Members are searched from the last component back, so
    /// one added by "with" comes before the tag's. For events the "on" is cut off, so onClick looks
    /// for Click.
    /// </summary>
    private void Compile(PlannedNode node, Setting setting)
    {
        int index = node.Index;
        if (setting.Name == "bind")
            Array.ForEach(setting.Words, name => Bind(node, name, setting));
        else if (NodeAttributes.Compile(setting, values) is { } assign)
            steps.Add(built => assign(built[index]));
        else if (FindMember(node.Parts.AsEnumerable().Reverse(), setting.Name, boundOnly: false) is var (part, member))
            Assign(part, member, setting);
        else if (setting.Name is ['o', 'n', .. var name] && FindEvent(node, name) is var (source, raised))
            Subscribe(node, source, raised, setting);
        else
            throw setting.Error($"{string.Join(" with ", node.Parts.Select(p => p.Type.Type.Name).DefaultIfEmpty("Node"))} has no attribute \"{setting.Name}\"");
    }

    private void Assign(Part part, ComponentType.Member member, Setting setting)
    {
        var component = part.Locator();
        // Counts as filling the member, so a later bind to it fails unless it is a list.
        part.Filled.Add(member.Name);
        // A list gets one item per word, so "a b" adds two; any other member takes the whole text,
        // spaces included.
        foreach (string text in member.IsList ? setting.Words : [setting.Value])
        {
            // Read once at compile time, so the copies are all given this same value.
            object value = values.Read(member.ItemType, text, setting.Place);
            if (value is Animation animation && part.Type.Type == typeof(Animator))
                CheckAnimation(part.Node, animation, setting);
            steps.Add(built => member.Bind(component(built), value));
        }
    }

    private void Bind(PlannedNode node, string name, Setting setting)
    {
        var (owner, member) = FindMember(node.PartsOutwards(), name, boundOnly: true)
            ?? throw setting.Error($"no component around here has a [Bind] member \"{name}\"");
        // Add must run first, so that lists are marked as filled too.
        if (!owner.Filled.Add(member.Name) && !member.IsList)
            throw setting.Error($"\"{name}\" is bound twice");

        int index = node.Index;
        // A Node member gets this node itself; any other gets the first matching component on this
        // node or, depth first, below it.
        Func<Node[], object> item = member.ItemType == typeof(Node)
            ? built => built[index]
            : node.PartsInwards().FirstOrDefault(part => part.Type.Type.IsAssignableTo(member.ItemType))?.Locator()
                ?? throw setting.Error($"\"{name}\" needs a {member.ItemType.Name}, and there is none here");
        var component = owner.Locator();
        steps.Add(built => member.Bind(component(built), item(built)));
    }

    /// <summary>The first member called "name" or "Component.name" among some components.</summary>
    private static (Part, ComponentType.Member)? FindMember(IEnumerable<Part> parts, string name, bool boundOnly)
    {
        // The component's name must match exactly, while the member's may differ in case. A name
        // with two or more dots is not split.
        if (name.Split('.') is [var component, var memberName])
            (parts, name) = (parts.Where(part => part.Type.Type.Name == component), memberName);
        foreach (var part in parts)
        {
            // With boundOnly, a nearer component whose member lacks [Bind] is passed over for one
            // further out.
            if (part.Type.FindMember(name) is { } member && (member.IsBound || !boundOnly))
                return (part, member);
        }

        return null;
    }

    /// <summary>
    /// Looks on the node itself and then below it, so an attribute on a template's root can reach
    /// an event raised by a component inside.
    /// </summary>
    private static (Part, EventInfo)? FindEvent(PlannedNode node, string name) =>
        node.PartsInwards().FirstOrDefault(part => part.Type.Type.GetEvent(name) != null) is { } source
            ? (source, source.Type.Type.GetEvent(name)!)
            : null;

    private sealed record PlannedNode(int Index, Markup Markup, PlannedNode? Parent)
    {
        public List<Part> Parts { get; } = [];

        public List<PlannedNode> Children { get; } = [];

        /// <summary>
        /// This node's components first, then its parent's, and so on up to the root.
        /// </summary>
        public IEnumerable<Part> PartsOutwards() => Parts.Concat(Parent?.PartsOutwards() ?? []);

        public IEnumerable<Part> PartsInwards() => Parts.Concat(Children.SelectMany(child => child.PartsInwards()));

        // A bound node goes by its field's name unless it is given one.
        public Blueprint.Piece ToBlueprint() => new(
            Markup.Settings.FindLast(setting => setting.Name == "bind")?.Words.FirstOrDefault() ?? Markup.Tag,
            Parent?.Index ?? -1,
            [.. Parts.Select(part => part.Type)]);
    }

    /// <summary>One component of a planned node.</summary>
    private sealed class Part(PlannedNode node, ComponentType type)
    {
        public PlannedNode Node => node;

        public ComponentType Type => type;

        /// <summary>
        /// Holds the members' own names, not the layout's spelling, so settings that differ only in
        /// case count as one.
        /// </summary>
        public HashSet<string> Filled { get; } = [];

        /// <summary>
        /// Call this only once the node's Parts are final, as the index is fixed here: the second
        /// part of node 3 becomes built[3].Components[1] in each copy.
        /// </summary>
        public Func<Node[], Component> Locator()
        {
            var (nodeIndex, index) = (node.Index, node.Parts.IndexOf(this));
            return built => built[nodeIndex].Components[index];
        }
    }
}
