using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>A world kept in a file of its own, which a test stops and starts again as the game's closing does.</summary>
public sealed class KeptWorld : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zuvor-kept");
    private readonly int seed;
    private readonly string bundleFolder;
    private WorldFile file;

    public KeptWorld(DateTimeOffset start, int seed, string bundleFolder)
    {
        (this.seed, this.bundleFolder) = (seed, bundleFolder);
        file = WorldFile.Open(PathOfFile);
        World = new World(start, seed, bundleFolder, file);
    }

    public World World { get; private set; }

    private string PathOfFile => Path.Combine(folder.FullName, "sandbox-world.db");

    /// <summary>
    /// Stops the sandbox after its last piece of work, which a hosted world has saved, and starts it again from the file:
    /// whatever it held in memory alone is gone.
    /// </summary>
    public World Restart()
    {
        World.Save();
        file.Dispose();
        file = WorldFile.Open(PathOfFile);
        return World = new World(World.Clock.Now, seed, bundleFolder, file);
    }

    public void Dispose()
    {
        file.Dispose();
        folder.Delete(recursive: true);
    }
}
