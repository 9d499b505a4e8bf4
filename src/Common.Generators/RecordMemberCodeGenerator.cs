using System.Collections.Generic;
using System.Linq;
using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Common.Generators;

/// <summary>
/// For every record class of the protocol library (a class marked serialisable), a class that reads its members
/// in the order the codec's writer describes them and writes them, one field after another with the shape of
/// each field's type called directly: the codec's per-member interpretation, a virtual call per member and one
/// per shape, then costs nothing. The code is ordinary code of the library, so it is compiled like the rest of
/// the codec; the codec checks at start-up that each class's members stand as it finds them by reflection.
/// </summary>
[Generator]
public sealed class RecordMemberCodeGenerator : IIncrementalGenerator
{
    private const string Codec = "global::Common.Util.Codec";
    private const string AtFirstCall = "[global::System.Runtime.CompilerServices.MethodImpl(" + Codec + ".FullyOptimized.AtFirstCall)]";

    private static readonly SymbolDisplayFormat TypeFormat = SymbolDisplayFormat.FullyQualifiedFormat;

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var records = context.SyntaxProvider.ForAttributeWithMetadataName(
                "System.SerializableAttribute",
                static (node, _) => node is ClassDeclarationSyntax,
                static (attributed, _) => Describe((INamedTypeSymbol)attributed.TargetSymbol))
            .Where(static record => record.HasValue)
            .Select(static (record, _) => record!.Value);
        context.RegisterSourceOutput(records, static (output, record) => output.AddSource(record.CodeName + ".g.cs", record.Source));
        context.RegisterSourceOutput(records.Collect(), static (output, all) => output.AddSource("RecordMemberCodes.g.cs", Registry(all)));
    }

    /// <summary>The generated class of one record class, or none for a class the codec does not build.</summary>
    private static (string MetadataName, string CodeName, string Source)? Describe(INamedTypeSymbol record)
    {
        if (record.IsAbstract || record.IsGenericType || record.IsStatic || record.ContainingType is not null)
        {
            return null;
        }
        string metadataName = record.ToDisplayString(SymbolDisplayFormat.CSharpErrorMessageFormat);
        string codeName = metadataName.Replace('.', '_');
        return (metadataName, codeName, MemberCode(record, codeName));
    }

    /// <summary>
    /// The record's members as the codec orders them: its own fields in declaration order first, then each base
    /// class's, ending with the root base's; fields marked not serialised stay out.
    /// </summary>
    private static List<IFieldSymbol> Members(INamedTypeSymbol record)
    {
        var members = new List<IFieldSymbol>();
        for (var type = record; type is not null && type.SpecialType != SpecialType.System_Object; type = type.BaseType)
        {
            members.AddRange(type.GetMembers().OfType<IFieldSymbol>().Where(field =>
                !field.IsStatic && !field.IsConst && !field.IsImplicitlyDeclared
                && !field.GetAttributes().Any(attribute => attribute.AttributeClass?.ToDisplayString() == "System.NonSerializedAttribute")));
        }
        return members;
    }

    private static string MemberCode(INamedTypeSymbol record, string codeName)
    {
        string recordType = record.ToDisplayString(TypeFormat);
        var members = Members(record);
        var shapes = new StringBuilder();
        var names = new StringBuilder();
        var binds = new StringBuilder();
        var writes = new StringBuilder();
        for (int i = 0; i < members.Count; i++)
        {
            var field = members[i];
            string fieldType = field.Type.ToDisplayString(TypeFormat);
            string place = "record." + field.Name;
            names.Append(i == 0 ? string.Empty : ", ").Append('"').Append(field.Name).Append('"');
            string shapeType = ShapeType(field.Type, fieldType, record.ContainingAssembly);
            shapes.Append($"    private readonly {shapeType} shape{i} = ({shapeType}){Codec}.WireShapes.For<{fieldType}>();\n");
            // Primitives, texts and enumerations never wait for a later record: they are read straight into the field.
            binds.Append(IsPrimitive(field.Type) || field.Type.SpecialType == SpecialType.System_String || field.Type.TypeKind == TypeKind.Enum
                ? $"        {place} = shape{i}.Bind(reader, described.Type({i}));\n"
                : $"        shape{i}.BindInto(reader, described.Type({i}), record, ref {place});\n");
            writes.Append($"        shape{i}.Write(writer, {place});\n");
        }
        // A class whose construction sets nothing is made with its constructor, which is the runtime's quickest way.
        string create = ConstructsNothing(record)
            ? $"\n    {AtFirstCall}\n    public override {recordType} Create() => new();\n"
            : string.Empty;
        return $$"""
            // <auto-generated/>
            #nullable disable
            namespace Common.Util.Codec.Generated;

            internal sealed class {{codeName}} : {{Codec}}.RecordMemberCode<{{recordType}}>
            {
            {{shapes}}
                public override string[] Names { get; } = [{{names}}];
            {{create}}

                {{AtFirstCall}}
                public override void Bind({{recordType}} record, {{Codec}}.RecordReader reader, {{Codec}}.ClassDescription described)
                {
            {{binds}}    }

                {{AtFirstCall}}
                public override void Write({{recordType}} record, {{Codec}}.GraphWriter writer)
                {
            {{writes}}    }
            }

            """;
    }

    /// <summary>
    /// Whether making an object of the class with its constructor leaves it as the codec's reader would find it
    /// without one, every field zero: neither the class nor a base has a field or property initialiser or a
    /// constructor without parameters that does anything.
    /// </summary>
    private static bool ConstructsNothing(INamedTypeSymbol record)
    {
        for (var type = record; type.SpecialType != SpecialType.System_Object; type = type.BaseType)
        {
            if (type.BaseType is null || type.Locations.All(location => !location.IsInSource))
            {
                return false;
            }
            var constructor = type.InstanceConstructors.FirstOrDefault(candidate => candidate.Parameters.Length == 0);
            if (constructor is null || (type.Equals(record, SymbolEqualityComparer.Default) && constructor.DeclaredAccessibility is not (Accessibility.Public or Accessibility.Internal)))
            {
                return false;
            }
            if (!constructor.IsImplicitlyDeclared && constructor.DeclaringSyntaxReferences.Any(reference =>
                    reference.GetSyntax() is not ConstructorDeclarationSyntax { Initializer: null, ExpressionBody: null, Body.Statements.Count: 0 }))
            {
                return false;
            }
            foreach (var member in type.GetMembers().Where(member => !member.IsStatic))
            {
                bool initialised = member.DeclaringSyntaxReferences.Any(reference => reference.GetSyntax() switch
                {
                    VariableDeclaratorSyntax variable => variable.Initializer is not null,
                    PropertyDeclarationSyntax property => property.Initializer is not null,
                    _ => false,
                });
                if (initialised)
                {
                    return false;
                }
            }
        }
        return true;
    }

    /// <summary>The codec's shape class for a field type: a sealed one where the type fixes it, so calls to it are direct.</summary>
    private static string ShapeType(ITypeSymbol type, string typeName, IAssemblySymbol library)
    {
        if (IsPrimitive(type))
        {
            return $"{Codec}.PrimitiveShape<{typeName}>";
        }
        switch (type)
        {
            case { SpecialType: SpecialType.System_String }:
                return Codec + ".StringShape";
            case INamedTypeSymbol { TypeKind: TypeKind.Enum, EnumUnderlyingType: { } underlying }:
                return $"{Codec}.EnumShape<{typeName}, {underlying.ToDisplayString(TypeFormat)}>";
            case IArrayTypeSymbol { Rank: 1, ElementType: var element }:
                return $"{Codec}.ArrayShape<{element.ToDisplayString(TypeFormat)}>";
            case INamedTypeSymbol { IsGenericType: true } generic
                when generic.OriginalDefinition.ToDisplayString() == "System.Collections.Generic.List<T>":
                return $"{Codec}.ListShape<{generic.TypeArguments[0].ToDisplayString(TypeFormat)}>";
            case INamedTypeSymbol { TypeKind: TypeKind.Class, IsAbstract: false, IsGenericType: false } named
                when SymbolEqualityComparer.Default.Equals(named.ContainingAssembly, library)
                    && named.GetAttributes().Any(attribute => attribute.AttributeClass?.ToDisplayString() == "System.SerializableAttribute"):
                return $"{Codec}.RecordShape<{typeName}>";
            default:
                return $"{Codec}.WireShape<{typeName}>";
        }
    }

    private static bool IsPrimitive(ITypeSymbol type) => type.SpecialType is SpecialType.System_Boolean or SpecialType.System_Byte
        or SpecialType.System_Int16 or SpecialType.System_UInt16 or SpecialType.System_Int32 or SpecialType.System_UInt32
        or SpecialType.System_Int64 or SpecialType.System_UInt64 or SpecialType.System_Double or SpecialType.System_DateTime;

    private static string Registry(IEnumerable<(string MetadataName, string CodeName, string Source)> records)
    {
        var cases = new StringBuilder();
        foreach (var record in records.OrderBy(record => record.MetadataName, System.StringComparer.Ordinal))
        {
            cases.Append($"        \"{record.MetadataName}\" => new Common.Util.Codec.Generated.{record.CodeName}(),\n");
        }
        return $$"""
            // <auto-generated/>
            #nullable enable
            namespace Common.Util.Codec;

            internal static partial class RecordMemberCodes
            {
                public static partial object? For(global::System.Type record) => record.FullName switch
                {
            {{cases}}        _ => null,
                };
            }

            """;
    }
}
