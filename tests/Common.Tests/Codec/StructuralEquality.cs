/*
 * Walks two object graphs together by recursion and returns a text for the first difference, or
 * null when there is none. Difference settles nulls, types and simple values itself and hands
 * containers and other objects to a helper, which calls Difference again for each part with a
 * longer path. AssertEqual turns the text into a test failure. Visited objects are not remembered,
 * so the graphs must be free of cycles, and whether two places share one instance is not compared.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Common.Tests.Codec;

/// <summary>
/// Compares two object graphs member by member, the way the wire sees them: same runtime classes, equal
/// field values (fields marked not serialised are skipped), lists and arrays item by item, dictionaries by
/// key, pairs item by item. Reports the path of the first difference.
/// </summary>
public static class StructuralEquality
{
    public static void AssertEqual(object? expected, object? actual)
    {
        if (Difference(expected, actual, "record") is { } difference)
        {
            Assert.Fail(difference);
        }
    }

    public static string? Difference(object? expected, object? actual, string path)
    {
        if (expected is null || actual is null)
        {
            return expected is null && actual is null ? null : $"{path}: expected {Show(expected)}, got {Show(actual)}";
        }
        var type = expected.GetType();
        // The types must match exactly, not just be compatible; the casts to the same interface
        // below and the shared field walk depend on it.
        if (type != actual.GetType())
        {
            return $"{path}: expected a {type.Name}, got a {actual.GetType().Name}";
        }
        // String and decimal are not primitive types to reflection, so they are named here to be
        // compared as values and not field by field.
        if (type.IsPrimitive || type.IsEnum || expected is string or decimal)
        {
            return expected.Equals(actual) ? null : $"{path}: expected {Show(expected)}, got {Show(actual)}";
        }
        if (expected is DateTime time)
        {
            var other = (DateTime)actual;
            // DateTime's own equality looks at the ticks alone, so the kind is compared
            // separately: the same clock time as UTC and as local counts as a difference.
            return time.Ticks == other.Ticks && time.Kind == other.Kind ? null : $"{path}: expected {time:O} ({time.Kind}), got {other:O} ({other.Kind})";
        }
        // The collection cases come before the field walk so that inner details such as spare
        // capacity or version counters do not count. A KeyValuePair is not an ITuple and is
        // compared by its fields.
        return expected switch
        {
            IDictionary map => DictionaryDifference(map, (IDictionary)actual, path),
            IList list => ListDifference(list, (IList)actual, path),
            ITuple pair => TupleDifference(pair, (ITuple)actual, path),
            _ => FieldDifference(expected, actual, path),
        };
    }

    private static string? DictionaryDifference(IDictionary expected, IDictionary actual, string path)
    {
        if (expected.Count != actual.Count)
        {
            return $"{path}: expected {expected.Count} entries, got {actual.Count}";
        }
        // Entry order does not matter. With equal counts and unique keys, finding every expected
        // key also proves that the actual side has no extra one.
        foreach (DictionaryEntry entry in expected)
        {
            if (!actual.Contains(entry.Key))
            {
                return $"{path}[{entry.Key}]: missing";
            }
            if (Difference(entry.Value, actual[entry.Key], $"{path}[{entry.Key}]") is { } difference)
            {
                return difference;
            }
        }
        return null;
    }

    private static string? ListDifference(IList expected, IList actual, string path)
    {
        if (expected.Count != actual.Count)
        {
            return $"{path}: expected {expected.Count} items, got {actual.Count}";
        }
        for (int i = 0; i < expected.Count; i++)
        {
            if (Difference(expected[i], actual[i], $"{path}[{i}]") is { } difference)
            {
                return difference;
            }
        }
        return null;
    }

    private static string? TupleDifference(ITuple expected, ITuple actual, string path)
    {
        // No length check is needed, because equal runtime types have the same number of items.
        // Index 0 is reported as Item1, matching the C# names.
        for (int i = 0; i < expected.Length; i++)
        {
            if (Difference(expected[i], actual[i], $"{path}.Item{i + 1}") is { } difference)
            {
                return difference;
            }
        }
        return null;
    }

    private static string? FieldDifference(object expected, object actual, string path)
    {
        // Reflection does not return a base class's private fields from the derived type, so each
        // level is asked in turn; DeclaredOnly keeps inherited fields from being visited twice.
        for (var type = expected.GetType(); type is not null && type != typeof(object); type = type.BaseType)
        {
            var fields = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
            foreach (var field in fields.Where(field => !field.IsDefined(typeof(NonSerializedAttribute))))
            {
                if (Difference(field.GetValue(expected), field.GetValue(actual), $"{path}.{field.Name}") is { } difference)
                {
                    return difference;
                }
            }
        }
        return null;
    }

    /// <summary>
    /// Texts get quotation marks so that the word "null" can be told from a missing value in a
    /// message.
    /// </summary>
    private static string Show(object? value) => value switch
    {
        null => "null",
        string text => $"\"{text}\"",
        _ => value.ToString() ?? value.GetType().Name,
    };
}
