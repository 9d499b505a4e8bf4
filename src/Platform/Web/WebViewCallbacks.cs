namespace Platform.Web;

/// <summary>What a page reports to the code that opened it; a caller leaves out the ones it ignores.</summary>
public sealed record WebViewCallbacks
{
    /// <summary>A text the page posted through its message bridge, with the origin of the page the view showed.</summary>
    public Action<WebPageMessage>? Message { get; init; }

    /// <summary>The page could not be loaded: the address and what went wrong.</summary>
    public Action<string, string>? Error { get; init; }

    /// <summary>The server answered the page's address with an HTTP error status (400 and above).</summary>
    public Action<string, int>? HttpError { get; init; }

    /// <summary>A load of the address began.</summary>
    public Action<string>? Started { get; init; }

    /// <summary>The address finished loading.</summary>
    public Action<string>? Loaded { get; init; }

    /// <summary>The view is ready to load: the frame after it was made.</summary>
    public Action? Initialised { get; init; }

    /// <summary>The page asked to be closed (its script called window.close()).</summary>
    public Action? CloseRequested { get; init; }

    /// <summary>The page's input focus moved; a desktop view types into its fields itself and does not raise it.</summary>
    public Action<WebInputFocus>? InputFocus { get; init; }

    /// <summary>Kept so callers written for phone browsers can pass it; no desktop view raises it.</summary>
    public Action<string>? Hooked { get; init; }
}
