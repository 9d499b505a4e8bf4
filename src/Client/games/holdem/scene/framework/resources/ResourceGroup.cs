namespace Client.Games.Holdem;

/// <summary>A named list of templates loaded together into their pools.</summary>
public sealed class ResourceGroup(string key, IEnumerable<CCFResourceData> resources)
{
    public string Key { get; set; } = key;

    public List<CCFResourceData> Resources { get; } = [.. resources];
}
