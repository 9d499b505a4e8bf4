using System.Reflection.Metadata;
using Common.Util.Codec;

namespace Common.Util;

public partial class CEncryptor
{
    /// <summary>
    /// Turns the type names of a received stream into our types, by allow-list only: protocol records and
    /// enumerations by full name from the protocol library (the peer's library name and version do not
    /// matter), and the system shapes the records use (lists, dictionaries with their default comparers,
    /// pairs, optional values, arrays, primitives, texts) when their type arguments are allowed too.
    /// Every name is checked against the type the receiving member declares; no name is ever loaded.
    /// </summary>
    internal static class CurrentAssemblyDeserializationBinder
    {
        private const int ShownNameLength = 200;

        /// <summary>The shape that builds a referenced object: the declared one, or a record class derived from it.</summary>
        public static IReferenceShape BindReference(TypeName name, WireShape declared)
        {
            if (name.FullName == declared.WireName)
            {
                return (IReferenceShape)declared;
            }
            if (declared.MemberType.Kind == NrbfBinaryType.Class && IsPlain(name)
                && ProtocolLibrary.TryFind(name.FullName, out var type)
                && type.IsClass && declared.Type.IsAssignableFrom(type))
            {
                return (IReferenceShape)WireShapes.For(type);
            }
            Check(name, declared);
            return (IReferenceShape)declared;
        }

        /// <summary>Fails the decode unless <paramref name="name"/> names exactly the declared type.</summary>
        public static void Check(TypeName name, WireShape declared)
        {
            if (name.FullName != declared.WireName && !Names(name, declared.Type))
            {
                throw new CodecException($"the stream names {Shown(name)} where {declared.WireName} is expected");
            }
        }

        /// <summary>Whether <paramref name="name"/> is one of the generic <paramref name="definitions"/> over exactly <paramref name="argument"/>.</summary>
        public static bool NamesGenericOf(TypeName name, IReadOnlyCollection<string> definitions, WireShape argument) =>
            name.IsConstructedGenericType
            && definitions.Contains(name.GetGenericTypeDefinition().FullName)
            && name.GetGenericArguments() is [var only]
            && Names(only, argument.Type);

        private static bool Names(TypeName name, Type type)
        {
            if (type.IsSZArray)
            {
                return name.IsSZArray && Names(name.GetElementType(), type.GetElementType()!);
            }
            if (type.IsConstructedGenericType)
            {
                if (!name.IsConstructedGenericType
                    || name.GetGenericTypeDefinition().FullName != type.GetGenericTypeDefinition().FullName)
                {
                    return false;
                }
                var nameArguments = name.GetGenericArguments();
                var typeArguments = type.GetGenericArguments();
                if (nameArguments.Length != typeArguments.Length)
                {
                    return false;
                }
                for (int i = 0; i < typeArguments.Length; i++)
                {
                    if (!Names(nameArguments[i], typeArguments[i]))
                    {
                        return false;
                    }
                }
                return true;
            }
            return IsPlain(name) && name.FullName == type.FullName;
        }

        private static bool IsPlain(TypeName name) =>
            !name.IsArray && !name.IsConstructedGenericType && !name.IsPointer && !name.IsByRef;

        private static string Shown(TypeName name) =>
            name.FullName.Length <= ShownNameLength ? name.FullName : name.FullName[..ShownNameLength] + "…";
    }
}
