using Client.Framework;
using Client.Tables;
using Peers.House.Content;
using Platform.Core;
using Platform.Storage;

namespace Benchmarks;

/// <summary>
/// A table's room rows from the house, read as the client reads its cache, so the table finds the row of the channel
/// it was opened on (without it a table opens the missing-channel box over its whole screen instead).
/// </summary>
internal static class HouseRoomRows
{
    /// <summary>
    /// Loads <paramref name="file"/> into the table type's loader unless one with <paramref name="row"/> is there
    /// already; read from a folder of its own so that a window run leaves the player's own cache as it was.
    /// </summary>
    public static void Load<TLoader, TRow>(World world, CTableManager.TABLETYPE type, string file, uint row)
        where TLoader : CTableLoader<TRow>, new()
        where TRow : CTableDatabase, ITableRecord<TRow>
    {
        var client = world.Client();
        if (client.Data.TableLoaders.GetValueOrDefault(type) is TLoader loaded && loaded.GetData(row) is not null)
        {
            return;
        }

        var folders = client.Folders;
        string folder = Directory.CreateTempSubdirectory("house-rows-").FullName;
        try
        {
            client.Folders = new AppFolders(folder);
            Directory.CreateDirectory(TableCache.BinFolderPath);
            File.WriteAllBytes(TableFile.PathOf(file), HouseContent.Load().Files[file]);
            var loader = new TLoader();
            loader._Load(file, new Dictionary<Type, IReadOnlyList<int>>());
            client.Data.TableLoaders = new Dictionary<CTableManager.TABLETYPE, ITableLoader>(client.Data.TableLoaders) { [type] = loader };
        }
        finally
        {
            client.Folders = folders;
            Directory.Delete(folder, recursive: true);
        }
    }
}
