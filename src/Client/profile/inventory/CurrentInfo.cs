using Client.Tables;
using Common.Protocol;
using Platform.Core;

namespace Client.Profile;

public sealed partial class Inven_Manager
{
    /// <summary>The item, avatar or present being used or received, for the answer that follows.</summary>
    public sealed class CurrentInfo
    {
        public CItemInfo? UseItemInfo;
        public CGameItemInfoTableTemplate? UseItemBase;
        public CAvatarInfo? UseAvatarInfo;
        public CPresentInfo? UsePresentInfo;

        /// <summary>The present row being received.</summary>
        public Node? moveObj;

        /// <summary>The present's detail text: its amount and kind.</summary>
        public string text = "";

        public long key;
    }
}
