/*
 * Starts a separate writer process again and again, kills it after a short random delay and
 * inspects the file it was replacing. The folder is shared by the rounds, so later writers replace
 * what earlier ones left.
 */
using System.Diagnostics;

namespace Client.Tests.Files;

/// <summary>A process killed (SIGKILL) while it replaces a table-cache file leaves the old content or the new, whole.</summary>
public sealed class TableCacheKillTests : IDisposable
{
    private const int Kills = 12;

    private readonly string folder = Directory.CreateTempSubdirectory("client-cache-kill-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_kill_during_table_cache_writes_leaves_no_torn_file_in_place()
    {
        var random = new Random(20261228);
        for (int kill = 0; kill < Kills; kill++)
        {
            using var writer = StartWriter();
            // Waiting for this line keeps the kill from landing while the process is still
            // starting.
            Assert.Equal("writing", writer.StandardOutput.ReadLine());
            // Waits 1 to 39 ms, since the upper bound is exclusive.
            Thread.Sleep(random.Next(1, 40));
            writer.Kill();
            Assert.True(writer.WaitForExit(10_000), "the writer did not end");

            var content = File.ReadAllBytes(Path.Combine(folder, CacheWriter.Program.FileName));
            Assert.Equal(CacheWriter.Program.ContentLength, content.Length);
            // Content is one byte value repeated, so a mix of two writes shows up as differing
            // bytes.
            Assert.All(content, b => Assert.Equal(content[0], b));
        }
    }

    private Process StartWriter()
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add(typeof(CacheWriter.Program).Assembly.Location);
        start.ArgumentList.Add(folder);
        start.ArgumentList.Add("100000");
        return Process.Start(start)!;
    }
}
