
namespace Client.Games.Badugi;

// The exit button: a watcher leaves at once, a seated player reserves leaving after the game or cancels it; and the
// table's final exit, which comes with the pause and exit handling.
public sealed partial class badugi_manager
{
    public void Button_Exit()
    {
        if (bet_procced)
        {
            return;
        }

        bet_procced = true;
        if (MySeat is not { } me)
        {
            Packet_Send_Leave_Room_REQ();
            return;
        }

        // A day's loss at the limit leaves no choice: the leave stays reserved.
        me.User_Exit = MAX_MONEY.Count > 1 && m_OneDay_MaxLoseMoney <= -MAX_MONEY[1] || !me.User_Exit;
        Packet_Send_Leave_Room_REQ();
        Client.Framework.SoundManager.Instance?.PlaySound("se17_book_out");
        var exit = InfoUI_Manager.Current?.obj_INFO_Exit;
        exit?.FindChild("title_cancle")?.SetActive(me.User_Exit);
        exit?.FindChild("title")?.SetActive(!me.User_Exit);
    }

    /// <summary>The final exit from the table.</summary>
    public void Baduki_Game_EXIT()
    {
    }
}
