namespace Peers.Http;

/// <summary>One group of the content server (the data tables or the banners): its version and its files in list order.</summary>
public sealed class ContentGroup(string folder, string versionDocument, string nameList)
{
    private readonly List<KeyValuePair<string, byte[]>> files = [];

    /// <summary>The folder in the content paths, such as "BinFile/".</summary>
    public string Folder { get; } = folder;

    public string VersionDocument { get; } = versionDocument;

    public string NameList { get; } = nameList;

    public string Version { get; set; } = "1";

    public IReadOnlyList<KeyValuePair<string, byte[]>> Files
    {
        get { lock (files) return files.ToArray(); }
    }

    /// <summary>Adds or replaces a file; a new file goes to the end of the name list.</summary>
    public ContentGroup Put(string name, byte[] bytes)
    {
        lock (files)
        {
            var at = files.FindIndex(f => f.Key == name);
            if (at < 0) files.Add(new(name, bytes));
            else files[at] = new(name, bytes);
        }
        return this;
    }
}
