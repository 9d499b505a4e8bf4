namespace Client.Framework;

/// <summary>Marks a setting whose value must never be logged or shown; the settings loader registers it with the log's redactor.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SecretAttribute : Attribute;
