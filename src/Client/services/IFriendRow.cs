using Common.Protocol;

namespace Client.Services;

/// <summary>One row of the friend screens: the friend it shows and what it does with the answer to a friend request.</summary>
public interface IFriendRow
{
    CFriendInfo? F_info { get; }

    void Request_Friend(int result);

    /// <summary>Shows the outcome of deleting this friend.</summary>
    void Request_Friend_Delete(int result) { }

    /// <summary>Shows the outcome of sending gold to this friend.</summary>
    void GetSendGold(int result) { }
}
