using Client.Framework;

namespace Client.Tables;

/// <summary>The network box of a client without message boxes yet: the failure is logged.</summary>
public sealed class LoggedNetworkErrorBox : INetworkErrorBox
{
    public void Show(string title, string body, Action retry) => Debug.Write(LogSeverity.Error, $"network box: {title}: {body}");
}
