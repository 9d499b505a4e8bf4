namespace Client.Games.Texas;

/// <summary>The records the table controller sends on its own, through the sender of the game being played.</summary>
public sealed record TableSends(Action ReadRoomInfo, Action ReadCardList, Action JoinComplete, Action SpreadCard, Action InQuiryReserve)
{
    public static TableSends Texas { get; } = new(
        CTexasHoldemPacket_Send.Send_ReadRoomInfo,
        CTexasHoldemPacket_Send.Send_ReadCardList,
        CTexasHoldemPacket_Send.Send_JoinComplete,
        CTexasHoldemPacket_Send.Send_SpreadCard,
        CTexasHoldemPacket_Send.Send_InQuiryReserve);

    public static TableSends Omaha { get; } = new(
        COmahaHoldemPacket_Send.Send_ReadRoomInfo,
        COmahaHoldemPacket_Send.Send_ReadCardList,
        COmahaHoldemPacket_Send.Send_JoinComplete,
        COmahaHoldemPacket_Send.Send_SpreadCard,
        COmahaHoldemPacket_Send.Send_InQuiryReserve);
}
