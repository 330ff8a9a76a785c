/*
 * Parses an animation's XML into an Animation, and refuses mistakes with an AssetException that
 * carries their place. Read collects the state names first, because "next" and the transitions may
 * name states further down, and then builds the states and the transitions. States, events and
 * transitions go through Allow before their attributes are read by Value, which falls back on a
 * default for a missing one.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Zuvor.Engine;

/// <summary>Reads a "*.anim.xml" file: an Animator of states and transitions, or a lone Clip.</summary>
internal sealed partial class AnimationReader(AssetLibrary library, AssetFile file)
{
    private readonly ValueReader values = new(library);
    /// <summary>
    /// Must be filled before any state or transition is read, as StateName checks against it.
    /// </summary>
    private string[] stateNames = [];

    public Animation Read()
    {
        var root = file.ReadXml();
        // A lone Clip becomes the only state, named after the file unless it has a name. It cannot
        // hold transitions, since ReadState allows it tracks and events only.
        XElement[] states = root.Name == "Clip" ? [root] : [.. root.Elements("State")];
        if (root.Name != "Clip")
            Allow(root, attributes: [], elements: ["State", "Transition"]);
        stateNames = [.. states.Select(NameOf)];
        if (states is [] || stateNames.Distinct().Count() < states.Length)
            throw Error(root, "there must be a Clip, or an Animator whose states each have a name of their own");
        return new Animation(file.Path, [.. states.Select(ReadState)], [.. root.Elements("Transition").Select(ReadTransition)]);
    }

    private string NameOf(XElement state) => Value(state, "name", file.Name);

    private AnimationState ReadState(XElement element)
    {
        Allow(element, attributes: ["name", "clip", "length", "loop", "reset", "next"], elements: ["Track", "Event"]);
        // Only the first state of the clip is borrowed. Its tracks, events, length and looping
        // carry over, but not its "reset" or "next".
        var clip = Value<Animation?>(element, "clip", null)?.States[0];
        Track[] tracks = [.. clip?.Tracks ?? [], .. element.Elements("Track").SelectMany(ReadTracks)];
        // An event without "at" falls at the end, which is not known yet, so it counts as 0 here.
        // With tracks ending at 0.4 and an event at 0.6, the length is 0.6, and an event without a
        // time comes then too.
        var times = tracks.Select(track => track.End).Concat(element.Elements("Event").Select(one => Value(one, "at", 0f)));
        float length = Value(element, "length", times.Append(clip?.Length ?? 0).Max());
        // Animator walks the events with an index that only moves forward within a state, so they
        // must be in order of time.
        var events = element.Elements("Event").Select(one => ReadEvent(one, length)).Concat(clip?.Events ?? []).OrderBy(one => one.Time);

        bool loops = Value(element, "loop", clip?.Loops ?? false);
        // A loop of no length uses up no time, and Animator would run it to its limit of laps in
        // every frame.
        if (loops && length <= 0)
            throw Error(element, "a loop needs a length");
        // Animator plays no further than the length. This also catches a clip's events when the
        // state is given a shorter length.
        if (events.FirstOrDefault(one => one.Time > length) is { } late)
            throw new AssetException(late.Place, "the event comes after the end");
        string? next = Value<string?>(element, "next", null) is { } name ? StateName(element, name) : null;
        return new AnimationState(NameOf(element), length, loops, Value(element, "reset", false), next, tracks, [.. events]);
    }

    private AnimationEvent ReadEvent(XElement element, float end)
    {
        Allow(element, attributes: ["at", "call"], elements: []);
        string call = Value<string?>(element, "call", null) ?? throw Error(element, "an event needs a method to call");
        return new AnimationEvent(Value(element, "at", end), HandlerCall.Parse(call), file.PlaceOf(element));
    }

    /// <summary>
    /// Without "when" a transition waits for the state's end; with it, it may open at once, unless
    /// "atEnd" says otherwise. Spaces part the conditions, so a comparison is written without any.
    /// </summary>
    private Transition ReadTransition(XElement element)
    {
        Allow(element, attributes: ["from", "to", "when", "atEnd"], elements: []);
        return new Transition(
            [.. Words(element, "from").Select(name => StateName(element, name))],
            StateName(element, Value(element, "to", "")),
            [.. Words(element, "when").Select(text => ReadCondition(element, text))],
            Value(element, "atEnd", element.Attribute("when") == null));
    }

    private Condition ReadCondition(XElement element, string text)
    {
        if (ConditionSyntax().Match(text) is not { Success: true, Groups: var parts })
            throw Error(element, $"\"{text}\" is neither a trigger nor a comparison");
        // Parameters are floats, so "open=true" compares with 1. A bare "jump" leaves the
        // comparison empty, which marks a trigger.
        float value = parts[3].Value switch { "" or "false" => 0, "true" => 1, var number => values.Read<float>(number, file.PlaceOf(element)) };
        return new Condition(parts[1].Value, parts[2].Value, value);
    }

    private string StateName(XElement element, string name) => stateNames.Contains(name) ? name : throw Error(element, $"there is no state \"{name}\"");

    private T Value<T>(XElement element, string name, T otherwise) =>
        element.Attribute(name) is { } attribute ? values.Read<T>(attribute.Value, file.PlaceOf(attribute)) : otherwise;

    private string[] Words(XElement element, string name) => Value(element, name, "").Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Without this check a misspelt attribute would go unnoticed, as Value would quietly use its
    /// default.
    /// </summary>
    private void Allow(XElement element, string[] attributes, string[] elements)
    {
        if (element.Attributes().FirstOrDefault(attribute => !attributes.Contains(attribute.Name.LocalName)) is { } strange)
            throw Error(strange, $"{element.Name} has no attribute \"{strange.Name}\"");
        if (element.Elements().FirstOrDefault(child => !elements.Contains(child.Name.LocalName)) is { } stray)
            throw Error(stray, $"{element.Name} cannot hold a {stray.Name}");
    }

    private AssetException Error(XObject where, string problem) => new(file.PlaceOf(where), problem);

    /// <summary>
    /// The operator and its value come together or not at all: "jump" and "speed&gt;2" match,
    /// "speed&gt;" does not.
    /// </summary>
    [GeneratedRegex(@"^(\w+)(?:(!=|=|>|<)(.+))?$")]
    private static partial Regex ConditionSyntax();
}
