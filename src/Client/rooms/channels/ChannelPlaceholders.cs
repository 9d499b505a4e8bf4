using Platform.Core;
using Platform.UI.Labels;

namespace Client.Rooms;

// Scene components of the channel screens that carry no behaviour: scenes place them, nothing calls them.

/// <summary>The labels and join looks of one gold room row.</summary>
public sealed class UIGoldChannelUnit : Behaviour
{
    public Label? roomNumber, enterMinMoney, roomTitle, seedGold, roomPerson;
    public Node? btnJoinOn, btnJoinOff, btnObserve;
}

public sealed class GoldWar : Behaviour;

public sealed class FriendWarRoom : Behaviour;

public sealed class ChannelChoice : Behaviour;

public sealed class NewLobbyChannel : Behaviour;

public sealed class OneTOOneManager : Behaviour;

public sealed class Channel_Set : Behaviour;
