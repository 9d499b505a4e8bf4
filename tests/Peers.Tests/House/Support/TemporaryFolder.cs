namespace Peers.Tests.House.Support;

/// <summary>A folder of its own for one test's house data, removed afterwards.</summary>
internal sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("house-test-").FullName;

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
            // A house process killed mid-write may still hold a file for a moment; the temp folder is the system's to clear.
        }
    }
}
