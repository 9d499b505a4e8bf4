using Platform.Core;

namespace Client.Rooms;

/// <summary>One channel button of a game page: the room-table row it stands for.</summary>
public sealed class Channel_Info : Behaviour
{
    /// <summary>The channel: the id of its room-table row.</summary>
    public uint ID;
}
