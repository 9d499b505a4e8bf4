namespace Client.Framework;

public static partial class Util
{
    /// <summary>A room move of the badugi table is under way; the lobby clears it when it starts.</summary>
    public static bool Change_Room
    {
        get => ClientContext.Current.Instances.GetOrAdd(static () => new RoomMoveState()).Moving;
        set => ClientContext.Current.Instances.GetOrAdd(static () => new RoomMoveState()).Moving = value;
    }

    /// <summary>The badugi table's loading panel, stored by that table when it starts.</summary>
    public static Platform.Core.Node? obj_Loading_panel
    {
        get => ClientContext.Current.Instances.GetOrAdd(static () => new RoomMoveState()).LoadingPanel;
        set => ClientContext.Current.Instances.GetOrAdd(static () => new RoomMoveState()).LoadingPanel = value;
    }

    /// <summary>The badugi table's screen-lock blocker, stored by that table when it starts.</summary>
    public static Platform.Core.Node? obj_emptyLockScreen
    {
        get => ClientContext.Current.Instances.GetOrAdd(static () => new RoomMoveState()).LockScreen;
        set => ClientContext.Current.Instances.GetOrAdd(static () => new RoomMoveState()).LockScreen = value;
    }

    private sealed class RoomMoveState
    {
        public bool Moving { get; set; }

        public Platform.Core.Node? LoadingPanel { get; set; }

        public Platform.Core.Node? LockScreen { get; set; }
    }
}
