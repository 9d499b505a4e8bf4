/*
 * Writes a settings file from a running peer host, loads it with the client's own loader and
 * compares the values, so writer and reader can't drift apart.
 */
using Client.Framework;
using Common.Util.Codec;
using Peers.Hosting;

namespace Client.Tests.Peers;

public sealed class ClientSettingsFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("peers-settings-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ClientLoadsTheFileThePeersWrite()
    {
        using var host = new PeerHost(TimeSpan.FromSeconds(30));
        var (key, iv) = (new byte[CodecKeys.Size], new byte[CodecKeys.Size]);
        // Makes the key differ from the iv, so swapping the two fields would fail below.
        Array.Fill(key, (byte)7);
        // The run folder doesn't exist yet, so Write has to create it.
        var path = Path.Combine(folder, "run", "settings.json");

        ClientSettingsFile.Write(path, host, key, iv);
        // The lookup returns null for every name, leaving the file to supply the values.
        var loaded = ClientSettingsLoader.Load(["--settings", path], _ => null, folder);

        Assert.Null(loaded.Problem);
        var settings = loaded.Settings;
        Assert.Equal(host.ServerInfoAddress, settings.ServerInfoUrl);
        Assert.Equal(host.AccessToken, settings.ServerInfoToken);
        Assert.Equal(host.WebApiKey, settings.WebApiKey);
        Assert.StartsWith(host.Http.BaseAddress, settings.VersionInfoUrl);
        Assert.EndsWith("/api/version/info?", settings.VersionInfoUrl);
        Assert.Equal(host.Http.BaseAddress, settings.HelpHost);
        Assert.Equal(key, Convert.FromBase64String(settings.CodecKey));
        Assert.Equal(iv, Convert.FromBase64String(settings.CodecIv));
        Assert.Equal(Path.Combine(folder, "run", "data"), settings.DataFolder);
        // The file holds a token and keys, so only its owner may read it; Windows has no such mode
        // bits.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
    }
}
