/*
 * Tests of the build, run by starting the dotnet command and reading what it prints. One asks each
 * project for its analyzer and its list of banned calls; another writes a small probe project into
 * a temporary folder, builds it and compares the refused lines with the calls that should be
 * refused; the last compares output paths with those the start commands use. They share the Dotnet
 * helper, and the probe relies on one call per line, since the line number is what leads from an
 * error back to its call.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Zuvor.Journeys;

/// <summary>The build itself holds the game's projects to writing files only through the file store.</summary>
public sealed partial class BuildRuleTests : IDisposable
{
    /// <summary>Each writes by path, a line apiece.</summary>
    private static readonly string[] WritesByPath =
    [
        "new XDocument().Save(path);",
        "XmlWriter.Create(path);",
        "ZipFile.ExtractToDirectory(path, path);",
        "Path.GetTempFileName();",
        "Directory.CreateSymbolicLink(path, path);",
        "Directory.CreateTempSubdirectory();",
        "Directory.SetLastWriteTimeUtc(path, default);",
        "MemoryMappedFile.CreateFromFile(path);",
        "new SKFileWStream(path);",
        "new XmlDocument().Save(path);",
        "new XElement(\"a\").Save(path);",
        "ZipFile.CreateFromDirectory(path, path);",
        "ZipFile.Open(path, ZipArchiveMode.Update);",
        "new ZipArchive(Stream.Null).Entries[0].ExtractToFile(path);",
        "TarFile.ExtractToDirectory(Stream.Null, path, false);",
        "SKDocument.CreatePdf(path);",
        "new SKSvg().Save(path, SKColors.White);",
        "new TextWriterTraceListener(path);",
        "IsolatedStorageFile.GetUserStoreForApplication().CreateFile(path);",
        "Process.Start(path);",
        "File.WriteAllText(path, path);",
    ];

    /// <summary>The same work on streams, which is how the store's bytes are written: not refused.</summary>
    private static readonly string[] WritesToStreams =
    [
        "new XDocument().Save(Stream.Null);",
        "XmlWriter.Create(Stream.Null);",
        "new ZipArchive(Stream.Null, ZipArchiveMode.Create);",
        "new SKManagedWStream(Stream.Null);",
        "MemoryMappedFile.CreateNew(null, 1);",
        "Directory.Exists(path);",
    ];

    /// <summary>
    /// Paths from the repository's root. The list is kept by hand: a project that is not in it is
    /// not checked.
    /// </summary>
    private static readonly string[] Projects =
        ["src/engine/Zuvor.Engine.csproj", "src/client/Zuvor.Client.csproj", "src/standins/Zuvor.StandIns.csproj", "src/desktop/Zuvor.Desktop.csproj"];

    /// <summary>
    /// xUnit makes a new instance for each test case, so each has a folder of its own. The probe's
    /// build output goes there as well, and Dispose removes it all together.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zuvor-probe-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>Every project of the game is given the list of what writes by path, with the analyzer that refuses it.</summary>
    [Fact]
    public async Task Each_project_of_the_game_refuses_what_writes_by_path()
    {
        foreach (string project in Projects)
        {
            // With -getItem, msbuild evaluates the project and prints the items as JSON, without
            // building it. Node reuse is off so that no worker process stays behind.
            var items = JsonNode.Parse(await Dotnet("msbuild", Path.Combine(Repository.Root, project), "-getItem:AdditionalFiles", "-getItem:PackageReference", "-nodeReuse:false"))!["Items"]!;
            Assert.Contains(Path.Combine(Repository.Root, "src", "BannedSymbols.Files.txt"), items["AdditionalFiles"]!.AsArray().Select(file => (string?)file!["FullPath"]));
            Assert.Contains("Microsoft.CodeAnalysis.BannedApiAnalyzers", items["PackageReference"]!.AsArray().Select(package => (string?)package!["Identity"]));
        }
    }

    /// <summary>A file of the game's that writes by path does not build, call by call; the same work on a stream does.</summary>
    [Fact]
    public async Task A_file_that_writes_by_path_does_not_build()
    {
        string[] calls = [.. WritesByPath, .. WritesToStreams];
        string[] opening =
        [
            "using System.Diagnostics;", "using System.Formats.Tar;", "using System.IO.Compression;", "using System.IO.IsolatedStorage;",
            "using System.IO.MemoryMappedFiles;", "using System.Xml;", "using System.Xml.Linq;", "using SkiaSharp;", "using Svg.Skia;", "",
            "public static class Probe", "{", "    public static void Write(string path)", "    {",
        ];
        int firstLine = opening.Length;
        // Neither a target framework nor package versions are given here: they come from the props
        // files whose paths are passed to the build.
        await File.WriteAllTextAsync(Path.Combine(folder.FullName, "Probe.csproj"), """
            <Project Sdk="Microsoft.NET.Sdk">
              <ItemGroup>
                <PackageReference Include="SkiaSharp" />
                <PackageReference Include="Svg.Skia" />
              </ItemGroup>
            </Project>
            """);
        await File.WriteAllLinesAsync(Path.Combine(folder.FullName, "Probe.cs"), [.. opening, .. calls.Select(call => $"        {call}"), "    }", "}"]);

        // Built as a project of the game is, beside none of them.
        string said = await Dotnet("build", Path.Combine(folder.FullName, "Probe.csproj"), "-v:q", "-nologo", "--disable-build-servers",
            $"-p:DirectoryBuildPropsPath={Path.Combine(Repository.Root, "src", "Directory.Build.props")}",
            $"-p:DirectoryPackagesPropsPath={Path.Combine(Repository.Root, "Directory.Packages.props")}",
            $"-p:ArtifactsPath={Path.Combine(folder.FullName, "artifacts")}");

        // The same error can be printed more than once in a build's output, so repeats of a line
        // and code are dropped.
        var errors = Error().Matches(said).Select(error => (Line: int.Parse(error.Groups["line"].Value), Code: error.Groups["code"].Value)).Distinct().ToList();
        // Any other code would mean that the probe does not compile for a reason of its own, which
        // would say nothing about the rule.
        Assert.All(errors, error => Assert.Equal("RS0030", error.Code));
        Assert.Equal(
            WritesByPath.Select((call, i) => $"{firstLine + i + 1}: {call}"),
            errors.Select(error => error.Line).Distinct().Order().Select(line => $"{line}: {calls[line - firstLine - 1]}"));
    }

    /// <summary>./run and ./bench start the programs from the checkout's own artifacts, whatever props a folder adds.</summary>
    [Theory]
    [InlineData("src/desktop/Zuvor.Desktop.csproj", "Zuvor.Desktop")]
    [InlineData("sandbox/Zuvor.Sandbox.csproj", "Zuvor.Sandbox")]
    [InlineData("tests/benchmarks/Zuvor.Benchmarks.csproj", "Zuvor.Benchmarks")]
    public async Task The_programs_are_built_where_the_commands_start_them(string project, string name)
    {
        // The path is only evaluated, so the program need not have been built. Trim takes off the
        // line end that the command prints.
        string built = await Dotnet("msbuild", Path.Combine(Repository.Root, project), "-p:Configuration=Release", "-getProperty:TargetPath");
        Assert.Equal(Path.Combine(Repository.Root, "artifacts", "bin", name, "release", $"{name}.dll"), built.Trim());
    }

    /// <summary>
    /// Returns standard output followed by standard error. The exit code is not looked at, since
    /// the probe's build is meant to fail: callers judge by the text.
    /// </summary>
    private static async Task<string> Dotnet(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start)!;
        // Reading of the output starts before the errors are awaited. Read one after the other, a
        // full pipe on the unread side could block the child and this method with it.
        var output = process.StandardOutput.ReadToEndAsync();
        string errors = await process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync().WaitAsync(TimeSpan.FromMinutes(3));
        return await output + errors;
    }

    [GeneratedRegex(@"Probe\.cs\((?<line>\d+),\d+\): error (?<code>\w+)")]
    private static partial Regex Error();
}
