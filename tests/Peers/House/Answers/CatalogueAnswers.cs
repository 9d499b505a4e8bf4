using System.Collections;
using System.Collections.Frozen;
using System.Reflection;
using Common.Protocol;

namespace Peers.House.Answers;

/// <summary>
/// The answer the record catalogue pairs with a request, for the requests the house has no rules for yet: the
/// server-to-client record one index above the request in its category, with result 0, empty lists and
/// dictionaries, empty texts and nested records present, so a screen that reads it finds nothing rather than null.
/// A request with no such record (a notice, such as the keep-alive) has no answer.
/// </summary>
public static class CatalogueAnswers
{
    private const int MaxDepth = 4;

    private static readonly FrozenDictionary<(ePROTOCOL_CATEGORY, ushort), Type> AnswersByKey = BuildIndex();

    public static PROTOCOL_BASE? AnswerTo(PROTOCOL_BASE request) =>
        AnswersByKey.TryGetValue((request.m_Category, (ushort)(request.m_PacketIndex + 1)), out var type)
            ? (PROTOCOL_BASE)Filled(type, 0)!
            : null;

    /// <summary>The catalogue's answer carrying <paramref name="result"/> as its result, for a request the house refuses.</summary>
    public static PROTOCOL_BASE? Refusal<TResult>(PROTOCOL_BASE request, TResult result) where TResult : struct, Enum
    {
        var answer = AnswerTo(request);
        if (answer?.GetType().GetField("m_eResult") is { } field && field.FieldType == typeof(TResult)) field.SetValue(answer, result);
        return answer;
    }

    /// <summary>A record of <typeparamref name="T"/> filled as the catalogue's empty answer, for a house rule to set its own fields on.</summary>
    public static T Empty<T>() where T : PROTOCOL_BASE, new() => (T)Filled(typeof(T), 0)!;

    private static FrozenDictionary<(ePROTOCOL_CATEGORY, ushort), Type> BuildIndex()
    {
        var index = new Dictionary<(ePROTOCOL_CATEGORY, ushort), Type>();
        var records = typeof(PROTOCOL_BASE).Assembly.GetTypes()
            .Where(t => t.IsClass && !t.IsAbstract && typeof(PROTOCOL_BASE).IsAssignableFrom(t) && t.Name.Contains("2C_", StringComparison.Ordinal)
                        && t.GetConstructor(Type.EmptyTypes) is not null)
            .OrderBy(t => t.Name, StringComparer.Ordinal);
        foreach (var type in records)
        {
            var record = (PROTOCOL_BASE)Activator.CreateInstance(type)!;
            index.TryAdd((record.m_Category, record.m_PacketIndex), type);
        }
        return index.ToFrozenDictionary();
    }

    private static object? Filled(Type type, int depth)
    {
        if (type == typeof(string)) return "";
        if (type.IsArray) return Array.CreateInstance(type.GetElementType()!, 0);
        if (type.IsValueType || type.IsAbstract || type.GetConstructor(Type.EmptyTypes) is null) return null;
        var value = Activator.CreateInstance(type)!;
        if (value is IEnumerable || depth >= MaxDepth) return value;
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.FieldType.IsValueType || field.GetValue(value) is not null) continue;
            field.SetValue(value, Filled(field.FieldType, depth + 1));
        }
        return value;
    }
}
