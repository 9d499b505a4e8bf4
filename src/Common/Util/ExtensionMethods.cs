namespace Common.Util;

/// <summary>Generic helpers over the records of the protocol library.</summary>
public static class ExtensionMethods
{
    /// <summary>
    /// A copy that shares nothing with <paramref name="value"/>, made by encoding it into a record stream and
    /// decoding that again; only what travels is copied.
    /// </summary>
    public static T? DeepClone<T>(this T? value)
        where T : class =>
        CEncryptor.DeserializeNoEncrypt<T>(CEncryptor.SerializeNoEncrypt(value));
}
