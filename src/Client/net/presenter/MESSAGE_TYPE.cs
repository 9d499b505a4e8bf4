namespace Client.Net;

/// <summary>The popup factory's box templates that the network side opens, with the factory's own numbers.</summary>
internal enum MESSAGE_TYPE
{
    /// <summary>Small message box, one or two buttons.</summary>
    S = 1,

    /// <summary>Medium message box, optionally with the full dim.</summary>
    M = 2,
}
