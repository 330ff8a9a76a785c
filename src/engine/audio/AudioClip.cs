using System.Text;

namespace Zuvor.Engine;

/// <summary>A sound made from a recipe. Its length is known at once; its samples are made only when something needs them.</summary>
public sealed class AudioClip : IAsset<AudioClip>
{
    /// <summary>The device's samples a second.</summary>
    public const int SampleRate = 48000;
    public const string Extension = ".sound";

    private const float FullScale = short.MaxValue;

    private readonly Lazy<Task<short[]>> samples;

    private AudioClip(AssetFile file, Recipe recipe)
    {
        Path = file.Path;
        Name = file.Name;
        Length = recipe.Seconds;
        IsLoop = recipe.LoopSeconds != null;
        Rate = recipe.Rate;
        samples = new(() => Task.Run(recipe.Synthesise));
    }

    public string Path { get; }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Whether its end was written to run into its start.</summary>
    public bool IsLoop { get; }

    /// <summary>Its own samples a second, the device's or half of them.</summary>
    public int Rate { get; }

    public bool IsSynthesisStarted => samples.IsValueCreated;

    public static AudioClip? Find(AssetLibrary library, string path) => library.File(path, Extension) is { } file
        ? new(file, RecipeReader.Read(file.FullName, Encoding.UTF8.GetString(file.Read())))
        : null;

    /// <summary>The mono samples, made once and off the caller's thread. Sixteen bits hold a minute of music in half the room.</summary>
    public Task<short[]> Synthesise() => samples.Value;

    /// <summary>A sample's level, from -1 to 1.</summary>
    public static float Level(short sample) => sample / FullScale;
}
