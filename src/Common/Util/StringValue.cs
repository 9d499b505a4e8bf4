namespace Common.Util;

/// <summary>Attaches a text to an enumeration member, read back through <see cref="StringEnum"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StringValue(string value) : Attribute
{
    public string Value { get; } = value;
}
