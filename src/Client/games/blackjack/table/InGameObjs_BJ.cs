using Platform.Core;
using Platform.UI.Labels;

namespace Client.Games.Blackjack;

/// <summary>The table's scene objects as the controller reaches them; the scene supplies them, the hands excepted.</summary>
public sealed class InGameObjs_BJ
{
    public List<UserInfoUI> UserInfoUIs = [];
    public RoomInfo? RoomInfoUI;
    public Label? DeckCardCount;
    public Node? InsurancePopup, Waiting_Insure;
    public Node? DealerPos;
    public Node?[] InsurePos = new Node?[5];
    public Node? BettingTimer, BettingNotice;
    public Node? BettingPhaseUI, ActionPhaseUI;
    public List<Node> Betting_GoldChip_Btns = [];
    public Node? WatchPanel;
    public Node? objLoading;
    public Node? obj_wait;
    public Node? obj_waitForGameEnd;
    public Node? CardTomb;
    public List<UserHands> userHands = [];
    public UserHands DealerHands = new(UserHands.DealerPos, 0);
    public Node? Betting_Finish_Message, Nobody_Betting_Message, Dealer_NoBlackJack, ShuffleNotice, BetplzNotice;
    public Node? TurnTimer, TurnArrow;
    public Label? SmallToast;
    public Node? obj_INFO_EmoticonPopup;
    public Node? LastBottomWindow;

    /// <summary>The dealer's hand-value text.</summary>
    public Label? dealer_num_text => DealerPos?.GetChildAt(0)?.GetBehaviour<Label>();

    /// <summary>The betting clock's seconds.</summary>
    public Label? timer_num => BettingTimer?.GetChildAt(1)?.GetBehaviour<Label>();

    /// <summary>The holder both bottom bars slide in with.</summary>
    public Node? bottom_parent => ActionPhaseUI?.Parent;
}

/// <summary>The object templates the table makes its cards, chips, effects and questions from.</summary>
public sealed class Prefabs
{
    public Template? TurnTimer, Card, Chip;
    public Template? Eff_Win, Eff_Lose, Eff_Push, Eff_BlackJack, Eff_Bust, Eff_DealerBust, Eff_DealerBJ, Eff_PairBetArea;
    public Template? AskPopup;
}
