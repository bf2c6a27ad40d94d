using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Orvantide.Game.Tests;

/// <summary>
/// Holds the build's own settings to failing on a package with a known vulnerability. A scratch project takes the
/// repository's build and package settings and one of its real packages, and restores against an advisory source served
/// here, which names that package's version as vulnerable.
/// </summary>
public sealed class AuditTests : IDisposable
{
    private const string Package = "LiteNetLib";
    private readonly string scratch = Directory.CreateTempSubdirectory("orvantide-audit-").FullName;
    private readonly HttpListener source = new();

    public void Dispose()
    {
        source.Close();
        Directory.Delete(scratch, recursive: true);
    }

    [Fact]
    public void A_package_with_a_known_vulnerability_fails_the_build()
    {
        string version = PinnedVersion();
        string address = Serve(
            new()
            {
                ["index.json"] =
                    """{"version":"3.0.0","resources":[{"@id":"{0}advisories/index.json","@type":"VulnerabilityInfo/6.7.0"}]}""",
                ["advisories/index.json"] =
                    """[{"@name":"all","@id":"{0}advisories/all.json","@updated":"2026-01-01T00:00:00Z"}]""",
                ["advisories/all.json"] =
                    $$$"""{"{{{Package.ToLowerInvariant()}}}":[{"severity":2,"url":"{0}advisory","versions":"[{{{version}}}]"}]}""",
            }
        );
        Write(scratch, address);

        var (exit, output) = Restore(scratch);

        Assert.True(
            exit != 0 && output.Contains("NU1903") && output.Contains($"'{Package}' {version}"),
            $"A restore with {Package} {version} under a high-severity advisory ended {exit}:\n{output}"
        );
    }

    // The version the repository pins, so that the restore needs nothing the build has not fetched already.
    private static string PinnedVersion()
    {
        string props = File.ReadAllText(Path.Combine(Repository.Root, "Directory.Packages.props"));
        string mark = $"Include=\"{Package}\" Version=\"";
        int start = props.IndexOf(mark, StringComparison.Ordinal) + mark.Length;
        return props[start..props.IndexOf('"', start)];
    }

    private string Serve(Dictionary<string, string> documents)
    {
        int port = FreePort();
        string address = $"http://127.0.0.1:{port}/";
        source.Prefixes.Add(address);
        source.Start();
        _ = Task.Run(async () =>
        {
            while (source.IsListening)
            {
                HttpListenerContext context;
                try
                {
                    context = await source.GetContextAsync();
                }
                catch (Exception) when (!source.IsListening)
                {
                    return;
                }
                string path = context.Request.Url!.AbsolutePath.TrimStart('/');
                context.Response.StatusCode = documents.ContainsKey(path) ? 200 : 404;
                if (documents.TryGetValue(path, out string? document))
                    context.Response.OutputStream.Write(Encoding.UTF8.GetBytes(document.Replace("{0}", address)));
                context.Response.Close();
            }
        });
        return address;
    }

    private static void Write(string folder, string address)
    {
        string root = Repository.Root;
        File.WriteAllText(
            Path.Combine(folder, "Directory.Build.props"),
            $"""
            <Project>
              <PropertyGroup><ArtifactsPath>$(MSBuildThisFileDirectory)artifacts</ArtifactsPath></PropertyGroup>
              <Import Project="{Path.Combine(root, "Directory.Build.props")}" />
            </Project>
            """
        );
        File.WriteAllText(
            Path.Combine(folder, "Directory.Packages.props"),
            $"""<Project><Import Project="{Path.Combine(root, "Directory.Packages.props")}" /></Project>"""
        );
        File.WriteAllText(
            Path.Combine(folder, "nuget.config"),
            $"""
            <configuration>
              <auditSources>
                <clear />
                <add key="advisories" value="{address}index.json" allowInsecureConnections="true" />
              </auditSources>
            </configuration>
            """
        );
        File.WriteAllText(
            Path.Combine(folder, "Scratch.csproj"),
            $"""<Project Sdk="Microsoft.NET.Sdk"><ItemGroup><PackageReference Include="{Package}" /></ItemGroup></Project>"""
        );
    }

    private static (int Exit, string Output) Restore(string folder)
    {
        var start = new ProcessStartInfo("dotnet", ["restore", "--nologo"])
        {
            WorkingDirectory = folder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // The test host's own build settings must not steer the scratch build.
        foreach (
            string name in start
                .Environment.Keys.Where(key => key.StartsWith("MSBuild", StringComparison.OrdinalIgnoreCase))
                .ToList()
        )
            start.Environment.Remove(name);
        using var restore = Process.Start(start)!;
        var error = restore.StandardError.ReadToEndAsync();
        string output = restore.StandardOutput.ReadToEnd();
        restore.WaitForExit();
        return (restore.ExitCode, output + error.Result);
    }

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
