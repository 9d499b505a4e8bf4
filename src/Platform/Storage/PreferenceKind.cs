namespace Platform.Storage;

/// <summary>The type a preference was written with; reading it as another type yields the reader's default.</summary>
internal enum PreferenceKind
{
    Int,
    Float,
    String,
}
