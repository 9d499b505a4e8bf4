/*
 * Serves hold'em template rows from lists that a test fills. Cards and objects are also exposed
 * whole, in the order they were added, while objects and resources can be looked up by id. An
 * object row names its resource by id, so a test following that link adds both rows.
 */
using Client.Services;
using Common.Util;

namespace Client.Tests.Framework.Support;

/// <summary>Hold'em template tables as plain lists, in loading order.</summary>
public sealed class FakeHoldemTemplates : IHoldemTemplates
{
    public List<PokerCardRow> Cards { get; } = [];

    public List<ObjectRow> Objects { get; } = [];

    public List<ResourceRow> Resources { get; } = [];

    /// <summary>
    /// Returns the list itself, so rows added later show up in a view already handed out.
    /// </summary>
    public IReadOnlyList<IPokerCardRow>? PokerCards => Cards;

    public IReadOnlyList<IObjectDataRow>? ObjectData => Objects;

    public bool TryGetObjectData(uint id, out IObjectDataRow? row)
    {
        // Find scans from the start: with duplicate ids the first row wins, and no match leaves
        // row null.
        row = Objects.Find(o => o.m_ID == id);
        return row is not null;
    }

    public bool TryGetResourceData(uint id, out IResourceDataRow? row)
    {
        row = Resources.Find(r => r.m_ID == id);
        return row is not null;
    }

    public sealed record PokerCardRow(uint m_ID, eCardSuits m_CardSuits, eCardRank m_CardRanks, string m_MaterialName = "", string m_ResourceName = "", string m_2DSpriteName = "") : IPokerCardRow;

    public sealed record ObjectRow(uint m_ID, uint m_ResourceID) : IObjectDataRow;

    public sealed record ResourceRow(uint m_ID, string m_path, string m_name) : IResourceDataRow;
}
