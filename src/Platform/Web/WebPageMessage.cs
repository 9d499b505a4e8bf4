namespace Platform.Web;

/// <summary>
/// A text a page posted through the message bridge. <see cref="Origin"/> is read from the address the view
/// itself showed when the message arrived ("https://host:port"), never from the message, so a page cannot claim
/// another site; null when the view was on no http or https address.
/// </summary>
public sealed record WebPageMessage(string Text, string? Origin);
