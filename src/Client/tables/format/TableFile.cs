using Platform.Storage;

namespace Client.Tables;

/// <summary>
/// Reads a table file of the cache folder record by record: the records stand back to back from the first byte
/// to the last, with no header, count or terminator. Shared by every table that uses this file form.
/// </summary>
public static class TableFile
{
    /// <summary>The cache path of a table file: the persistent data folder + "/AssetBundles/BinFile/" + the name.</summary>
    public static string PathOf(string fileName) => TableCache.BinFolderPath + fileName;

    /// <summary>
    /// Reads every record of <paramref name="fileName"/> and hands each to <paramref name="take"/>, which answers
    /// false to refuse it. Reading stops at the first damage or refusal; records taken before it stay taken.
    /// </summary>
    public static TableFileResult ReadRecords<T>(string fileName, Func<T, bool> take)
        where T : CTableDatabase, ITableRecord<T>
    {
        if (!SafeFileNames.IsPlainName(fileName))
        {
            return new(TableFileStatus.CannotOpen, 0, "not a plain file name");
        }

        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(PathOf(fileName));
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return new(TableFileStatus.Missing, 0, "not in the cache");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new(TableFileStatus.CannotOpen, 0, e.Message);
        }

        var reader = new TableReader(bytes);
        var taken = 0;
        while (!reader.AtEnd)
        {
            T record;
            try
            {
                record = T.Load(reader);
            }
            catch (TableFormatException e)
            {
                return new(TableFileStatus.Damaged, taken, $"record {taken + 1}: {e.Message}");
            }

            if (!take(record))
            {
                return new(TableFileStatus.Refused, taken, $"record {taken + 1}: id {record.m_ID} refused");
            }

            taken++;
        }

        return new(TableFileStatus.Complete, taken, null);
    }
}
