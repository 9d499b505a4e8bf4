using Client.Games.Baccarat;
using Client.Net.Game;
using Client.Tests.Games.Baccarat.Support;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Games.Baccarat;

/// <summary>The squeeze steps at a joined table: whose panel opens, the first step after a join, the open step that closes it, and the relayed changes.</summary>
public sealed class SqueezeTests : IDisposable
{
    private const long Other = 9_000_000_004;
    private readonly BaccaratRig rig = new();

    public SqueezeTests() => Tcp_Manager.userData.m_UserSeq = BaccaratRig.PlayerSeq;

    public void Dispose() => rig.Dispose();

    public static TheoryData<eBaccaratPlayState, long, bool, string> Squeezers => new()
    {
        { eBaccaratPlayState.Squeeze_OpenBanker3, BaccaratRig.PlayerSeq, true, "[바카라손]님이 카드를 오픈하고 있습니다." },
        { eBaccaratPlayState.Squeeze_OpenBanker3, Other, false, "[달빛포커]님이 카드를 오픈하고 있습니다." },
        { eBaccaratPlayState.Squeeze_OpenPlayer2, Other, false, "[달빛포커]님이 카드를 오픈하고 있습니다." },
        // A squeezer without a seat at the table is named by an empty name.
        { eBaccaratPlayState.Squeeze_OpenPlayer2, 77, false, "[]님이 카드를 오픈하고 있습니다." },
    };

    [Theory]
    [MemberData(nameof(Squeezers))]
    public void A_squeeze_step_opens_my_panel_when_I_squeeze_and_else_the_watchers_panel_under_the_squeezers_name(eBaccaratPlayState step, long squeezer, bool mine, string guide)
    {
        var table = Seated();

        Play(Deal(step, squeezer));

        var squeeze = table.squeezeMgr!;
        Assert.Equal((mine, true, guide), (squeeze.showSqueeze, squeeze.squeezeWaitPanel!.Node.ActiveSelf, squeeze.squeezeWaitPanel.guideLabel!.Text));
        Assert.Equal(table.cardBackSprName, squeeze.squeezeWaitPanel.card!.SpriteName);
    }

    [Fact]
    public void A_squeeze_step_for_a_card_not_dealt_opens_nothing()
    {
        var table = Seated();
        var play = Deal(eBaccaratPlayState.Squeeze_OpenBanker3, Other);
        play.m_BankerCards = [play.m_BankerCards![0], play.m_BankerCards[1], null];

        Play(play);

        Assert.False(table.squeezeMgr!.squeezeWaitPanel!.Node.ActiveSelf);
    }

    [Fact]
    public void The_open_step_after_a_squeeze_closes_the_panel_takes_the_back_off_at_once_and_shows_the_score_without_a_peel()
    {
        var table = Seated();
        var card = table.cardMgr!.playerCards!.card2!;
        Play(Deal(eBaccaratPlayState.SpreadPlayer2, 0));
        rig.Net.StepSeconds(1f);
        Play(Deal(eBaccaratPlayState.Squeeze_OpenPlayer2, BaccaratRig.PlayerSeq));
        Assert.True(card.cardback!.Node.ActiveSelf);

        Play(Deal(eBaccaratPlayState.OpenPlayer2, BaccaratRig.PlayerSeq));

        Assert.False(table.squeezeMgr!.squeezeWaitPanel!.Node.ActiveSelf);
        Assert.False(card.cardback.Node.ActiveSelf);
        Assert.Equal(("5", true), (table.cardMgr.playerCards.scoreLabel!.Text, table.cardMgr.playerCards.scoreObj!.ActiveSelf));
        Assert.Equal(table.cardMgr.playerCards.startPos, table.cardMgr.playerCards.Node.Transform.LocalPosition);
    }

    [Fact]
    public void The_first_step_after_a_join_in_a_squeeze_lays_the_dealt_cards_and_opens_the_watchers_panel_for_that_card()
    {
        var table = rig.Joined();
        var cards = table.cardMgr!;

        Play(Deal(eBaccaratPlayState.Squeeze_OpenPlayer2, Other));

        Assert.All(new[] { cards.playerCards!.card1!, cards.playerCards.card2!, cards.bankerCards!.card1!, cards.bankerCards.card2! }, c => Assert.True(c.Node.ActiveSelf));
        Assert.Equal("card_2_7", cards.playerCards.card1!.spr!.SpriteName);
        Assert.True(table.squeezeMgr!.showSqueezeWait);
    }

    [Fact]
    public void A_relayed_change_on_a_channel_the_card_has_not_is_dropped_and_the_open_shows_the_face()
    {
        var table = Seated();
        Play(Deal(eBaccaratPlayState.Squeeze_OpenPlayer2, Other));
        var panel = table.squeezeMgr!.squeezeWaitPanel!;

        foreach (var channel in new[] { -1, 8, 9, 11, int.MaxValue })
        {
            rig.Deliver(new PROTOCOL_BC2C_SQUEZEE_NTF { x = channel, y = 40 });
        }

        Assert.Equal(table.cardBackSprName, panel.card!.SpriteName);
        rig.Deliver(new PROTOCOL_BC2C_SQUEZEE_NTF { z = -1, m_bCompleteOpen = true });
        rig.Net.StepSeconds(0.5f);
        Assert.Equal("card_2_8", panel.card.SpriteName);
    }

    private BaccaratMgr Seated()
    {
        var table = rig.Joined();
        rig.Deliver(new PROTOCOL_BC2C_JOIN_PLAY_RESP { m_PlayerInfo = BaccaratRig.Player(BaccaratRig.PlayerSeq, "바카라손", 2) });
        // A first step already synchronised the table, as it is in a round under way.
        Play(Deal(eBaccaratPlayState.SpreadCard, 0));
        rig.Net.StepSeconds(1f);
        return table;
    }

    private void Play(CBaccaratPlay play) =>
        rig.Deliver(new PROTOCOL_BC2C_PLAY_NTF { m_Play = play, m_nDeckCount = 400, m_ServerTick = 1_000, m_NextTick = 16_000 });

    /// <summary>Player 7♥ 8♥ (5), banker 2♣ 3♣ 4♣ (9).</summary>
    private static CBaccaratPlay Deal(eBaccaratPlayState step, long squeezer) => new()
    {
        m_ePlayState = step,
        m_PlayerCards = [Card(eCardSuits.Heart, eCardRank.Seven), Card(eCardSuits.Heart, eCardRank.Eight), null],
        m_BankerCards = [Card(eCardSuits.Club, eCardRank.Two), Card(eCardSuits.Club, eCardRank.Three), Card(eCardSuits.Club, eCardRank.Four)],
        m_iPlayerScore = 5,
        m_iBankerScore = 9,
        m_SqueezeUser = squeezer,
    };

    private static CBaccaratCard Card(eCardSuits suit, eCardRank rank) => new(new CCard(rank, suit)) { m_eCardStatus = eBaccaratCardState.eOpen };
}
