using Client.Tables;
using Client.Tests.Framework.Support;

namespace Client.Tests.Tables.Support;

/// <summary>
/// A fresh client with a table manager that has loaded nothing yet, and a cache folder of its own to put table
/// files in.
/// </summary>
public sealed class TablesState : IDisposable
{
    public TablesState()
    {
        Manager = State.World.CreateRoot("TableManager").AddBehaviour<CTableManager>();
    }

    public FrameworkState State { get; } = new();

    public CTableManager Manager { get; }

    public void WriteTable(string fileName, byte[] bytes)
    {
        Directory.CreateDirectory(TableCache.BinFolderPath);
        File.WriteAllBytes(TableCache.BinFolderPath + fileName, bytes);
    }

    public void Dispose() => State.Dispose();
}
