using Client.Tables;

namespace Client.Tests.Tables.Support;

/// <summary>A network box that records each showing and keeps its retry button.</summary>
public sealed class RecordingNetworkBox : INetworkErrorBox
{
    public List<(string Title, string Body)> Shown { get; } = [];

    public Action? Retry { get; private set; }

    public void Show(string title, string body, Action retry)
    {
        Shown.Add((title, body));
        Retry = retry;
    }
}
