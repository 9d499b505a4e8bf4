using Platform.Rendering;

namespace Platform.UI.Labels;

/// <summary>A stretch of a label's plain text with one look: its colour code (null: the label's colour) and script.</summary>
public readonly record struct MarkupRun(int Start, int Length, Color4? Color, ScriptKind Script)
{
    public int End => Start + Length;
}
