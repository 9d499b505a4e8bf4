namespace Client.Services;

/// <summary>What a page tells its owner: a message posted through the bridge, and the start and end of each page load (with the address).</summary>
public sealed record WebViewHandlers(Action<string> Message, Action<string>? PageStarted = null, Action<string>? PageLoaded = null, Action<string>? Error = null);
