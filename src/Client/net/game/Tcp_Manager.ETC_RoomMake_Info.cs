using Common.Util;

namespace Client.Net.Game;

public sealed partial class Tcp_Manager
{
    /// <summary>The room being made or joined, as the room choice screens set it for the senders and tables.</summary>
    public sealed class ETC_RoomMake_Info
    {
        public string m_sRoomTitle = "";
        public eRoomBetType m_eRoomBetType;
        public long m_nSeedMoney;
        public int m_nMaxMember;
        public bool Join;

        /// <summary>Seats of the hold'em room being entered (6 or 9).</summary>
        public int Holdem_current_max_member;
    }
}
