using System.Formats.Nrbf;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Common.Util.Codec;

/// <summary>
/// A record class of the protocol library. Its members are all instance fields except those marked not
/// serialised: its own fields in declaration order first, then each base class's, ending with the fields
/// of the root record base. A member may hold an object of a class derived from the field's type.
/// </summary>
internal sealed class RecordShape<T> : ReferenceShape<T> where T : class
{
    private readonly Lazy<Members> members;

    public RecordShape()
    {
        MemberType = MemberTypeSpec.ForClass(WireName, inProtocolLibrary: true);
        // Fields are bound on first use: a record may contain (lists of) its own class.
        members = new Lazy<Members>(() => new Members(WireName), LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public override MemberTypeSpec MemberType { [MethodImpl(FullyOptimized.AtFirstCall)] get; }

    public override void Prepare() => _ = members.Value;

    public override ClassLayout[] Layouts { [MethodImpl(FullyOptimized.AtFirstCall)] get => members.Value.Layouts; }

    public override object Build(SerializationRecord record, GraphReader reader)
    {
        if (record is not ClassRecord members)
        {
            throw GraphReader.Mismatch(this, record);
        }
        // As the standard reader does: no constructor runs, members not sent keep their zero value. The object
        // is as large as its class, whatever few members the stream describes.
        reader.Charge(this.members.Value.InstanceBytes);
        var value = RuntimeHelpers.GetUninitializedObject(typeof(T));
        reader.Register(record, value);
        foreach (var member in this.members.Value.All)
        {
            member.Read(value, members, reader);
        }
        return value;
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public override object Build(RecordReader reader, in ObjectHeader header)
    {
        var description = header.Class ?? throw RecordReader.Mismatch(this, header.Kind);
        var members = this.members.Value;
        reader.Charge(members.InstanceBytes);
        var value = members.Code.Create();
        reader.Register(header.Id, value);
        if (description.Layout == members.Layout)
        {
            // Described as the writer describes this class: its members in order, with their declared types.
            members.Code.Bind(value, reader, description);
            return value;
        }
        var map = description.MapTo(reader.Stream, members, members.Names);
        for (int i = 0; i < map.Length; i++)
        {
            if (map[i] >= 0)
            {
                members.All[map[i]].Bind(value, reader, description.Type(i));
            }
            else
            {
                reader.SkipValue(description.Type(i));
            }
        }
        return value;
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    protected override void WriteBody(GraphWriter writer, T value, int objectId)
    {
        var members = this.members.Value;
        if (members.TypesVary && !writer.IsDescribed(members.Layout))
        {
            var types = writer.MemberTypeBuffer(members.All.Length);
            for (int i = 0; i < types.Length; i++)
            {
                types[i] = members.All[i].MemberTypeOf(value);
            }
            writer.BeginClass(members.Layout, objectId, types);
        }
        else
        {
            writer.BeginClass(members.Layout, objectId);
        }
        members.Code.Write(value, writer);
    }

    public override bool MemberTypeVaries => !typeof(T).IsSealed;

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public override MemberTypeSpec MemberTypeOf(T value) =>
        value is null || value.GetType() == typeof(T) ? MemberType : WireShapes.For(value.GetType()).MemberType;

    [MethodImpl(FullyOptimized.AtFirstCall)]
    protected override IRecordBody BodyFor(T value) =>
        value is null || value.GetType() == typeof(T) ? this : (IRecordBody)WireShapes.For(value.GetType());

    private sealed class Members
    {
        public Members(string wireName)
        {
            All = SerialisedFields().Select(field => RecordMember.For(field, typeof(T))).ToArray();
            TypesVary = All.Any(member => member.MemberTypeVaries);
            Names = All.Select(member => System.Text.Encoding.UTF8.GetBytes(member.Name)).ToArray();
            Layout = new ClassLayout(
                wireName,
                inProtocolLibrary: true,
                All.Select(member => member.Name).ToArray(),
                All.Select(member => member.Shape.MemberType).ToArray());
            Layouts = [Layout];
            Code = RecordMemberCodes.For(typeof(T)) as RecordMemberCode<T>
                ?? throw new NotSupportedException($"{typeof(T).FullName} has no member code: the library was built without its generator");
            if (!Code.Names.SequenceEqual(All.Select(member => member.Name)))
            {
                throw new NotSupportedException(
                    $"{typeof(T).FullName}: the member code reads {string.Join(", ", Code.Names)}, but the class's members are {string.Join(", ", All.Select(member => member.Name))}");
            }
        }

        public RecordMember[] All { get; }

        /// <summary>The members read and written in straight-line code, where a stream describes them as the writer does.</summary>
        public RecordMemberCode<T> Code { get; }

        /// <summary>Whether a member may hold a value of a type other than the declared one.</summary>
        public bool TypesVary { get; }

        /// <summary>The members' names as they stand in a stream.</summary>
        public byte[][] Names { get; }

        /// <summary>An upper bound of an instance's size: no field is wider than eight bytes.</summary>
        public long InstanceBytes => 8L * All.Length;

        public ClassLayout Layout { get; }

        public ClassLayout[] Layouts { get; }

        private static IEnumerable<FieldInfo> SerialisedFields()
        {
            var names = new HashSet<string>(StringComparer.Ordinal);
            const BindingFlags declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            for (var type = typeof(T); type is not null && type != typeof(object); type = type.BaseType)
            {
                // Metadata tokens follow declaration order; reflection's own order is not promised.
                foreach (var field in type.GetFields(declared).Where(field => !field.IsDefined(typeof(NonSerializedAttribute))).OrderBy(field => field.MetadataToken))
                {
                    if (!field.IsPublic || !names.Add(field.Name))
                    {
                        throw new NotSupportedException(
                            $"{type.FullName}.{field.Name}: record fields travel by their plain names, so they must be public and unique");
                    }
                    yield return field;
                }
            }
        }
    }
}
