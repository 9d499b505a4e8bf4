using Common.Protocol;

namespace Client.Games.Holdem;

/// <summary>The table object of one seated player: the hole cards as data and as card objects, the made hand and the pocket rank.</summary>
public sealed class CCFObj_PlayerHoldem : CCFObjectPlayer
{
    public const string TemplateName = "CCFObj_PlayerHoldem";

    public sealed class StatusInfo
    {
        /// <summary>The player is out of the hand.</summary>
        public bool isDie;

        public void Init() => isDie = true;
    }

    public CCFPlayerCardInfo? cardInfo;
    public CardTH?[] playerCards = [];
    public CTexasHoldemMadeInfo? madeInfo;
    public bool isChangeMade;
    public string poketRank = "";
    public int poketScore;
    public StatusInfo statusInfo = new();
    public bool isRoomMaster;
    public int slotIndex;

    public CCFPlayerCardInfo? CardInfo => cardInfo;

    public StatusInfo PlayerStatus => statusInfo;

    public int Index
    {
        get => slotIndex;
        set => slotIndex = value;
    }

    public IHoldemGameBehaviour? gameBehaviour => CCFS.Game_B_Holdem;

    private int HandSize => gameBehaviour?.IsOmaha == true ? 4 : 2;

    public override void Init()
    {
        base.Init();
        cardInfo?.Init();
        statusInfo.Init();
        RootObject?.SetActive(true);
        playerCards = new CardTH?[HandSize];
    }

    public override void Remove()
    {
        base.Remove();
        cardInfo?.Remove();
        RootObject?.SetActive(false);
    }

    /// <summary>
    /// The hole cards from the server's list. A list shorter than the hand fills the cards it has and leaves the
    /// rest empty, as after everyone folded; only a whole hand of mine names my pocket rank.
    /// </summary>
    public void SetCardInfo(IReadOnlyList<CCard?>? cards) => Fill(cards);

    /// <summary>The cards shown after everybody else folded: an absent card leaves its entry empty.</summary>
    public void SetCardInfo_all_fold(IReadOnlyList<CCard?>? cards) => Fill(cards);

    private void Fill(IReadOnlyList<CCard?>? cards)
    {
        if (cards is null || cards.Count == 0)
        {
            return;
        }

        int n = HandSize;
        playerCards = new CardTH?[n];
        for (int i = 0; i < n && i < cards.Count; i++)
        {
            playerCards[i] = cards[i] is { } card ? CardTH.From(card) : null;
        }

        if (IsMyPlayer() && cards.Count == n)
        {
            gameBehaviour?.SetPlayerPoketRank();
        }
    }
}
