namespace Client.Framework;

public static partial class Util
{
    /// <summary>A room move of the badugi table is under way; the lobby clears it when it starts.</summary>
    public static bool Change_Room
    {
        get => ClientContext.Current.Instances.GetOrAdd(static () => new RoomMoveState()).Moving;
        set => ClientContext.Current.Instances.GetOrAdd(static () => new RoomMoveState()).Moving = value;
    }

    private sealed class RoomMoveState
    {
        public bool Moving { get; set; }
    }
}
