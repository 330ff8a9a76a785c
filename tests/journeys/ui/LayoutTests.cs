/*
 * Loads layouts from the built-in resources and from the bundle folders, and collects what goes
 * wrong as a list of messages, so that one run reports the broken layouts together. Problems turns
 * load exceptions into text and AssertNone fails with the joined text. A further test compares
 * relative paths across the resources folders.
 */
using Zuvor.StandIns;

namespace Zuvor.Journeys;

/// <summary>Loading a layout checks its components, bound fields, handlers, styles and assets.</summary>
public class LayoutTests
{
    [Fact]
    public void Every_built_in_layout_loads()
    {
        // Proves that the listing finds a known layout; an empty listing would let the next
        // assertion pass without loading anything.
        Assert.Contains(ZuvorResources.DIALOG_SIMPLE_POPUP_ALERT, Layout.PathsIn(Boot.Resources));
        AssertNone(Problems(Boot.Resources));
    }

    [Fact]
    public void Every_layout_of_every_bundle_loads()
    {
        var bundles = new DirectoryInfo(Path.Combine(Repository.Root, "bundles"));
        AssertNone(
            from bundle in bundles.Exists ? bundles.GetDirectories() : []
            from problem in Problems(AssetLibrary.FromFolder(bundle.FullName, Boot.Resources.Components, Boot.Resources))
            select $"bundles/{bundle.Name}/{problem}");
    }

    // All the resources folders merge into one, where the second would silently replace the first.
    [Fact]
    public void No_two_features_have_a_resource_of_the_same_path() => AssertNone(
        from folder in Directory.GetDirectories(Path.Combine(Repository.Root, "src"), "resources", SearchOption.AllDirectories)
        from file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
        group file by Path.GetRelativePath(folder, file) into same
        where same.Count() > 1
        select string.Join(" and ", same));

    /// <summary>
    /// A clean load records no exception and so yields null, which OfType drops. The query is lazy:
    /// layouts load only when AssertNone enumerates it.
    /// </summary>
    private static IEnumerable<string> Problems(AssetLibrary library) =>
        Layout.PathsIn(library).Select(path => Record.Exception(() => library.Load<Layout>(path))?.Message).OfType<string>();

    private static void AssertNone(IEnumerable<string> problems)
    {
        string report = string.Join('\n', problems.Distinct());
        Assert.True(report == "", report);
    }
}
