namespace Platform.UI.Labels;

/// <summary>One laid-out line of a label: its segments left to right and its width.</summary>
public sealed record TextLine(IReadOnlyList<TextSegment> Segments, float Width)
{
    /// <summary>The line's text as shown.</summary>
    public string Text => string.Concat(Segments.Select(s => s.Text));
}
