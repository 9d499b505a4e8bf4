namespace Common.Util.Codec;

/// <summary>The build-time member code of each record class, by the class's full name.</summary>
internal static partial class RecordMemberCodes
{
    /// <summary>A new <see cref="RecordMemberCode{T}"/> of <paramref name="record"/>, or null for a class without one.</summary>
    public static partial object? For(Type record);
}
