namespace Common.Util;

/// <summary>Reads an enumeration value as another numeric type without letting a bad conversion escape.</summary>
public static class EnumExtensions
{
    /// <summary>The value converted to <typeparamref name="T"/>, or T's default when it does not convert.</summary>
    public static T? GetValue<T>(this Enum value)
    {
        try
        {
            return (T)Convert.ChangeType(value, typeof(T), System.Globalization.CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is InvalidCastException or FormatException or OverflowException or ArgumentException)
        {
            return default;
        }
    }
}
