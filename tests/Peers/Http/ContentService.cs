/*
 * Answers from what the two groups and the block-name list hold at the moment of the request, so a
 * later change shows in the next answer. Answer strips the prefix and the version segment from the
 * path, then tries the generated XML documents before the stored files of each group, and falls
 * through to a 404.
 */
using System.Xml.Linq;
using Peers.Log;

namespace Peers.Http;

/// <summary>
/// The content server: under /cdn/&lt;client version&gt;/ it serves each group's version document and name
/// list, the block-name list and the files themselves, all built from <see cref="Tables"/>,
/// <see cref="Banners"/> and <see cref="BlockNames"/>.
/// </summary>
public sealed class ContentService : IHttpService
{
    public const string PathPrefix = "/cdn/";

    private const string BlockNameList = "BinFile/BlockName.xml";

    public ContentGroup Tables { get; } = new("BinFile/", "AssetBundleVersion.xml", "BinFile/BinNameList.xml");

    public ContentGroup Banners { get; } = new("Banner/", "BannerVersion.xml", "Banner/BannerNameList.xml");

    public List<string> BlockNames { get; } = [];

    public HttpAnswer Answer(LogEntry request)
    {
        // "/cdn/1.0/Banner/a.png" leaves "1.0/Banner/a.png" and then "Banner/a.png", so every
        // version gets the same content. The path must begin with the prefix, as the slice only
        // counts characters.
        var rest = request.Http!.Path[PathPrefix.Length..];
        var slash = rest.IndexOf('/');
        var relative = slash < 0 ? "" : rest[(slash + 1)..];
        if (relative == BlockNameList) return HttpAnswer.Xml(NameListXml("BlockName", BlockNames));
        foreach (var group in new[] { Tables, Banners })
        {
            if (relative == group.NameList) return HttpAnswer.Xml(NameListXml("fileName", group.Files.Select(f => f.Key)));
            if (relative == group.Folder + group.VersionDocument) return HttpAnswer.Xml(new XElement("version", group.Version).ToString());
            if (relative.StartsWith(group.Folder, StringComparison.Ordinal))
            {
                var name = relative[group.Folder.Length..];
                var file = group.Files.FirstOrDefault(f => f.Key == name);
                // A missing name yields a default pair with a null value; an empty file is still
                // answered with 200.
                if (file.Value is not null) return HttpAnswer.Bytes(file.Value);
            }
        }
        return HttpAnswer.Text($"no content at {relative}", 404);
    }

    private static string NameListXml(string root, IEnumerable<string> names) =>
        new XElement(root, names.Select(n => new XElement("name", n))).ToString();
}
