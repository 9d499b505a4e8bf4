namespace Common.Util;

/// <summary>Why or how a player leaves a room.</summary>
public enum eRoomLeaveState : byte
{
    ReserveLeave = 1,
    CancelLeave = 2,
    CompleteLeave = 3,
    ForceLeaveLoseChipExceedMaxValue = 4,
    ForceLeaveUserNotControl = 5,
    PlayerCountZero = 6,
    Kicked = 7,
    ForceLeave = 8,
}
