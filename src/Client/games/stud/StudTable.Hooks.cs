using Common.Protocol;
using Platform.Core;
using Platform.Routines;

namespace Client.Games.Stud;

// What the shared round asks of its game: the seat and money texts, the turn, the result and the controls each
// table draws its own way, and the records each game sends.
public abstract partial class StudTable<TPlayer, TOpen, TMade>
{
    public abstract void Active_BossIcon(int iSlot);

    /// <summary>The boss mark of a dealt street, shown a moment after the cards land.</summary>
    public abstract IEnumerator<Wait> Active_BossIconCR(int iSlot);

    public abstract void UpdateUI_TotalMoney(long money);

    /// <summary>Adds <paramref name="money"/> to a seat's bet of this game and shows the sum, or empties the label.</summary>
    public abstract void UpdateUI_PlayerBetMoney(int iSlot, bool isVisible, long money);

    public abstract void Active_player_wait(int iSlot, bool isActive);

    public abstract void Init_GameResult();

    /// <summary>Offers the room master's start button, or takes it away.</summary>
    public abstract void ui_Popup_Start(bool isActive);

    public abstract void Init_Variables();

    public abstract void InitRoomInfo();

    public abstract void Draw_MadeBonusEffect(int iSlot, bool isActive, long money);

    public abstract void Active_GameResult_Bottom_Btns(bool isActive);

    /// <summary>The game's made-hand and result effects hidden between games.</summary>
    protected abstract void HideEffects();

    /// <summary>The whole table reset between games, when a Wait ends a running result.</summary>
    protected abstract void ResetTable();

    /// <summary>Restarts the player's made-hand label with <paramref name="made"/>, stopping the one running.</summary>
    protected abstract void RestartMadeLabel(TMade? made);

    /// <summary>The PC's mouse-over amount of a betting button.</summary>
    public abstract void PC_hoverout(Node sender, bool ishover);

    protected abstract void SendSpreadAnswer();

    protected abstract void SendThrowOpen(CCard open, CCard thrown);

    protected abstract void SendReadCardList();
}
