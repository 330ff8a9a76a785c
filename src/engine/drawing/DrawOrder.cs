/*
 * Flattens the node trees into one list in drawing order, with each node's matrix, opacity, shade
 * and clip already combined with its ancestors'. Reading Entries compares the app's revision with
 * the last one built and rebuilds if they differ. A rebuild walks the trees to fill unsorted and
 * keys, sorts the keys, then lets Flatten copy entries to sorted, going into a sorting group where
 * its key stands. The lists are reused, so spans and clip indexes hold only until the next
 * rebuild.
 */
using System.Runtime.InteropServices;

namespace Zuvor.Engine;

/// <summary>The visible nodes, back to front. Drawing and hit testing share it; it is rebuilt only after a change.</summary>
internal sealed class DrawOrder(App app)
{
    private readonly List<Entry> unsorted = [];
    private readonly List<Entry> sorted = [];
    private readonly List<SortKey> keys = [];
    /// <summary>
    /// By group number, the index in the sorted keys of its first key, or -1 while it has none;
    /// group 0 is the outermost.
    /// </summary>
    private readonly List<int> firstKeyOfGroup = [];
    private readonly List<Clip> clips = [];
    private long revision = -1;

    public ReadOnlySpan<Entry> Entries
    {
        get
        {
            if (revision != app.Revision)
                Rebuild();
            return CollectionsMarshal.AsSpan(sorted);
        }
    }

    public Clip ClipAt(int index) => clips[index];

    /// <summary>Whether a scene point survives an entry's clip and all the clips around that one.</summary>
    public bool IsInsideClips(int clip, Vector2 point) => clip < 0 || (clips[clip].Node.Contains(point) && IsInsideClips(clips[clip].Outer, point));

    private void Rebuild()
    {
        revision = app.Revision;
        unsorted.Clear();
        sorted.Clear();
        keys.Clear();
        clips.Clear();
        firstKeyOfGroup.Clear();
        firstKeyOfGroup.Add(-1);

        foreach (var root in app.World.RootList)
            Collect(root, new Entry(root, Matrix3x2.Identity, 1, Shade.None, -1), default);

        var span = CollectionsMarshal.AsSpan(keys);
        span.Sort();
        // Backwards, so that the last write for a group is its lowest index.
        for (int i = span.Length - 1; i >= 0; i--)
            firstKeyOfGroup[span[i].Group] = i;
        Flatten(group: 0);
    }

    private void Collect(Node node, in Entry parent, SortKey key)
    {
        if (!node.Active || node.IsDoomed)
            return;

        var shade = node.Shade > parent.Shade ? node.Shade : parent.Shade;
        var entry = new Entry(node, node.MatrixUnder(parent.Matrix), parent.Alpha * node.Alpha, shade, parent.Clip);
        key = key with { Layer = node.SortingLayer ?? key.Layer, Order = node.SortingOrder ?? key.Order, Z = key.Z + node.Z };

        if (node.IsSortingGroup)
        {
            // The group's key competes in the outer group, while the node and its descendants get
            // keys in the new one, so nothing from outside can sort between them.
            keys.Add(key with { Sequence = keys.Count, Entry = -1, InnerGroup = firstKeyOfGroup.Count });
            key = key with { Group = firstKeyOfGroup.Count, Order = 0 };
            firstKeyOfGroup.Add(-1);
        }

        if (node.Components.Count > 0)
        {
            keys.Add(key with { Sequence = keys.Count, Entry = unsorted.Count });
            unsorted.Add(entry);
        }

        // Comes after the node's own entry was added, so a clip binds the children but not the
        // node itself.
        if (node.Clips)
        {
            clips.Add(new Clip(node, entry.Matrix, entry.Clip));
            entry = entry with { Clip = clips.Count - 1 };
        }

        for (int i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], entry, key);
    }

    private void Flatten(int group)
    {
        for (int i = firstKeyOfGroup[group]; i >= 0 && i < keys.Count && keys[i].Group == group; i++)
        {
            if (keys[i].Entry < 0)
                Flatten(keys[i].InnerGroup);
            else
                sorted.Add(unsorted[keys[i].Entry]);
        }
    }

    /// <param name="Clip">The innermost clip around the node, or -1.</param>
    public readonly record struct Entry(Node Node, Matrix3x2 Matrix, float Alpha, Shade Shade, int Clip);

    public readonly record struct Clip(Node Node, Matrix3x2 Matrix, int Outer);

    /// <summary>The place of an entry, or of a whole inner group, within its group.</summary>
    private readonly record struct SortKey(int Group, SortingLayer Layer, int Order, float Z, int Sequence, int Entry, int InnerGroup)
        : IComparable<SortKey>
    {
        /// <summary>
        /// A greater Z lies further back. The sort is not stable, so Sequence, the order of the
        /// walk, settles ties: a parent before its children.
        /// </summary>
        public int CompareTo(SortKey other) =>
            Group != other.Group ? Group.CompareTo(other.Group)
            : Layer != other.Layer ? Layer - other.Layer
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Z != other.Z ? other.Z.CompareTo(Z)
            : Sequence.CompareTo(other.Sequence);
    }
}
