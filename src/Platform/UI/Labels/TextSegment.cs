using Platform.Rendering;

namespace Platform.UI.Labels;

/// <summary>A piece of one laid-out line in one look, at <see cref="X"/> from the line's start.</summary>
public readonly record struct TextSegment(string Text, Color4? Color, ScriptKind Script, float X, float Width);
