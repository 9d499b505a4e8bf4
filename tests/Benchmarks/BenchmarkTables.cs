using BenchmarkDotNet.Attributes;
using Benchmarks.Tables;
using Client.Framework;
using Client.Tables;
using Platform.Hosting;
using Platform.Storage;

namespace Benchmarks;

/// <summary>
/// The start-up load of every data table from the cache: the 33 table files, each with a few hundred rows
/// (the product texts alone hold 135 strings a row), read into their loaders in one main-loop step.
/// </summary>
[MemoryDiagnoser]
public class BenchmarkTables
{
    public const int RowsPerTable = 300;

    private string folder = "";
    private AppFolders? previousFolders;

    public CTableManager Manager { get; private set; } = null!;

    [GlobalSetup]
    public void Setup()
    {
        folder = Directory.CreateTempSubdirectory("table-bench-").FullName;
        previousFolders = ClientContext.Current.Folders;
        ClientContext.Current.Folders = new AppFolders(folder);
        Directory.CreateDirectory(TableCache.BinFolderPath);
        foreach (var (name, bytes) in TableSamples.EveryTable(RowsPerTable))
        {
            File.WriteAllBytes(TableCache.BinFolderPath + name, bytes);
        }

        Manager = new HeadlessHost().World.CreateRoot("TableManager").AddBehaviour<CTableManager>();
    }

    [Benchmark]
    public void LoadEveryTable()
    {
        Manager.LoadLobyTable();
        Manager.Temple_Loader_Init();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        ClientContext.Current.Folders = previousFolders!;
        Directory.Delete(folder, recursive: true);
    }
}
