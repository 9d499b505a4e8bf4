namespace Client.Net;

public sealed partial class LobbyTcpManager
{
    /// <summary>The player's consumables that the lobby and the tables count down themselves.</summary>
    public sealed class ItemCnt
    {
        /// <summary>Forced-exit tickets.</summary>
        public int m_iForceoutItemCnt;

        /// <summary>Lucky-chance items.</summary>
        public int m_luckychanceItemCnt;

        /// <summary>The item sequence of one of the lucky-chance items.</summary>
        public long m_luckychanceItemSeq;
    }
}
