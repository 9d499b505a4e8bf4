namespace Client.Services;

/// <summary>The badugi table's menu as the lobby's notices reach it.</summary>
public interface IBadugiMenu
{
    /// <summary>The created-room window; null while the menu has none.</summary>
    ICreatedRoomNotice? createRoomNotify { get; }
}
