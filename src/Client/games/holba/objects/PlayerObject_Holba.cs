using Platform.Core;

namespace Client.Games.Holba;

/// <summary>A seated player's 3D object; the exit attempt reads whether its hand is folded.</summary>
public sealed class PlayerObject_Holba : Behaviour
{
    public PlayerStatus statusInfo = new();
    public long playerSeq;
    public int slotIndex;
    public bool isRoomMaster;

    /// <summary>What the round has made of the seat.</summary>
    public sealed class PlayerStatus
    {
        public bool isDie;
    }
}
