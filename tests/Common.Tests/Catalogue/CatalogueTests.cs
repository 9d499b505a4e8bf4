/*
 * Compares the protocol library with the expected catalogue in both directions. The theories take
 * their names from the catalogue and look each one up in the library by reflection, and the facts
 * list the library's types and fail on one the catalogue lacks. Records and data records share
 * AssertShape for declaration and fields and AssertStartingValues for a new instance, while
 * enumerations are compared member by member. A change to a protocol type therefore needs the
 * matching change in the catalogue.
 */
using System.Collections;
using System.Reflection;
using Common.Protocol;

namespace Common.Tests.Catalogue;

/// <summary>
/// Holds the protocol library to the expected catalogue: names, dispatch pairs, bases, fields in wire
/// order with their types and starting values, and every enumeration member.
/// </summary>
public class CatalogueTests
{
    public static TheoryData<string> RecordNames => Names(EntryKind.Record);

    public static TheoryData<string> DataNames => Names(EntryKind.Data);

    public static TheoryData<string> EnumNames => Names(EntryKind.Enum);

    [Theory]
    [MemberData(nameof(RecordNames))]
    public void RecordMatchesCatalogue(string name)
    {
        // The name came from these same entries, so the lookup finds one and the null-forgiving
        // mark holds.
        var entry = ExpectedCatalogue.Find(EntryKind.Record, name)!;
        var type = RequireClass(entry);

        // Needs a constructor without parameters, so a record that lacks one fails here with an
        // exception before anything is compared.
        var record = (PROTOCOL_BASE)Activator.CreateInstance(type)!;
        Assert.Equal((entry.Category, entry.Index), ((int)record.Category, (int)record.PacketIndex));
        AssertShape(entry, type);
        AssertStartingValues(type, record);
    }

    [Theory]
    [MemberData(nameof(DataNames))]
    public void DataRecordMatchesCatalogue(string name)
    {
        var entry = ExpectedCatalogue.Find(EntryKind.Data, name)!;
        var type = RequireClass(entry);

        AssertShape(entry, type);
        // A data record that can only be built with arguments has no starting state to check, so
        // just its shape is compared.
        if (type.GetConstructor(Type.EmptyTypes) is { } constructor)
        {
            AssertStartingValues(type, constructor.Invoke(null));
        }
    }

    [Theory]
    [MemberData(nameof(EnumNames))]
    public void EnumerationMatchesCatalogue(string name)
    {
        var entry = ExpectedCatalogue.Find(EntryKind.Enum, name)!;
        var type = WireType.Library.GetType(name);
        Assert.True(type is { IsEnum: true }, $"{entry.Source}: enumeration {name} is missing from the library");

        Assert.Equal(entry.Underlying, WireType.Describe(Enum.GetUnderlyingType(type)));
        // Public static fields are the members themselves, which leaves out the instance field
        // that holds an enum's value. Each value is widened to long, whatever the underlying type.
        var actual = type.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(f => new MemberSpec(f.Name, Convert.ToInt64(f.GetRawConstantValue(), System.Globalization.CultureInfo.InvariantCulture)));
        // The two sequences are compared in order, so a moved member fails even when its name and
        // value are unchanged.
        Assert.Equal(entry.Members, actual);
    }

    [Fact]
    public void EveryRecordClassIsInTheCatalogue()
    {
        // The opposite direction to the theories: a record class added to the library without a
        // catalogue entry is caught only here.
        AssertListed(EntryKind.Record, WireType.PacketRecords().Select(t => t.Name));
    }

    [Fact]
    public void EveryDataRecordIsInTheCatalogue()
    {
        AssertListed(EntryKind.Data, WireType.DataRecords().Select(t => t.Name));
    }

    [Fact]
    public void EveryEnumerationIsInTheCatalogue()
    {
        AssertListed(EntryKind.Enum, WireType.Enumerations().Select(t => t.FullName!));
    }

    [Fact]
    public void NoEntryIsListedTwice()
    {
        var duplicates = ExpectedCatalogue.Entries
            .GroupBy(e => (e.Kind, e.Name))
            .Where(g => g.Count() > 1)
            .Select(g => $"{g.Key.Name} ({string.Join(", ", g.Select(e => e.Source))})");
        Assert.Empty(duplicates);
    }

    private static TheoryData<string> Names(EntryKind kind) => [.. ExpectedCatalogue.OfKind(kind).Select(e => e.Name)];

    private static void AssertListed(EntryKind kind, IEnumerable<string> inLibrary)
    {
        var listed = ExpectedCatalogue.OfKind(kind).Select(e => e.Name).ToHashSet();
        // Shows just the unlisted names, sorted, so a failure says which entries are missing.
        Assert.Empty(inLibrary.Where(n => !listed.Contains(n)).Order());
    }

    private static Type RequireClass(CatalogueEntry entry)
    {
        var type = WireType.FindClass(entry.Name);
        Assert.True(type is not null, $"{entry.Source}: {entry.Name} is missing from the library");
        return type;
    }

    private static void AssertShape(CatalogueEntry entry, Type type)
    {
        Assert.True(Attribute.IsDefined(type, typeof(SerializableAttribute), inherit: false), $"{type.Name} is not serialisable");
        Assert.False(type.IsAbstract, $"{type.Name} must be constructible by a decoder");
        // A class that derives directly from object has no base in the catalogue, so object is
        // turned into null before comparing.
        Assert.Equal(entry.Base, type.BaseType == typeof(object) ? null : type.BaseType!.Name);

        var fields = WireType.OwnFields(type);
        Assert.All(fields, f => Assert.True(f.IsPublic, $"{type.Name}.{f.Name} is not public"));
        // Name, type and the nonserialized mark are joined into one line per field, so a failure
        // shows readable text. The order of the lines counts, because it is the order on the wire.
        var expected = entry.Fields.Select(f => $"{f.Name} {f.Type}{(f.NonSerialized ? " nonserialized" : "")}");
        var actual = fields.Select(f => $"{f.Name} {WireType.Describe(f.FieldType)}{(IsNotSerialized(f) ? " nonserialized" : "")}");
        Assert.Equal(expected, actual);
    }

    private static bool IsNotSerialized(FieldInfo field) => Attribute.IsDefined(field, typeof(NonSerializedAttribute));

    /// <summary>A freshly built record holds zero, false or null except where the catalogue names a default.</summary>
    private static void AssertStartingValues(Type type, object instance)
    {
        var presets = new Dictionary<string, string>();
        // Walks from the class up through its bases, since a new instance carries inherited fields
        // as well. It stops before PROTOCOL_BASE and object, which are not looked up in the
        // catalogue.
        for (var t = type; t is not null && t != typeof(PROTOCOL_BASE) && t != typeof(object); t = t.BaseType)
        {
            // The kind follows from the ancestry: a class under PROTOCOL_BASE is looked up among
            // the records, and others among the data records.
            var entry = ExpectedCatalogue.Find(typeof(PROTOCOL_BASE).IsAssignableFrom(t) ? EntryKind.Record : EntryKind.Data, t.Name);
            Assert.True(entry is not null, $"{t.Name} (a base of {type.Name}) is not in the catalogue");
            foreach (var (field, value) in entry.Presets)
            {
                // The derived class is visited first and TryAdd keeps the value already there. If
                // a class presets a field to A and its base presets it to B, A is expected.
                presets.TryAdd(field, value);
            }

            foreach (var spec in entry.Fields)
            {
                var field = t.GetField(spec.Name)!;
                var value = field.GetValue(instance);
                var where = $"{type.Name}.{spec.Name}";
                // A preset outranks the field's own default. It is written as an enum member's
                // name, so it is parsed with the field's type before comparing.
                if (presets.TryGetValue(spec.Name, out var preset))
                {
                    Assert.True(Equals(Enum.Parse(field.FieldType, preset), value), $"{where} should start as {preset}");
                }
                else
                {
                    AssertStartsAs(spec.Default, field.FieldType, value, where);
                }
            }
        }
    }

    private static void AssertStartsAs(string? expected, Type fieldType, object? value, string where)
    {
        switch (expected)
        {
            case null:
                // Value types are compared with a boxed default, such as 0 or false, and reference
                // types with null.
                var zero = fieldType.IsValueType ? Activator.CreateInstance(fieldType) : null;
                Assert.True(Equals(zero, value), $"{where} should start at zero, false or null");
                break;
            case "empty":
                Assert.True(value is ICollection { Count: 0 }, $"{where} should start as an empty collection");
                break;
            case "new":
                // The type must match exactly, so an instance of a derived class does not pass.
                Assert.True(value is not null && value.GetType() == fieldType, $"{where} should start as a new {fieldType.Name}");
                break;
            // Matches text that begins with a bracket and gives an array's length: "[5]" is
            // trimmed to 5, and the array must then hold five elements, all zero or null.
            case ['[', ..]:
                var length = int.Parse(expected.Trim('[', ']'), System.Globalization.CultureInfo.InvariantCulture);
                var array = Assert.IsAssignableFrom<Array>(value);
                Assert.Equal(length, array.Length);
                var empty = fieldType.GetElementType()!.IsValueType ? Activator.CreateInstance(fieldType.GetElementType()!) : null;
                Assert.All(array.Cast<object?>(), e => Assert.Equal(empty, e));
                break;
            default:
                var number = long.Parse(expected, System.Globalization.CultureInfo.InvariantCulture);
                // Converting to long lets one rule cover the different number types, and also bool
                // and enum fields, where true counts as 1.
                Assert.True(Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture) == number, $"{where} should start at {number}");
                break;
        }
    }
}
