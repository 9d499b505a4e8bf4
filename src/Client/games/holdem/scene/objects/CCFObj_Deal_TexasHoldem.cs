using Client.Framework;
using Common.Protocol;
using Platform.Animation;
using Platform.Core;
using Platform.ThreeD;

namespace Client.Games.Holdem;

/// <summary>
/// The hold'em table's dealer: the animated figure that deals seat by seat and idles between deals, and what
/// belongs to the middle of the table: the community cards, the pot and the chips piled on it.
/// </summary>
public partial class CCFObj_Deal_TexasHoldem : CCFObjectDealer
{
    public const string TemplateName = "CCFObj_Deal_TexasHoldem";

    public enum eDealerAnimType
    {
        NONE = -1,
        Idle = 1,
        Spread = 2,
        LookAround = 3,
    }

    public sealed class DealerInfo
    {
        public long potMoney;

        public long PotMoney => potMoney;

        public void SetPotMoney(long money) => potMoney = money;

        public void GainPotMoney(long money) => potMoney += money;

        public void RemovePotMoney(long money) => potMoney -= money;
    }

    public Node? tfDealerCard;
    public DealerInfo? dealerInfo = new();
    public List<CCFUIChipHoldem> PotChipList = [];
    public CCFPlayerCardInfo? cardInfo;
    public MeshRenderer? dealerObject;
    public Animator? animator;
    public List<CardTH>? communityCards;
    public eDealerAnimType DealerAnimType = eDealerAnimType.NONE;
    public bool[] dealerLookAround_Available = new bool[4];

    public CCFPlayerCardInfo? CardInfo => cardInfo;

    public Node? TfDealerCard => tfDealerCard;

    /// <summary>The HUD's pot-chip target's anchors.</summary>
    public Holdem_chip_parent? Pot_chip_parent => CCFS.Game_B_Holdem?.widget?.targetPotMoneyChip?.Node.GetBehaviour<Holdem_chip_parent>();

    private static IHoldemGameBehaviour? Game => CCFS.Game_B_Holdem;

    public override void Init()
    {
        SetAnimstring();
        communityCards = [];
        dealerInfo = new DealerInfo();
        DealerAnimType = eDealerAnimType.Idle;
        cardInfo?.Init();
        tfDealerCard?.SetActive(false);
        if (ProjectManager.Instance.renewalHoldem)
        {
            dealerObject?.Node.SetActive(false);
        }
    }

    public override void Remove()
    {
        dealerInfo = null;
        cardInfo?.Remove();
    }

    /// <summary>Dresses the dealer for the game and room size, then shows the model.</summary>
    public void SetChangeMat()
    {
        if (dealerObject is null)
        {
            return;
        }

        if (dealerObject.Node.GetBehaviour<MeterialChange>() is { } change && Game is { } game)
        {
            change.SetChangeMat((MeterialChange.eGameType)game.GetGameType());
        }

        dealerObject.Node.SetActive(true);
    }

    /// <summary>The community cards as card records, in board order; no list changes nothing.</summary>
    public void SetCardInfo(IReadOnlyList<CCard>? cards)
    {
        if (cards is null)
        {
            return;
        }

        communityCards ??= [];
        communityCards.Clear();
        foreach (var card in cards)
        {
            communityCards.Add(CardTH.From(card));
        }
    }

    public static int GetSpriteIndex(string cardBack) => cardBack switch
    {
        "card_back_b" => 1,
        "card_back_g" => 2,
        _ => 0,
    };

    public void ResetBettingLookAround() => Array.Clear(dealerLookAround_Available);
}
