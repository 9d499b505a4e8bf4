/*
 * Keeps the addresses the client asks to open, in call order, and launches nothing.
 */
using Client.Services;

namespace Client.Tests.Startup.Support;

internal sealed class RecordingBrowser : IExternalBrowser
{
    public List<string> Opened { get; } = [];

    public void OpenURL(string address) => Opened.Add(address);
}
