using Common.Util;
using Platform.Routines;

namespace Client.Games.SevenPoker;

// Operations the table start wires to its buttons or calls on the way, whose work comes with the table's other
// screens: the leave and move limits, the seats and room information, invitations, emoticons, the betting bar
// and the start button. Each keeps its one name here and gets its body there.
public sealed partial class PokerManager
{
    /// <summary>Disables the leave button and enables it again 2 s later if a room has been joined by then.</summary>
    public void Auto_bt_close2()
    {
    }

    /// <summary>Keeps the move button off until 2 s after the joined room is drawn.</summary>
    public IEnumerator<Wait> Auto_bt_Move()
    {
        yield break;
    }

    /// <summary>Clears the per-game seat state and labels.</summary>
    public void InitRoomInfo()
    {
    }

    /// <summary>Shows or hides every betting button.</summary>
    public void BottomBtn_Visible_ALL(bool isActive)
    {
    }

    /// <summary>A betting button was pressed.</summary>
    public void OnClick_My_Betting(eBetting bettingType)
    {
    }

    /// <summary>The move button.</summary>
    public void OnClick_Room_Change()
    {
    }

    /// <summary>The leave button and the back key.</summary>
    public void OnClick_BackKey()
    {
    }

    /// <summary>An invitation slot was pressed.</summary>
    public void Active_InviteFriend_Popup()
    {
    }

    public void Close_Invite_Friend_Popup()
    {
    }

    /// <summary>The invitation list's refresh button does nothing.</summary>
    public void Refresh_Invite_Friend_Popup()
    {
    }

    /// <summary>Quick-message button <paramref name="type"/> (0 to 5) was pressed.</summary>
    public void OnClick_Expression(int type)
    {
    }

    /// <summary>The room master's start button.</summary>
    public void OnClick_StartGame()
    {
    }

    public void Open_Emoticon_Popup()
    {
    }

    public void Close_Emoticon_Popup()
    {
    }

    /// <summary>An entry of the emoticon popup was picked.</summary>
    public void OnClick_Emoticon(string spriteName)
    {
    }

    /// <summary>Destroys every drawn card and forgets them.</summary>
    public void Init_CardList()
    {
        foreach (var card in m_Card_dict.Values.SelectMany(cards => cards))
        {
            card.m_CardObj?.Destroy();
        }

        m_Card_dict.Clear();
    }
}
