/*
 * Turns one setting of a layout into an action that can be run on a node. The name picks the
 * property, and the text is read at once as that property's type, so a bad value throws here and
 * not when the action runs. The action holds only the finished value and can be run on many nodes.
 */
namespace Zuvor.Engine;

/// <summary>The attributes that belong to the node itself; all others are looked for on its components.</summary>
internal static class NodeAttributes
{
    /// <summary>
    /// Null means that the name is not one of the node's own; its text has then not been read.
    /// Names match by case: "clipRadius" is known, "clipradius" is not.
    /// </summary>
    public static Action<Node>? Compile(Setting setting, ValueReader values)
    {
        return setting.Name switch
        {
            "name" => Set<string>((node, value) => node.Name = value),
            "active" => Set<bool>((node, value) => node.Active = value),
            "layer" => Set<int>((node, value) => node.Layer = value),
            "at" => Set<Vector2>((node, value) => node.XY = value),
            "z" => Set<float>((node, value) => node.Z = value),
            "size" => Set<Vector2>((node, value) => node.Size = value),
            "width" => Set<float>((node, value) => node.Width = value),
            "height" => Set<float>((node, value) => node.Height = value),
            "scale" => Set<Vector2>((node, value) => node.Scale = value),
            "rotation" => Set<float>((node, value) => node.Rotation = value),
            "pivot" => Set<Vector2>((node, value) => node.Pivot = value),
            "anchor" => Set<Vector2>((node, value) => node.Anchor = value),
            "stretch" => Set<Stretch>((node, value) => node.Stretch = value),
            "margin" => Set<Insets>((node, value) => node.Margin = value),
            "covers" => Set<bool>((node, value) => node.Covers = value),
            "alpha" => Set<float>((node, value) => node.Alpha = value),
            "shade" => Set<Shade>((node, value) => node.Shade = value),
            "clips" => Set<bool>((node, value) => node.Clips = value),
            "clipRadius" => Set<float>((node, value) => node.ClipRadius = value),
            "sortingLayer" => Set<SortingLayer>((node, value) => node.SortingLayer = value),
            "order" => Set<int>((node, value) => node.SortingOrder = value),
            "group" => Set<bool>((node, value) => node.IsSortingGroup = value),
            _ => null,
        };

        // T chooses how the text is parsed: "layer" needs a whole number, while "sortingLayer"
        // takes a member's name such as "popup".
        Action<Node> Set<T>(Action<Node, T> assign)
        {
            var value = values.Read<T>(setting);
            return node => assign(node, value);
        }
    }
}
