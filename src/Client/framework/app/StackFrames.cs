namespace Client.Framework;

/// <summary>
/// The stack frames an exception's text carries ("   at ..." lines): they belong in the log file a player can send,
/// not on a terminal or a screen where anyone looking reads them.
/// </summary>
public static class StackFrames
{
    private const string FramePrefix = "   at ";
    private const string EndOfInner = "   --- End of";

    /// <summary>The text without its stack frame lines.</summary>
    public static string Strip(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (!text.Contains(FramePrefix, StringComparison.Ordinal))
        {
            return text;
        }

        var kept = text.Split('\n').Where(line => !line.StartsWith(FramePrefix, StringComparison.Ordinal) && !line.StartsWith(EndOfInner, StringComparison.Ordinal));
        return string.Join('\n', kept).TrimEnd('\r', '\n');
    }
}
