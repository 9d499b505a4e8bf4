/*
 * Gives the table tests access to loaders and records whose template is known only by name at run
 * time. NewLoader closes the generic loader over the type found by RecordType, Rows takes the
 * records out of it, and AssertHolds compares each one with the values written to the file, using
 * the layout to choose the comparison.
 */
using System.Collections;
using System.Reflection;
using Benchmarks.Tables;
using Client.Tables;

namespace Client.Tests.Tables.Support;

/// <summary>Reads loaders and records of any template by reflection, so one check covers every template.</summary>
public static class RecordProbe
{
    /// <summary>
    /// Found once by scanning the assembly that holds CTableDatabase, so a new concrete subclass is
    /// included without being listed here.
    /// </summary>
    public static IReadOnlyList<Type> RecordTypes { get; } =
        [.. typeof(CTableDatabase).Assembly.GetTypes().Where(t => t.IsSubclassOf(typeof(CTableDatabase)) && !t.IsAbstract)];

    /// <summary>
    /// Throws when no record type, or more than one, has the name.
    /// </summary>
    public static Type RecordType(string name) => RecordTypes.Single(t => t.Name == name);

    /// <summary>A plain loader of the named template.</summary>
    public static ITableLoader NewLoader(string recordName) =>
        (ITableLoader)Activator.CreateInstance(typeof(CTableLoader<>).MakeGenericType(RecordType(recordName)))!;

    public static IReadOnlyList<CTableDatabase> Rows(ITableLoader loader)
    {
        // The loader's type argument is unknown at compile time, so both properties are reached by
        // name; renaming either one breaks this only at run time.
        var dictionary = loader.GetType().GetProperty("Loader_dic")!.GetValue(loader)!;
        var values = (IEnumerable)dictionary.GetType().GetProperty("Values")!.GetValue(dictionary)!;
        return [.. values.Cast<CTableDatabase>()];
    }

    public static object? Member(object record, string name) =>
        record.GetType().GetProperty(name, BindingFlags.Public | BindingFlags.Instance)!.GetValue(record);

    /// <summary>The record's stored fields: its public properties with an init accessor.</summary>
    public static IReadOnlyList<string> StoredFields(Type recordType) =>
        [.. recordType.GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(p => p.SetMethod is not null).Select(p => p.Name)];

    /// <summary>Every field of the record holds the value written for it.</summary>
    public static void AssertHolds(RecordLayout layout, IReadOnlyDictionary<string, object> written, CTableDatabase record)
    {
        foreach (var field in layout.Fields)
        {
            var expected = written[field.Name];
            var actual = Member(record, field.Name);
            if (field.Count is not null)
            {
                // Elements are boxed so that arrays of different element types share one
                // comparison, which covers length and order.
                Assert.Equal(((IEnumerable)expected).Cast<object>(), ((IEnumerable)actual!).Cast<object>());
            }
            else if (field.ValueSet is { } valueSet)
            {
                // An enum field must have the named type and also the written number.
                Assert.Equal(valueSet, actual!.GetType().Name);
                Assert.Equal(expected, Convert.ToInt32(actual, System.Globalization.CultureInfo.InvariantCulture));
            }
            else if (expected is float single)
            {
                // Comparing bits tells 0 from -0 and lets a NaN match only the same NaN.
                Assert.Equal(BitConverter.SingleToInt32Bits(single), BitConverter.SingleToInt32Bits((float)actual!));
            }
            else
            {
                Assert.Equal(expected, actual);
            }
        }
    }
}
