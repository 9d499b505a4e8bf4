namespace Client.Services;

/// <summary>
/// The hold'em framework's template tables as its shared helpers read them. A table that cannot be loaded
/// answers null (lists) or false (lookups).
/// </summary>
public interface IHoldemTemplates
{
    /// <summary>The poker-card rows in the order they were loaded.</summary>
    IReadOnlyList<IPokerCardRow>? PokerCards { get; }

    /// <summary>The object-data rows in the order they were loaded.</summary>
    IReadOnlyList<IObjectDataRow>? ObjectData { get; }

    bool TryGetObjectData(uint id, out IObjectDataRow? row);

    bool TryGetResourceData(uint id, out IResourceDataRow? row);
}
