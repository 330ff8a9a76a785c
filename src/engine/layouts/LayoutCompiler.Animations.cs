/*
 * Checks an animation against the planned nodes when Assign sets one on an Animator, so that a
 * wrong name stops the compilation. Tracks look down from the animated node and events look
 * outwards from it.
 */
namespace Zuvor.Engine;

internal sealed partial class LayoutCompiler
{
    /// <summary>The nodes that an animation moves must lie below its animator, and the methods that it calls around it.</summary>
    private void CheckAnimation(PlannedNode animated, Animation animation, Setting setting)
    {
        foreach (var track in animation.States.SelectMany(state => state.Tracks))
        {
            // An empty target means the animated node itself; among nodes of the same name below
            // it, the first in document order is taken.
            var target = (track.Target == "" ? animated : Below(animated).FirstOrDefault(node => NameOf(node) == track.Target))
                ?? throw setting.Error($"there is no node \"{track.Target}\" for {track.Place}");
            if (track.Needs is { } needed && !target.Parts.Exists(part => part.Type.Type.IsAssignableTo(needed)))
                throw setting.Error($"\"{NameOf(target)}\" has no {needed.Name} for {track.Place}");
        }

        foreach (var (_, call, place) in animation.States.SelectMany(state => state.Events))
        {
            var method = animated.PartsOutwards().Select(part => call.FindOn(part.Type.Type)).FirstOrDefault(found => found != null)
                ?? throw setting.Error($"no component around here has the method \"{call.Name}\" for {place}");
            // The arguments are dropped: reading the literal here checks it against the
            // parameter's type.
            call.ArgumentsFor(method, values, place);
        }
    }

    private static IEnumerable<PlannedNode> Below(PlannedNode node) => node.Children.SelectMany(child => Below(child).Prepend(child));

    /// <summary>
    /// The last name given wins, then the first word of the last bind, then the tag.
    /// </summary>
    private static string NameOf(PlannedNode node) =>
        node.Markup.Settings.FindLast(setting => setting.Name == "name")?.Value ?? node.ToBlueprint().Name;
}
