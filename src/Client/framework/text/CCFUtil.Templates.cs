using Client.Services;
using Common.Util;
using Platform.Storage;

namespace Client.Framework;

public static partial class CCFUtil
{
    private const string HoldemResourceRoot = "TexasHoldem/";
    private const string TemplateFolder = "/AssetBundles/BinFile/";

    /// <summary>The poker-card row of a card, the high ace looked up as the ace; the first match in table order.</summary>
    public static IPokerCardRow? GetPokerCardTh(eCardSuits suit, eCardRank rank)
    {
        var wanted = rank == eCardRank.HighAce ? eCardRank.Ace : rank;
        var rows = ClientContext.Current.Games.HoldemTemplates?.PokerCards;
        if (rows is null)
        {
            return null;
        }

        foreach (var row in rows)
        {
            if (row.m_CardSuits == suit && row.m_CardRanks == wanted)
            {
                return row;
            }
        }

        return null;
    }

    /// <summary>The small image of an avatar from the data tables.</summary>
    public static string? GetAvatarSpriteName(long avatarSeq) => ClientContext.Current.Data.DataTables.GetAvatar(unchecked((uint)avatarSeq))?.m_simageName;

    /// <summary>The root folder of a resource kind; empty text for None or an unknown value.</summary>
    public static string GetAssetRootPath(EResourceType resourceType) => resourceType switch
    {
        EResourceType.CCFUIGroup or EResourceType.UICtr or EResourceType.Object or EResourceType.GameBehaviour
            or EResourceType.GameRoot or EResourceType.UI3D or EResourceType.Sound => resourceType.ToString(),
        _ => string.Empty,
    };

    public static string CreateAssetPath(EResourceType resourceType, string resourceName) => GetAssetRootPath(resourceType) + "/" + resourceName;

    /// <summary>"TexasHoldem/{path}/{name}" of a resource row; empty text when the row is missing.</summary>
    public static string ObjectResourcePathByResourceId(uint resId)
    {
        IResourceDataRow? row = null;
        return ClientContext.Current.Games.HoldemTemplates?.TryGetResourceData(resId, out row) == true && row is not null
            ? HoldemResourceRoot + row.m_path + "/" + row.m_name
            : string.Empty;
    }

    /// <summary>The resource path of an object-data row's resource; empty text when the object row is missing.</summary>
    public static string ObjectResourcePathByObjectId(uint objectId)
    {
        IObjectDataRow? row = null;
        return ClientContext.Current.Games.HoldemTemplates?.TryGetObjectData(objectId, out row) == true && row is not null
            ? ObjectResourcePathByResourceId(row.m_ResourceID)
            : string.Empty;
    }

    public static string ObjectResourcePathByObject(IHoldemObject glObject) => ObjectResourcePathByObjectId(glObject.objectId);

    /// <summary>The id of the first object-data row whose resource is named <paramref name="name"/>; 0 when none is.</summary>
    public static uint GetObjectId(string name)
    {
        var templates = ClientContext.Current.Games.HoldemTemplates;
        if (templates?.ObjectData is not { } rows)
        {
            return 0;
        }

        foreach (var row in rows)
        {
            if (templates.TryGetResourceData(row.m_ResourceID, out var resource) && resource?.m_name == name)
            {
                return row.m_ID;
            }
        }

        return 0;
    }

    /// <summary>
    /// Where the hold'em template loader finds a downloaded template file. The name comes from downloaded lists, so
    /// only a plain file name inside the template folder is taken; anything else gives empty text and a log line.
    /// </summary>
    public static string PlatformPath(string filename)
    {
        if (SafeFileNames.TryCombine(AppPaths.PersistentData + TemplateFolder, filename, out var path))
        {
            return path;
        }

        Debug.LogWarning("A template file name that is not a plain file name was refused.");
        return string.Empty;
    }
}
