/*
 * Turns the text of a sound into a Recipe in one pass over its lines. A line with a colon opens a
 * track, indented lines add steps to the open one, and other lines set values for the whole sound.
 * A track's steps are only collected at first: its notes are worked out when the next unindented
 * line that is not blank, or the end of the text, closes it. The recipe, the open track and the
 * tempo are fields, so a reader serves a single text.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zuvor.Engine;

/// <summary>Reads the text of a ".sound" file; docs/sound.md describes it. A mistake names its file and line.</summary>
internal sealed partial class RecipeReader
{
    /// <summary>Recipes also arrive in downloaded bundles, and must not be able to ask for all of the memory.</summary>
    private const float MaxSeconds = 180;

    private readonly Recipe recipe = new();
    private readonly List<string> steps = [];
    private Track? track;
    private float secondsPerBeat = 1;

    /// <summary>
    /// A mistake that shows only when a track closes, such as its length, is reported at the line
    /// that closed it, not at the track's own.
    /// </summary>
    public static Recipe Read(string file, string text)
    {
        var reader = new RecipeReader();
        var number = 0;
        try
        {
            foreach (var line in text.Split('\n'))
            {
                number++;
                reader.ReadLine(line.Split("//")[0]);
            }

            reader.EndTrack();
            // Recipe takes a maximum over its notes, which throws on an empty list, so a text
            // without notes has to end here.
            return reader.recipe.Notes.Count > 0 ? reader.recipe : throw new FormatException("there are no notes");
        }
        catch (FormatException error)
        {
            throw new AssetException($"{file}:{number}", error.Message);
        }
    }

    private void ReadLine(string line)
    {
        if (string.IsNullOrWhiteSpace(line))
            return;
        // A line with only a comment is blank by now and leaves the track open. An indented line
        // before the first track is read like an unindented one.
        if (char.IsWhiteSpace(line[0]) && track != null)
        {
            AddSteps(line);
            return;
        }

        EndTrack();
        if (line.Split(':') is [var head, var notes])
        {
            BeginTrack(Words(head));
            AddSteps(notes);
        }
        else
        {
            foreach (var word in Words(line))
                SetForSound(word);
        }
    }

    private void SetForSound(string setting)
    {
        switch (setting.Split('='))
        {
            case ["tempo", var value]: secondsPerBeat = 60 / Number(value, 20, 600); break;
            // Beats turn into seconds at once, so the tempo must come first: after tempo=120 a
            // beat is .5 s and loop=16 gives 8 s.
            case ["loop", var value]: recipe.LoopSeconds = Number(value, 1, MaxSeconds / secondsPerBeat) * secondsPerBeat; break;
            case ["peak", var value]: recipe.Peak = Number(value, -60, 0); break;
            case ["room", var value]: recipe.Room = Number(value, 0, 1); break;
            case ["rate", "24000" or "48000"]: recipe.Rate = int.Parse(setting[5..], CultureInfo.InvariantCulture); break;
            case ["rate", var value]: throw new FormatException($"\"{value}\" is not a rate: 24000 or 48000");
            default: throw new FormatException($"unknown setting \"{setting}\"");
        }
    }

    private void BeginTrack(string[] words)
    {
        var name = words.FirstOrDefault("");
        // A head without words gives "", which finds no instrument, so the slice below has a first
        // word to skip.
        track = new Track(Instrument.Find(name) ?? throw new FormatException($"unknown instrument \"{name}\""));
        foreach (var setting in words[1..])
        {
            track = setting.Split('=') switch
            {
                ["at", var value] => track with { At = Number(value, 0, 2000) },
                ["step", var value] => track with { Step = Number(value, .005f, 64) },
                ["gain", var value] => track with { Gain = Number(value, 0, 4) },
                ["fade", var value] => track with { Fade = Number(value, 0, 8) },
                ["repeat", var value] => track with { Repeat = (int)Number(value, 1, 256) },
                ["roll", var value] => track with { Roll = Number(value, .02f, 4) },
                ["below", var value] => track with { Below = Number(value, 0, 1) },
                _ => throw new FormatException($"unknown setting \"{setting}\""),
            };
        }
    }

    private void AddSteps(string text)
    {
        // Checked here, where the line number is still the step's own, so that AddNote and
        // Frequency can index into a note without checks.
        foreach (var word in Words(text).Where(word => word != "|"))
            steps.Add(StepPattern().IsMatch(word) ? word : throw new FormatException($"\"{word}\" is not a note"));
    }

    private void EndTrack()
    {
        if (track == null)
            return;

        var count = steps.Count * track.Repeat;
        if ((track.At + count * track.Step) * secondsPerBeat > MaxSeconds)
            throw new FormatException($"a track lasts over {MaxSeconds} seconds");

        for (var i = 0; i < count; i++)
        {
            var step = steps[i % steps.Count];
            if (step is "." or "-")
                continue;
            // A hold lengthens the note before it, but not across a repeat: in "C4 - - E4" with
            // step=.5, C4 lasts 3 steps, or 1.5 beats.
            var length = 1 + steps.Skip(i % steps.Count + 1).TakeWhile(next => next == "-").Count();
            // The fade runs over all repeats and stops one step short of its end: 4 steps with
            // fade=0 get 1, .75, .5 and .25.
            var gain = track.Gain * float.Lerp(1, track.Fade, (float)i / count);
            foreach (var note in step.Split('+'))
                AddNote(track, note, track.At + i * track.Step, length * track.Step, gain);
        }

        steps.Clear();
        track = null;
    }

    private void AddNote(Track on, string note, float beat, float beats, float gain)
    {
        // A glide keeps its first and last pitch; those between are dropped.
        var pitches = note.Split('>').Select(name => name == "x" ? on.Instrument.Pitch : Frequency(name)).ToArray();
        var tone = new Tone(on.Instrument, pitches[0], pitches[^1], on.Instrument.Ring(beats * secondsPerBeat));

        // Bars cannot sustain, so a player holds a note by striking it again and again, more softly.
        var strikes = on.Roll > 0 && beats > on.Step ? Math.Max(1, (int)(beats / on.Roll) - 1) : 1;
        // With roll=.5 a note of 4 beats gets 8 - 1 = 7 strikes, the last at beat 3.
        for (var strike = 0; strike < strikes; strike++)
        {
            var start = (beat + strike * on.Roll) * secondsPerBeat;
            var force = strike == 0 ? gain : gain * (strike % 2 == 0 ? .42f : .32f);
            recipe.Notes.Add((start, force, tone));
            if (on.Below > 0)
                recipe.Notes.Add((start + .006f, force * on.Below, tone with { From = tone.From / 2, To = tone.To / 2 }));
        }
    }

    private static float Frequency(string name)
    {
        // A letter's place in the string is its semitone above C, the spaces being the black keys.
        // A is 9, so A4 gives 440 and C4 440 * 2^(-9/12), about 261.6.
        var semitone = "C D EF G A B".IndexOf(name[0]) + name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 440 * MathF.Pow(2, name[^1] - '4' + (semitone - 9) / 12f);
    }

    /// <summary>
    /// NaN fails both comparisons and is refused like a number out of range.
    /// </summary>
    private static float Number(string text, float min, float max) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : throw new FormatException($"\"{text}\" is not a number from {min} to {max}");

    private static string[] Words(string text) => text.Split((char[])[' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);

    [GeneratedRegex(@"^([-.x]|[A-G][#b]?[1-8]([+>][A-G][#b]?[1-8])*)$")]
    private static partial Regex StepPattern();

    /// <summary>
    /// At, Step and Roll are in beats; Gain, Fade and Below are factors.
    /// </summary>
    private sealed record Track(
        Instrument Instrument, float At = 0, float Step = 1, float Gain = 1, float Fade = 1, int Repeat = 1, float Roll = 0,
        float Below = 0);
}
