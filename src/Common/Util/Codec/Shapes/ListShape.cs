using System.Formats.Nrbf;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Common.Util.Codec;

/// <summary>
/// Lists, as the system list class lays itself out: the item array at the list's capacity, the element
/// count and a change counter. The list is the first count items; the counter means nothing to a reader, but
/// the servers' formatter writes the list's own, and so do we. The item array is the list's own object too:
/// empty lists of one item type share one empty array, and the stream shows it.
/// </summary>
internal sealed class ListShape<T> : ReferenceShape<List<T>>, IListItems
{
    private const string ItemsMember = "_items";
    private const string SizeMember = "_size";
    private const string VersionMember = "_version";

    private static readonly MemberTypeSpec Int32 = MemberTypeSpec.ForPrimitive(NrbfPrimitive.Int32);
    private static readonly WireShape<int> Int32Shape = WireShapes.For<int>();

    private readonly ArrayShape<T> items;
    private readonly ClassLayout layout;

    public ListShape(ArrayShape<T> items)
    {
        this.items = items;
        MemberType = MemberTypeSpec.ForClass(WireName, inProtocolLibrary: false);
        layout = new ClassLayout(
            WireName,
            inProtocolLibrary: false,
            [ItemsMember, SizeMember, VersionMember],
            [items.MemberType, Int32, Int32]);
        Layouts = [layout];
    }

    public override MemberTypeSpec MemberType { [MethodImpl(FullyOptimized.AtFirstCall)] get; }

    public override ClassLayout[] Layouts { [MethodImpl(FullyOptimized.AtFirstCall)] get; }

    public override object Build(SerializationRecord record, GraphReader reader)
    {
        if (record is not ClassRecord members || !members.HasMember(SizeMember))
        {
            throw GraphReader.Mismatch(this, record);
        }
        int count = members.GetRawValue(SizeMember) as int? ?? throw GraphReader.Mismatch(this, record);
        object? items = members.HasMember(ItemsMember) ? members.GetRawValue(ItemsMember) : null;
        if (count == 0 && items is null)
        {
            return new List<T>();
        }

        var array = this.items.Expect(items, reader, out int capacity);
        if (count < 0 || count > capacity)
        {
            throw new CodecException($"a list claims {count} items in an array of {capacity}");
        }
        ArrayShape<T>.Charge(reader, capacity, count);
        var list = new List<T>(count);
        CollectionsMarshal.SetCount(list, count);
        this.items.Element.ReadArrayItems(array, reader, CollectionsMarshal.AsSpan(list));
        return list;
    }

    public WireShape Items { [MethodImpl(FullyOptimized.AtFirstCall)] get => items; }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public override object Build(RecordReader reader, in ObjectHeader header)
    {
        var members = header.Class ?? throw RecordReader.Mismatch(this, header.Kind);
        if (reader.InStreamOrder)
        {
            return BuildInStreamOrder(reader, members);
        }
        int itemsAt = -1;
        SlotType itemsSlot = default;
        int? count = null;
        for (int i = 0; i < members.Count; i++)
        {
            var name = members.Name(reader.Stream, i);
            if (name.SequenceEqual("_items"u8))
            {
                itemsAt = reader.At;
                itemsSlot = members.Type(i);
            }
            else if (name.SequenceEqual("_size"u8))
            {
                count = Int32Shape.Bind(reader, members.Type(i));
                continue;
            }
            reader.SkipValue(members.Type(i));
        }
        if (count is not { } size)
        {
            throw RecordReader.Mismatch(this, header.Kind);
        }
        int after = reader.At;
        var list = itemsAt < 0 ? null : BindItems(reader, itemsAt, itemsSlot, size);
        reader.At = after;
        return list ?? (size == 0 ? new List<T>() : throw new CodecException($"a list claims {size} items without an array"));
    }

    /// <summary>
    /// A list whose item array the stream writes later, as the servers lay a list out: the list is made now, so
    /// whatever refers to it can hold it, and filled when the array's record is read.
    /// </summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    private List<T> BuildInStreamOrder(RecordReader reader, ClassDescription members)
    {
        int? itemsId = null;
        int size;
        if (members.Layout == layout)
        {
            // Described as the writer describes a list: the item array, the size, then the change counter.
            itemsId = ReadItemsReference(reader, members.Type(0));
            size = reader.ReadPrimitive<int>();
            reader.ReadPrimitive<int>();
        }
        else
        {
            int? count = null;
            for (int i = 0; i < members.Count; i++)
            {
                var name = members.Name(reader.Stream, i);
                if (name.SequenceEqual("_items"u8))
                {
                    itemsId = ReadItemsReference(reader, members.Type(i));
                }
                else if (name.SequenceEqual("_size"u8))
                {
                    count = Int32Shape.Bind(reader, members.Type(i));
                }
                else
                {
                    reader.SkipValue(members.Type(i));
                }
            }
            size = count ?? throw new CodecException($"a member of type {WireName} holds a list without its size");
        }
        var list = new List<T>();
        if (itemsId is { } id)
        {
            reader.ReferItems(id, this, list, size);
        }
        else if (size != 0)
        {
            throw new CodecException($"a list claims {size} items without an array");
        }
        return list;
    }

    /// <summary>The id of the item array a list refers to, or null for none; an array in place is not the servers' layout.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    private int? ReadItemsReference(RecordReader reader, SlotType slot)
    {
        var kind = slot.IsPrimitive ? throw RecordReader.MismatchPrimitive(items, slot.Code) : reader.ReadRecordKind();
        return kind switch
        {
            SerializationRecordType.ObjectNull => null,
            SerializationRecordType.MemberReference => reader.ReadInt32(),
            _ => throw RecordReader.NotInStreamOrder("a list holds its item array in place"),
        };
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void Fill(RecordReader reader, in ObjectHeader array, object list, int count)
    {
        if (!array.IsArray)
        {
            throw RecordReader.Mismatch(items, array.Kind);
        }
        reader.CheckArrayName(array, items);
        int capacity = array.Length;
        if (count < 0 || count > capacity)
        {
            throw new CodecException($"a list claims {count} items in an array of {capacity}");
        }
        ArrayShape<T>.Charge(reader, capacity, count);
        // Only a list of this shape waits for this shape's items.
        var filled = Unsafe.As<List<T>>(list);
        filled.Capacity = count;
        CollectionsMarshal.SetCount(filled, count);
        items.Element.BindArrayItems(reader, array, CollectionsMarshal.AsSpan(filled), ItemArray(filled));
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private List<T>? BindItems(RecordReader reader, int itemsAt, SlotType slot, int count)
    {
        reader.At = itemsAt;
        if (items.Expect(reader, slot, out _) is not { } array)
        {
            return null;
        }
        int capacity = array.Length;
        if (count < 0 || count > capacity)
        {
            throw new CodecException($"a list claims {count} items in an array of {capacity}");
        }
        ArrayShape<T>.Charge(reader, capacity, count);
        var list = new List<T>(count);
        CollectionsMarshal.SetCount(list, count);
        this.items.Element.BindArrayItems(reader, array, CollectionsMarshal.AsSpan(list), ItemArray(list));
        return list;
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    protected override void WriteBody(GraphWriter writer, List<T> value, int objectId)
    {
        writer.BeginClass(layout, objectId);
        writer.WriteReference(ItemArray(value), items);
        writer.Output.WriteInt32(value.Count);
        writer.Output.WriteInt32(ChangeCount(value));
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_items")]
    private static extern ref T[] ItemArray(List<T> list);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_version")]
    private static extern ref int ChangeCount(List<T> list);
}
