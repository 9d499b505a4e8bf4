using Client.Games.Holdem;
using Common.Protocol;
using Platform.Animation;
using Platform.Core;
using Platform.ThreeD;

namespace Client.Games.Holba;

/// <summary>
/// The dealer: his body and animation states (the female or male names by the animator's object), the card in his
/// hand, the community card record, the pot money and the pot chips. The figure is the hold'em framework's dealer.
/// </summary>
public sealed partial class GameDealer_Holba : CCFObjectDealer
{
    public const string FemaleMark = "female";

    public enum eDealerAnimType
    {
        NONE = -1,
        Idle = 1,
        Spread = 2,
        LookAround = 3,
    }

    public DealerInfo? dealerInfo;
    public List<CCFUIChipHoldem> PotChipList = [];
    public PlayerCardInfo? cardInfo;
    public MeshRenderer? dealerObject;
    public Animator? animator;
    public Node? tfDealerCard;
    public CardTH communityCard = new();
    public string animStateName_Spread = "char_d_fe_hd_card_deal_{0}-{1}_ani";
    public string animStateName_Idle = "char_d_m_hd_card_deal_idle_ani";
    public string animIdleName = "char_d_fe_hd_card_deal_idle_{0}_{1}ani";
    public string animStateName_LookAround = "char_d_fe_hd_card_deal_idle_{0}_ani";
    public eDealerAnimType DealerAnimType = eDealerAnimType.NONE;
    public bool[] dealerLookAround_Available = new bool[4];
    public bool bCommunityCardOpen;

    /// <summary>The dealer at rest: his state names chosen, the community card blank, the pot empty, his card hidden and his body shown.</summary>
    public override void Init()
    {
        base.Init();
        SetAnimstring();
        communityCard.card = new CCard();
        communityCard.m_MaterialName = string.Empty;
        communityCard.m_2DSpriteName = string.Empty;
        dealerInfo = new DealerInfo();
        DealerAnimType = eDealerAnimType.Idle;
        cardInfo?.Init();
        tfDealerCard?.SetActive(false);
        dealerObject?.Node.SetActive(true);
        bCommunityCardOpen = false;
        animator?.CrossFade(animStateName_Idle, 0f);
    }

    public override void Remove()
    {
        dealerInfo = null;
        cardInfo?.Remove();
        dealerObject?.Node.SetActive(false);
        base.Remove();
    }

    /// <summary>The state names of the dealer the animator's object names: the female dealer's, else the male's; the rest state is the male's for both.</summary>
    public void SetAnimstring()
    {
        var names = DealerStateNames.Of(animator?.Node.Name.Contains(FemaleMark, StringComparison.Ordinal) == true);
        animStateName_Spread = names.Spread;
        animStateName_Idle = DealerStateNames.PlainIdle;
        animIdleName = names.IdleLevel;
        animStateName_LookAround = names.LookAround;
    }

    /// <summary>The pot money of the hand.</summary>
    public sealed class DealerInfo
    {
        public long potMoney;

        public long PotMoney => potMoney;

        public void GainPotMoney(long money) => potMoney += money;

        public void RemovePotMoney(long money) => potMoney -= money;

        public void SetPotMoney(long money) => potMoney = money;
    }
}
