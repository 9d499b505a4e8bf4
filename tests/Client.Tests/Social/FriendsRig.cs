using Client.Framework;
using Client.Social;
using Client.Tests.Framework.Support;
using Client.Tests.Lobby.Support;
using Common.Protocol;
using Platform.Core;

namespace Client.Tests.Social;

/// <summary>The lobby over the loopback lobby peer with the friends screen it builds and avatar rows for the faces.</summary>
internal sealed class FriendsRig : LobbyPeerRig
{
    public FriendsRig()
    {
        Tables.Avatars[101] = new FakeDataTables.AvatarRow(101, "avatar_101", "avatar_101_s");
        Tables.Avatars[202] = new FakeDataTables.AvatarRow(202, "avatar_202", "avatar_202_s");
    }

    public Friend_Manager Screen => World.Client().Instances.Get<Friend_Manager>() ?? throw new InvalidOperationException("no friends screen");

    public Friend_Search Search => World.FindFirst<Friend_Search>(includeInactive: true) ?? throw new InvalidOperationException("no search panel");

    /// <summary>The rows of a grid, in order.</summary>
    public static List<Friend_Data> Rows(Node grid) => [.. grid.Children.Select(c => c.GetBehaviour<Friend_Data>()!)];

    public void OpenFriends() => World.Client().Instances.Get<Client.Lobby.Renewal_Head>()!.Category_Change(Client.Lobby.Renewal_Head.Category.C_Friend);

    /// <summary>A friend list answer with the given friends, sequences from 1.</summary>
    public static PROTOCOL_L2C_FRIEND_LIST_RESP List(params CFriendInfo[] friends) => new() { m_FriendList = [.. friends] };

    public static CFriendInfo Friend(long seq, string nick = "친구", uint updated = 0, bool gifted = false, int costume = 101) => new()
    {
        m_UserSeq = seq,
        m_sNickName = nick,
        m_iCostume = costume,
        m_iLevel = 7,
        m_Chip = 123_450_000,
        m_Gold = 1_234_567,
        m_iUpdateDate = updated,
        m_bIsSendPresent = gifted,
    };

}
