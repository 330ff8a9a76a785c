/*
 * Sets up a stage whose asset library holds just a red chip, which markup reaches as sprite 1, and
 * lets a test put a component on it in one call.
 */
using System.Text;

namespace Zuvor.Engine.Tests;

/// <summary>A stage with one inline picture, on which text is placed by hand.</summary>
internal sealed class TextStage() : Stage(new AssetLibrary([new("Inline/1.svg", () => Encoding.UTF8.GetBytes(Chip))], new ComponentCatalog()))
{
    private const string Chip = """
        <svg xmlns="http://www.w3.org/2000/svg" width="32" height="32" viewBox="0 0 32 32">
          <circle cx="16" cy="16" r="15" fill="#C1272D"/>
          <circle cx="16" cy="16" r="11" fill="none" stroke="#FFF" stroke-width="4" stroke-dasharray="5.75"/>
        </svg>
        """;

    public T Place<T>(T component, float y = 320, float width = 0, float height = 0) where T : Component
    {
        var node = new Node(typeof(T).Name) { XY = new Vector2(480, y), Size = new Vector2(width, height) };
        // Added first so that the box lies behind the component. A width and height of 0 leave a
        // label without bounds.
        node.Add(new Box { Color = Color.FromBytes(0xF6, 0xE7, 0xC5), Radius = 10 });
        return node.Add(component);
    }
}
