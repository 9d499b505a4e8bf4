namespace Platform.UI.Labels;

/// <summary>Where a run of text sits on its line: normal, or smaller and lowered or raised.</summary>
public enum ScriptKind
{
    Normal,
    Subscript,
    Superscript,
}
