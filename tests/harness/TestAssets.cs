using System.Reflection;
using System.Text;

namespace Zuvor.Testing;

public static class TestAssets
{
    /// <summary>A library of files written out in the test, whose layouts may use the components of one assembly.</summary>
    public static AssetLibrary Of(Assembly components, params IEnumerable<(string Name, string Text)> files) =>
        new(files.Select(file => new AssetFile(file.Name, () => Encoding.UTF8.GetBytes(file.Text))), new ComponentCatalog(components));
}
