/*
 * Gives a test its own windowless stage: the derived class passes layouts as text, the constructor
 * builds a library of them on top of the booted resources, and Make instantiates one by name.
 */
using System.Text;
using Zuvor.StandIns;

namespace Zuvor.Client.Tests;

/// <summary>A windowless client with the kit's templates, and layouts written out in the test.</summary>
public abstract class KitStage : IDisposable
{
    private readonly AssetLibrary layouts;

    protected KitStage(params (string Name, string Text)[] files)
    {
        Stage = new Stage(Boot.Resources);
        layouts = new AssetLibrary(
            files.Select(file => new AssetFile(file.Name, () => Encoding.UTF8.GetBytes(file.Text))), Boot.Resources.Components, Boot.Resources);
    }

    protected Stage Stage { get; }

    public void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The name goes without its extension: a file given as "Pot.xml" is made with "Pot".
    /// </summary>
    protected Node Make(string layout, Node? parent = null) => layouts.Require<Layout>(layout).Instantiate(parent);

    protected static void AssertNear(Vector2 expected, Vector2 actual, float within = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"Expected {expected}, found {actual}.");
}
