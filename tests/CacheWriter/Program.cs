using Client.Tables;

namespace CacheWriter;

/// <summary>
/// Replaces one table-cache file again and again with whole contents of its own, until killed or the count is
/// done: the kill test ends it at a moment of its choosing and checks that no torn file is left in place.
/// </summary>
public static class Program
{
    /// <summary>The size of each content: large enough that a write takes a while to reach the disk.</summary>
    public const int ContentLength = 512 * 1024;

    public const string FileName = "table.bin";

    /// <summary>Arguments: the folder to write in and how many writes at most.</summary>
    public static int Main(string[] args)
    {
        ArgumentNullException.ThrowIfNull(args);
        string folder = args[0];
        int writes = int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture);
        for (int i = 0; i < writes; i++)
        {
            if (!TableCache.WriteFile(Content(i), folder, FileName, out var problem))
            {
                Console.Error.WriteLine(problem);
                return 1;
            }

            if (i == 0)
            {
                Console.Out.WriteLine("writing");
                Console.Out.Flush();
            }
        }

        return 0;
    }

    /// <summary>Write number <paramref name="index"/>: every byte the same, so a mix of two writes shows.</summary>
    public static byte[] Content(int index) => Enumerable.Repeat((byte)('A' + (index % 26)), ContentLength).ToArray();
}
