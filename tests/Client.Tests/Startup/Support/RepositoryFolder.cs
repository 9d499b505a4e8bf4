namespace Client.Tests.Startup.Support;

/// <summary>The checkout the tests were built from, found above their own folder.</summary>
internal static class RepositoryFolder
{
    public static string Root
    {
        get
        {
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
                if (File.Exists(Path.Combine(folder.FullName, "CardClient.slnx"))) return folder.FullName;
            throw new InvalidOperationException("the repository root is not above the tests");
        }
    }
}
