namespace Platform.Storage;

/// <summary>One stored preference: an integer, a float or a string, as it was last written.</summary>
internal readonly record struct PreferenceValue(PreferenceKind Kind, int Int, float Float, string? Text)
{
    public static PreferenceValue Of(int value) => new(PreferenceKind.Int, value, 0f, null);

    public static PreferenceValue Of(float value) => new(PreferenceKind.Float, 0, value, null);

    public static PreferenceValue Of(string value) => new(PreferenceKind.String, 0, 0f, value);
}
