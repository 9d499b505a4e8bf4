using System.Text.Encodings.Web;
using System.Text.Json;

namespace Peers.Hosting;

/// <summary>
/// Writes the client's settings file for a running host: the server-info address and token, the codec's
/// key and IV, the web account key, the one-to-one rooms' default password and a data folder of its own, so a run against the peers never touches
/// the player's real cache or preferences. Key names are the client's snake_case setting names.
/// </summary>
public static class ClientSettingsFile
{
    private static readonly JsonSerializerOptions WriteOptions = new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Writes the file; the client's data folder is <paramref name="clientData"/>, or "data" beside the file.</summary>
    public static void Write(string path, PeerHost host, byte[] codecKey, byte[] codecIv, string? clientData = null)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var settings = new Dictionary<string, string>
        {
            ["server_info_url"] = host.ServerInfoAddress,
            ["server_info_token"] = host.AccessToken,
            ["web_api_key"] = host.WebApiKey,
            ["help_host"] = host.Http.BaseAddress,
            ["version_info_url"] = host.Http.BaseAddress + PeerHost.WebAccountPrefix + "version/info?",
            ["codec_key"] = Convert.ToBase64String(codecKey),
            ["codec_iv"] = Convert.ToBase64String(codecIv),
            ["data_folder"] = clientData ?? Path.Combine(folder, "data"),
            ["support_mail"] = "help@cardclient.house",
            ["kakao_text"] = "카카오톡 채널: 카드클라이언트 하우스",
            ["one_to_one_password"] = System.Security.Cryptography.RandomNumberGenerator.GetString("0123456789", 1),
        };
        var temporary = path + ".tmp";
        File.Delete(temporary);
        // The file holds the run's token and keys: created readable by its owner only.
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var file = new FileStream(temporary, options))
            JsonSerializer.Serialize(file, settings, WriteOptions);
        File.Move(temporary, path, overwrite: true);
    }
}
