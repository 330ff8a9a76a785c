using System.Text;

namespace Zuvor.Engine;

/// <summary>A sound made from a recipe. Its length is known at once; its samples are made only when something needs them.</summary>
public sealed class AudioClip : IAsset<AudioClip>
{
    /// <summary>The device's samples a second.</summary>
    public const int SampleRate = 48000;
    public const string Extension = ".sound";

    private const float FullScale = short.MaxValue;

    private readonly Recipe recipe;
    private readonly Lazy<Task<short[]>> kept;
    private readonly Lazy<Task<ClipSamples>> whole;
    private readonly Lazy<Task<(float Scale, short[] Start)>> opening;
    private volatile bool started;

    private AudioClip(AssetFile file, Recipe recipe)
    {
        this.recipe = recipe;
        Path = file.Path;
        Name = file.Name;
        Length = recipe.Seconds;
        IsLoop = recipe.LoopSeconds != null;
        Rate = recipe.Rate;
        kept = new(() => Task.Run(recipe.Synthesise));
        whole = new(() => Synthesise().ContinueWith(ClipSamples (synthesis) => new ClipSamples.Whole(synthesis.Outcome()),
            TaskContinuationOptions.ExecuteSynchronously));
        opening = new(() => Task.Run(recipe.Open));
    }

    public string Path { get; }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Whether its end was written to run into its start.</summary>
    public bool IsLoop { get; }

    /// <summary>Its own samples a second, the device's or half of them.</summary>
    public int Rate { get; }

    public bool IsSynthesisStarted => started;

    internal int SampleCount => recipe.Length;

    public static AudioClip? Find(AssetLibrary library, string path) => library.File(path, Extension) is { } file
        ? new(file, RecipeReader.Read(file.FullName, Encoding.UTF8.GetString(file.Read())))
        : null;

    /// <summary>
    /// The mono samples, made off the caller's thread. Sixteen bits hold a minute of music in half the room. A sound's are
    /// made once and kept; a loop's are made afresh for each call, as what plays a loop makes it as it goes.
    /// </summary>
    public Task<short[]> Synthesise()
    {
        started = true;
        return IsLoop ? Task.Run(recipe.Synthesise) : kept.Value;
    }

    /// <summary>A sample's level, from -1 to 1.</summary>
    public static float Level(short sample) => sample / FullScale;

    /// <summary>What a new voice reads: a sound's one set of samples, or a stream of the loop of its own.</summary>
    internal Task<ClipSamples> Open()
    {
        started = true;
        return IsLoop
            ? opening.Value.ContinueWith(ClipSamples (start) => new LoopStream(recipe, start.Outcome()), TaskContinuationOptions.ExecuteSynchronously)
            : whole.Value;
    }
}
