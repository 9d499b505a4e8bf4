using System.Runtime.CompilerServices;

namespace Common.Util.Codec;

/// <summary>The primitive types of the record format by code: their system names and widths on the wire.</summary>
internal static class PrimitiveNames
{
    public const byte StringCode = 18;

    private static readonly string[] Names =
    [
        "", "System.Boolean", "System.Byte", "System.Char", "", "System.Decimal", "System.Double", "System.Int16",
        "System.Int32", "System.Int64", "System.SByte", "System.Single", "System.TimeSpan", "System.DateTime",
        "System.UInt16", "System.UInt32", "System.UInt64", "", "System.String",
    ];

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public static string Of(byte code) => code < Names.Length && Names[code].Length > 0 ? Names[code] : $"primitive {code}";

    /// <summary>The width of a primitive, or 0 for those of varying width (char, decimal, text) and unknown codes.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public static int Width(byte code) => code switch
    {
        // Boolean, Byte, SByte; Int16, UInt16; Int32, Single, UInt32; Double, Int64, TimeSpan, DateTime, UInt64.
        1 or 2 or 10 => 1,
        7 or 14 => 2,
        8 or 11 or 15 => 4,
        6 or 9 or 12 or 13 or 16 => 8,
        _ => 0,
    };
}
