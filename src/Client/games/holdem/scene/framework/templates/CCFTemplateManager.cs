/*
 * Loads the hold'em tables lazily and serves them to the rest of the client through
 * IHoldemTemplates. A property such as PokerCard returns its loader if that holds rows; otherwise
 * ProcessLoadTable picks the loader type and file name, LoadTable reads the file, and AssignLoader
 * stores the new loader in the field the property then returns. OnCreated publishes the manager as
 * the client's HoldemTemplates and OnDestroyed withdraws it.
 */
using Client.Framework;
using Client.Services;
using Platform.Core;

namespace Client.Games.Holdem;

/// <summary>
/// Owns the four hold'em template tables and reads each on first use. A table that loaded no record is read
/// again at its next use; one that holds a record is kept for the run. It is the client's hold'em template seam
/// while the scene lives.
/// </summary>
public sealed class CCFTemplateManager : SingletonMonoBase<CCFTemplateManager>, IHoldemTemplates
{
    private const string FileExtension = ".bin";

    /// <summary>
    /// The loaders start empty rather than null; the zero count is what makes the first use read
    /// the file.
    /// </summary>
    private CCFHoldemPokerCardLoader? pokerCardLoader = new();
    private CCFHoldemObjectDataLoader? objectDataLoader = new();
    private CCFHoldemResourceDataLoader? resourceDataLoader = new();
    private CCFTexaspokerChannelLoader? texaspokerChannelLoader = new();

    /// <summary>
    /// &amp;&amp; binds tighter than ||, so this reads as "has rows, or the load step succeeded".
    /// The field is read again afterwards because the load replaces the loader. A file that gave no
    /// rows still counts as success, so callers can receive an empty loader; null means the load
    /// step failed.
    /// </summary>
    public CCFHoldemPokerCardLoader? PokerCard => pokerCardLoader is { } loader && loader.GetDic().Count > 0 || ProcessLoadTable(TemplateType.HoldemPokerCard) ? pokerCardLoader : null;

    public CCFHoldemObjectDataLoader? ObjectData => objectDataLoader is { } loader && loader.GetDic().Count > 0 || ProcessLoadTable(TemplateType.HoldemObjectData) ? objectDataLoader : null;

    public CCFHoldemResourceDataLoader? ResourceData => resourceDataLoader is { } loader && loader.GetDic().Count > 0 || ProcessLoadTable(TemplateType.HoldemResourceData) ? resourceDataLoader : null;

    public CCFTexaspokerChannelLoader? TexaspokerChannel => texaspokerChannelLoader is { } loader && loader.GetDic().Count > 0 || ProcessLoadTable(TemplateType.TexaspokerChannel) ? texaspokerChannelLoader : null;

    /// <summary>
    /// Builds a new list at each call, so callers that need the rows often should keep it. Null
    /// means the table could not be loaded, an empty list that it has no rows.
    /// </summary>
    IReadOnlyList<IPokerCardRow>? IHoldemTemplates.PokerCards => PokerCard is { } loader ? [.. loader.GetDic().Values] : null;

    IReadOnlyList<IObjectDataRow>? IHoldemTemplates.ObjectData => ObjectData is { } loader ? [.. loader.GetDic().Values] : null;

    /// <summary>
    /// The flag is static and outlives the instance, so it has to be cleared before another manager
    /// is used; OnDestroyed clears it as well.
    /// </summary>
    public static void SetShuttingDownFalse() => ShuttingDown = false;

    /// <summary>
    /// Goes through the properties, so asking for a loader may read its file. An unknown type gives
    /// null here, while ProcessLoadTable throws.
    /// </summary>
    public object? GetLoader(TemplateType type) => type switch
    {
        TemplateType.HoldemPokerCard => PokerCard,
        TemplateType.HoldemObjectData => ObjectData,
        TemplateType.HoldemResourceData => ResourceData,
        TemplateType.TexaspokerChannel => TexaspokerChannel,
        _ => null,
    };

    /// <summary>
    /// Reads the file even when the table already holds rows, and replaces the loader; the check
    /// for rows is in the properties.
    /// </summary>
    public bool ProcessLoadTable(TemplateType type)
    {
        // The enum member's name becomes the file name: HoldemPokerCard gives
        // "HoldemPokerCard.bin". Renaming a member therefore changes the file that is looked for.
        string filename = type + FileExtension;
        return type switch
        {
            TemplateType.HoldemPokerCard => LoadTable<CCFHoldemPokerCardLoader>(type, filename),
            TemplateType.HoldemObjectData => LoadTable<CCFHoldemObjectDataLoader>(type, filename),
            TemplateType.HoldemResourceData => LoadTable<CCFHoldemResourceDataLoader>(type, filename),
            TemplateType.TexaspokerChannel => LoadTable<CCFTexaspokerChannelLoader>(type, filename),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Not a hold'em template table."),
        };
    }

    /// <summary>Reads a fresh loader and puts it in place whatever the read answered; false only when the step itself failed.</summary>
    public bool LoadTable<TLoader>(TemplateType type, string filename)
        where TLoader : class, ICCFTemplateLoader, new()
    {
        try
        {
            var loader = new TLoader();
            // The result is ignored on purpose of the rule above: a partial read is put in place
            // with the rows it got. Assigning comes after reading, so an exception leaves the
            // earlier loader where it was.
            loader._Load(filename);
            AssignLoader(type, loader);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Debug.Write(LogSeverity.Error, $"The hold'em template table {type} could not be loaded: {e.Message}");
            return false;
        }
    }

    public void AssignLoader<TLoader>(TemplateType type, TLoader loader)
        where TLoader : class
    {
        switch (type)
        {
            case TemplateType.HoldemPokerCard:
                // A loader of the wrong class becomes null through "as", and the property then
                // reads the table again at its next use.
                pokerCardLoader = loader as CCFHoldemPokerCardLoader;
                break;
            case TemplateType.HoldemObjectData:
                objectDataLoader = loader as CCFHoldemObjectDataLoader;
                break;
            case TemplateType.HoldemResourceData:
                resourceDataLoader = loader as CCFHoldemResourceDataLoader;
                break;
            case TemplateType.TexaspokerChannel:
                texaspokerChannelLoader = loader as CCFTexaspokerChannelLoader;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(type), type, "Not a hold'em template table.");
        }
    }

    bool IHoldemTemplates.TryGetObjectData(uint id, out IObjectDataRow? row)
    {
        // Set beforehand because ?. skips the call when the table could not be loaded, which would
        // leave the variable unassigned; "== true" turns that skipped call into false.
        CCFData.CCFObjectData? found = null;
        bool ok = ObjectData?.GetData(id, out found) == true;
        row = found;
        return ok;
    }

    bool IHoldemTemplates.TryGetResourceData(uint id, out IResourceDataRow? row)
    {
        CCFData.CCFResourceData? found = null;
        bool ok = ResourceData?.GetData(id, out found) == true;
        row = found;
        return ok;
    }

    protected override void OnCreated() => World.Client().Games.HoldemTemplates = this;

    protected override void OnDestroyed()
    {
        var games = World.Client().Games;
        // Another manager may have registered itself in the meantime; only this one's own
        // registration is withdrawn.
        if (ReferenceEquals(games.HoldemTemplates, this))
        {
            games.HoldemTemplates = null;
        }

        ShuttingDown = false;
    }
}
