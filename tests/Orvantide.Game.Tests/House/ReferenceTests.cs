using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Orvantide.Game.Tests;

/// <summary>
/// Holds each project, as this build made it, to the references that docs/architecture.md allows it. The test project
/// refers to those it would not otherwise build, so that building the tests alone builds all it reads.
/// </summary>
public sealed partial class ReferenceTests
{
    private static readonly string Bin = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", ".."));

    // Debug or release, as this test was built.
    private static readonly string Pivot = new DirectoryInfo(AppContext.BaseDirectory).Name;

    /// <summary>The assemblies of the shared framework that runs this test, which every project may use.</summary>
    private static readonly HashSet<string> Platform =
    [
        .. Directory
            .EnumerateFiles(RuntimeEnvironment.GetRuntimeDirectory(), "*.dll")
            .Select(path => Path.GetFileNameWithoutExtension(path)),
    ];

    public static TheoryData<string> Projects() => [.. Allowed().Keys];

    [Theory]
    [MemberData(nameof(Projects))]
    public void A_project_refers_only_to_what_the_architecture_allows(string project)
    {
        var allowed = Allowed()[project];
        var strays = ReferencesOf(project)
            .Where(name => !IsPlatform(name) && !allowed.Exists(name.StartsWith))
            .ToList();
        Assert.True(
            strays.Count == 0,
            $"Orvantide.{project} refers to {string.Join(", ", strays)}, which the architecture does not allow it."
        );
    }

    [Fact]
    public void The_server_never_loads_the_engine()
    {
        var reached = new HashSet<string>();
        var waiting = new Stack<string>(["Server"]);
        while (waiting.TryPop(out var project))
        {
            foreach (
                var name in ReferencesOf(project).Where(name => name.StartsWith("Orvantide.", StringComparison.Ordinal))
            )
            {
                if (reached.Add(name))
                    waiting.Push(name["Orvantide.".Length..]);
            }
        }
        Assert.DoesNotContain("Orvantide.Engine", reached);
        Assert.Contains("Orvantide.Rooms", reached);
    }

    /// <summary>The table "| `Project` | what it refers to |" under "References" in the architecture document.</summary>
    private static Dictionary<string, List<string>> Allowed()
    {
        var document = File.ReadAllText(Path.Combine(Repository.Root, "docs", "architecture.md"));
        var section = document[document.IndexOf("## References", StringComparison.Ordinal)..];
        return Row()
            .Matches(section[..section.IndexOf("\n\n", section.IndexOf('|'), StringComparison.Ordinal)])
            .ToDictionary(
                row => row.Groups[1].Value,
                row =>
                    row.Groups[2]
                        .Value.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
                        .Select(name => name.Trim('`'))
                        .Select(name =>
                            char.IsUpper(name[0]) && !name.Contains('.') && IsOurs(name) ? $"Orvantide.{name}" : name
                        )
                        .ToList()
            );
    }

    private static bool IsOurs(string name) => File.Exists(DllOf(name));

    private static bool IsPlatform(string name) => Platform.Contains(name);

    private static IEnumerable<string> ReferencesOf(string project)
    {
        using var file = File.OpenRead(DllOf(project));
        using var image = new PEReader(file);
        var metadata = image.GetMetadataReader();
        return
        [
            .. metadata.AssemblyReferences.Select(handle =>
                metadata.GetString(metadata.GetAssemblyReference(handle).Name)
            ),
        ];
    }

    private static string DllOf(string project) =>
        Path.Combine(Bin, $"Orvantide.{project}", Pivot, $"Orvantide.{project}.dll");

    [GeneratedRegex(@"^\| `(\w+)` \| ([^|]*) \|$", RegexOptions.Multiline)]
    private static partial Regex Row();
}
