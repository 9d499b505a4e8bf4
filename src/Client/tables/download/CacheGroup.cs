namespace Client.Tables;

/// <summary>One group of cached files: its folder on the server and in the cache, its version document and its check text.</summary>
internal sealed record CacheGroup(string Folder, string VersionDocument, int CheckTextId, string CheckText)
{
    public static CacheGroup Tables { get; } = new(TableCache.BinFolder, "AssetBundleVersion.xml", 714, "리소스 버전 체크중 입니다.");

    public static CacheGroup Banners { get; } = new(TableCache.BannerFolder, "BannerVersion.xml", 972, "이벤트를 체크 중 입니다.");
}
