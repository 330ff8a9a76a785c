/*
 * Turns one Track element into tracks of typed keyframes while ReadState builds a state.
 * ReadTracks pairs every target node with every attribute that is not an option such as "delay" or
 * "ease". ReadTrack then picks the property by the attribute's name, which also fixes the type
 * that ReadKey parses the values as.
 */
using System.Xml.Linq;

namespace Zuvor.Engine;

internal sealed partial class AnimationReader
{
    /// <summary>
    /// Shared by "sprite" and "frames". It passes no lerp, as nothing lies between two sprites.
    /// </summary>
    private static readonly Animatable<Sprite?> SpriteProperty = new(t => t.Image.Sprite, (t, v) => t.Image.Sprite = v, null, typeof(Image));

    /// <summary>A track for each property and each named node, every node a stagger later than the one before.</summary>
    private IEnumerable<Track> ReadTracks(XElement element) =>
        from target in Words(element, "node").DefaultIfEmpty("").Index()
        from setting in Setting.AllOf(element, file)
        where setting.Name is not ("node" or "delay" or "stagger" or "ease" or "fps")
        select ReadTrack(element, setting, target.Item, Value(element, "delay", 0f) + target.Index * Value(element, "stagger", 0f));

    /// <summary>
    /// The delay already includes the stagger: with delay 0.5 and stagger 0.1, the third node gets
    /// 0.7. An empty target is the Animator's own node.
    /// </summary>
    private Track ReadTrack(XElement element, Setting setting, string target, float delay)
    {
        return setting.Name switch
        {
            "at" => Keyed<Vector2>(new(t => t.Node.XY, (t, v) => t.Node.XY = v, Vector2.Lerp)),
            "move" => Keyed<Vector2>(new(t => t.Offset, (t, v) => t.Offset = v, Vector2.Lerp)),
            "size" => Keyed<Vector2>(new(t => t.Node.Size, (t, v) => t.Node.Size = v, Vector2.Lerp)),
            "scale" => Keyed<Vector2>(new(t => t.Node.Scale, (t, v) => t.Node.Scale = v, Vector2.Lerp)),
            "rotation" => Keyed<float>(new(t => t.Node.Rotation, (t, v) => t.Node.Rotation = v, float.Lerp)),
            "alpha" => Keyed<float>(new(t => t.Node.Alpha, (t, v) => t.Node.Alpha = v, float.Lerp)),
            "active" => Keyed<bool>(new(t => t.Node.Active, (t, v) => t.Node.Active = v, null)),
            "color" => Keyed<Color>(new(t => t.Graphic.Color, (t, v) => t.Graphic.Color = v, Color.Lerp, typeof(Graphic))),
            "fill" => Keyed<float>(new(t => t.Image.FillAmount, (t, v) => t.Image.FillAmount = v, float.Lerp, typeof(Image))),
            "sprite" => Keyed(SpriteProperty),
            "frames" => Frames(),
            _ => throw setting.Error($"a track cannot animate \"{setting.Name}\""),
        };

        // Commas part the keys, so the numbers of a vector are parted by spaces. With a delay of
        // 0.2, "0: 0, 0.5: 1" gives keys at 0.2 and 0.7.
        Track Keyed<T>(Animatable<T> property)
        {
            var ease = Value(element, "ease", Ease.Linear);
            Keyframe<T>[] keys = [.. setting.Value.Split(',').Select(text => ReadKey<T>(text, delay, ease, setting.Place))];
            // Two keys may share a time; only one earlier than its predecessor is refused.
            if (keys.Zip(keys.Skip(1)).Any(pair => pair.Second.Time < pair.First.Time))
                throw setting.Error("the keys must be in order of time");
            return new Track<T>(target, property, keys, setting.Place);
        }

        // The last frame comes twice, so that it lasts as long as the others.
        Track Frames()
        {
            // The floor keeps an fps of 0 from dividing by zero.
            float each = 1 / Math.Max(0.01f, Value(element, "fps", 12f));
            // At 10 fps, three names give keys at 0, 0.1, 0.2 and 0.3, the last two alike.
            var keys = setting.Words.Append(setting.Words.LastOrDefault(""))
                .Select((name, i) => new Keyframe<Sprite?>(delay + i * each, values.Read<Sprite>(name, setting.Place), Ease.Step));
            return new Track<Sprite?>(target, SpriteProperty, [.. keys], setting.Place);
        }
    }

    /// <summary>"time: value ease". Without a time it is 0; without an ease, the track's.</summary>
    private Keyframe<T> ReadKey<T>(string text, float delay, Ease ease, string place)
    {
        // What stands before the colon is a time only if it begins like a number; otherwise the
        // whole text is the value, at time 0.
        var (time, rest) = text.Trim().Split(':', 2) is [[>= '.' and <= '9', ..] stamp, var value] ? (stamp, value) : ("0", text);
        string[] words = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // An ease needs a value before it, so a lone "true" stays a value. It also means that a
        // value of several words cannot end in one that begins with a small letter.
        if (words is [_, .., [>= 'a' and <= 'z', ..] last])
            (ease, words) = (values.Read<Ease>(last, place), words[..^1]);
        return new Keyframe<T>(delay + values.Read<float>(time, place), values.Read<T>(string.Join(' ', words), place), ease);
    }
}
