namespace Zuvor.Engine;

/// <summary>A sound made from a recipe. Its length is known at once; its samples are made only when something needs them.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 48000;

    private readonly Lazy<Task<float[]>> samples;

    private AudioClip(string name, Recipe recipe)
    {
        Name = name;
        Length = recipe.Seconds;
        IsLoop = recipe.LoopSeconds != null;
        samples = new(() => Task.Run(recipe.Synthesise));
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Whether its end was written to run into its start.</summary>
    public bool IsLoop { get; }

    public bool IsSynthesisStarted => samples.IsValueCreated;

    /// <summary>Throws <see cref="InvalidDataException"/> with the file and line of a mistake.</summary>
    public static AudioClip Parse(string file, string recipe) =>
        new(Path.GetFileNameWithoutExtension(file), RecipeReader.Read(file, recipe));

    /// <summary>The mono samples, made once and off the caller's thread.</summary>
    public Task<float[]> Synthesise() => samples.Value;
}
