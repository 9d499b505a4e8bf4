using System.Text.Json;
using Peers.Hosting;

namespace Client.Tests.Startup.Support;

/// <summary>
/// The settings file a client in a real window of this process starts with against loopback servers: their
/// addresses and keys and a data folder of its own. No codec pair, so the one the test process configured stays.
/// </summary>
internal static class WindowClientSettings
{
    /// <summary>Writes "settings.json" into <paramref name="folder"/> and returns its path.</summary>
    public static string Write(string folder, PeerHost peers)
    {
        string path = Path.Combine(folder, "settings.json");
        File.WriteAllText(path, JsonSerializer.Serialize(new Dictionary<string, string>
        {
            ["server_info_url"] = peers.ServerInfoAddress,
            ["server_info_token"] = peers.AccessToken,
            ["web_api_key"] = peers.WebApiKey,
            ["version_info_url"] = peers.Http.BaseAddress + PeerHost.WebAccountPrefix + "version/info?",
            ["data_folder"] = Path.Combine(folder, "data"),
        }));
        return path;
    }
}
