/*
 * Exercises the gold jackpot ticker on a table rig: counting, glow, visibility by room type, the
 * sliding amount panel and scrolling winner notices. The constructor creates the lobby manager as
 * a gold room before it initialises the ticker, since the room type decides whether the ticker
 * shows. Tests feed amounts through Update and move time with Seconds, so label texts depend on
 * how many frames have passed. The static name helpers are checked directly, without stepping.
 */
using System.Numerics;
using Client.Framework;
using Client.Games.Holdem;
using Client.Net;
using Client.Tests.Games.Holdem.Support;
using Common.Util;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Tests.Games.Holdem;

/// <summary>The gold jackpot ticker: its count, glow and one-second gate, the room-type rule, the amount panel and the winner notices.</summary>
public sealed class GoldJackpotTests : IDisposable
{
    private readonly HoldemTableRig rig = new();
    private readonly LobbyTcpManager lobby;

    public GoldJackpotTests()
    {
        lobby = rig.World.CreateRoot("Lobby").AddBehaviour<LobbyTcpManager>();
        lobby.current_sub_t = eGameSubType.GoldGame;
        ClientPrefs.Store.SetInt(FrameworkPrefs.Nation, FrameworkPrefs.KoreanNation);
        Ticker.InIt(false);
        Seconds(0.1f);
    }

    public void Dispose() => rig.Dispose();

    private UIGoldJackpot Ticker => rig.Hud.goldJackpot!;

    private Label Amount => Ticker.labelGoldJackPotMoney!;

    /// <summary>
    /// Rounds up to whole frames, so at least the requested time passes; checks near a boundary
    /// leave a margin for this.
    /// </summary>
    private void Seconds(float seconds) => rig.Scene.Host.Step((int)MathF.Ceiling(seconds / rig.Scene.Host.FrameSeconds));

    /// <summary>
    /// The ticker reads its target from jackpotMoney, so the amount has to be stored before the
    /// update call.
    /// </summary>
    private void Update(ulong money)
    {
        Ticker.jackpotMoney = money;
        Ticker.UpdateGoldJackpot(false);
    }

    [Fact]
    public void A_new_amount_counts_up_from_the_shown_one_over_a_second()
    {
        Update(5_000_000);
        Assert.Equal("0", Amount.Text);

        Seconds(0.5f);
        ulong halfWay = ulong.Parse(Amount.Text.Replace(",", "", StringComparison.Ordinal), System.Globalization.CultureInfo.InvariantCulture);
        // Half of 5,000,000 is 2,500,000; the wide range proves that the count is under way
        // without fixing its easing or exact frame.
        Assert.InRange(halfWay, 1_000_000UL, 4_000_000UL);

        Seconds(0.6f);
        Assert.Equal("5,000,000", Amount.Text);
    }

    [Fact]
    public void A_second_amount_within_the_second_only_moves_the_glow_and_one_after_it_counts_on()
    {
        Update(5_000_000);
        Seconds(0.5f);
        Update(150_000_000);
        Assert.True(Ticker.objJackpotEffect!.ActiveSelf);

        // Brings the time since the first update to 1.1 seconds. The first count has finished at
        // its own target, and the amount sent at 0.5 seconds has not been queued for the label.
        Seconds(0.6f);
        Assert.Equal("5,000,000", Amount.Text);

        // The same amount has to be sent again to start a count, now that the second is over. The
        // label still reads 5,000,000 right after the call because counting starts from the shown
        // amount.
        Update(150_000_000);
        Assert.Equal("5,000,000", Amount.Text);
        Seconds(1.1f);
        Assert.Equal("150,000,000", Amount.Text);
    }

    [Fact]
    public void An_unchanged_amount_rewrites_the_label_grouped_and_starts_no_count()
    {
        Update(5_000_000);
        Seconds(1.2f);
        // A text that no count would produce shows that the next update writes the label itself,
        // even though the amount is the same.
        Amount.Text = "stale";

        Update(5_000_000);

        Assert.Equal("5,000,000", Amount.Text);
        Seconds(0.5f);
        Assert.Equal("5,000,000", Amount.Text);
    }

    /// <summary>
    /// The two amounts sit on either side of the limit: 99,999,999 stays dark and 100,000,000
    /// glows. The glow is set within the update call, without a step.
    /// </summary>
    [Theory]
    [InlineData(99_999_999UL, false)]
    [InlineData(100_000_000UL, true)]
    public void The_glow_lights_above_99_999_999(ulong money, bool glows)
    {
        Update(money);

        Assert.Equal(glows, Ticker.objJackpotEffect!.ActiveSelf);
    }

    [Theory]
    [InlineData(eGameSubType.Normal, false)]
    [InlineData(eGameSubType.Friend, false)]
    [InlineData(eGameSubType.GoldGame, true)]
    public void Chip_and_friend_rooms_hide_the_ticker_which_still_keeps_the_amount(eGameSubType room, bool shown)
    {
        lobby.current_sub_t = room;
        // InIt takes its starting amount from this static field, so it must be set first. The
        // previous amount starts at 0, and the count for 7,000,000 is still to come.
        LobbyTcpManager.m_goldJackPotMoney = 7_000_000;

        Ticker.InIt(false);
        Assert.Equal(shown, Ticker.Node.ActiveSelf);
        Assert.Equal((7_000_000UL, 0UL, false), (Ticker.jackpotMoney, Ticker.beforeJacpotMoney, Ticker.isLobby));

        // Even when the room type hides the ticker, an update stores the amount and switches the
        // glow object on.
        Update(120_000_000);
        Assert.Equal(120_000_000UL, Ticker.jackpotMoney);
        Assert.True(Ticker.objJackpotEffect!.ActiveSelf);
    }

    [Fact]
    public void A_click_slides_the_panel_open_flipping_the_arrow_as_it_starts_and_closed_flipping_it_back_as_it_ends()
    {
        var panel = Ticker.tfJackpotMoneyBg!;
        var arrow = Ticker.spriteJackpotOpen!;
        Assert.Equal(UIGoldJackpot.PanelClosedX, panel.Transform.LocalPosition.X);

        Ticker.OnClickGoldJackPot();
        Seconds(0.1f);
        Assert.Equal(SpriteFlip.Horizontal, arrow.Flip);
        // This second click falls 0.1 seconds into the slide and is ignored: the panel stays
        // marked as open and still reaches x 0 at about 0.55 seconds.
        Ticker.OnClickGoldJackPot();
        Assert.True(Ticker.isJackPotOpened);
        Seconds(0.45f);
        Assert.Equal(0f, panel.Transform.LocalPosition.X);

        Ticker.OnClickGoldJackPot();
        // At 0.3 seconds the closing slide is still running, so the arrow keeps its flip; by 0.55
        // seconds the panel is back at -201.5 and the flip is gone.
        Seconds(0.3f);
        Assert.Equal(SpriteFlip.Horizontal, arrow.Flip);
        Seconds(0.25f);
        Assert.Equal((-201.5f, SpriteFlip.None), (panel.Transform.LocalPosition.X, arrow.Flip));
    }

    /// <summary>
    /// Seeds 10000 to 10007 have names. The last two rows, one just past that range and one far
    /// below it, must give an empty name instead of failing.
    /// </summary>
    public static TheoryData<int, string> Channels => new()
    {
        { 10000, "500골드" },
        { 10001, "1천골드" },
        { 10002, "3천골드" },
        { 10003, "5천골드" },
        { 10004, "1만골드" },
        { 10005, "3만골드" },
        { 10006, "5만골드" },
        { 10007, "10골드" },
        { 10008, "" },
        { 1, "" },
    };

    [Theory]
    [MemberData(nameof(Channels))]
    public void A_gold_channel_is_named_by_its_seed(int channel, string name) => Assert.Equal(name, UIGoldJackpot.ConvertToChannelName(channel));

    [Fact]
    public void The_made_hands_of_a_jackpot_have_their_short_names()
    {
        // Each row takes one value below and one above the named hands, so both edges give empty
        // text: 8 to 10 are named in the first table and 4 to 6 in the second.
        Assert.Equal(["", "포카드", "스티플", "로티플", ""], new[] { 7, 8, 9, 10, 11 }.Select(UIGoldJackpot.GetJackPotMadeName));
        Assert.Equal(["", "써드", "세컨드", "골프", ""], new[] { 3, 4, 5, 6, 7 }.Select(UIGoldJackpot.GetHolbaMadeName));
    }

    /// <summary>
    /// The game type selects both the game's name and the hand table: made 9 is read from the
    /// first, made 5 from the second. The amount is split by Korean units, so 120,000,000 becomes
    /// 1억 (100,000,000) and 2000만 (20,000,000).
    /// </summary>
    [Theory]
    [InlineData(eGameType.TexasHoldem, 9, "하늘빛님이 홀덤 3천골드 채널에서 스티플 1억 2000만골드 획득!")]
    [InlineData(eGameType.BadugiHoldem, 5, "하늘빛님이 홀덤 바둑이 3천골드 채널에서 세컨드 1억 2000만골드 획득!")]
    public void A_winner_notice_names_the_winner_channel_hand_and_amount(eGameType game, byte made, string text) =>
        Assert.Equal(text, UIGoldJackpot.NoticeText(new CJackpotNotify { m_GameType = game, m_iChannelId = 10002, m_Nickname = "하늘빛", m_Made = made, m_JackpotMoney = 120_000_000 }));

    [Fact]
    public void A_notice_scrolls_from_the_right_for_its_time_then_the_amount_returns_right_aligned()
    {
        Update(5_000_000);
        Seconds(1.2f);
        Ticker.jackpotNotifyQueue.Enqueue(new CJackpotNotify { m_GameType = eGameType.TexasHoldem, m_iChannelId = 10001, m_Nickname = "달빛기사", m_Made = 8, m_JackpotMoney = 50_000_000 });
        Ticker.CRShowJackpotNotify = Ticker.StartRoutine(Ticker.ShowJackpotNotifyCR());

        // No frame has been stepped since StartRoutine, so the routine's first part, which sets
        // the flag, the alignment, the start position and the text, runs at once.
        Assert.True(Ticker.isShowJackpotNotice);
        Assert.Equal((TextAlignment.Left, new Vector3(255f, 4f, 0f)), (Amount.Alignment, Amount.Node.Transform.LocalPosition));
        Assert.StartsWith("달빛기사님이 홀덤 1천골드 채널에서 포카드", Amount.Text, StringComparison.Ordinal);
        Seconds(3f);
        Assert.InRange(Amount.Node.Transform.LocalPosition.X, -600f, 200f);
        // An amount arriving during a notice must not overwrite the notice text; it is shown after
        // the notice ends.
        Update(9_000_000);
        Assert.StartsWith("달빛기사", Amount.Text, StringComparison.Ordinal);

        // Brings the notice to 30.1 seconds. The label is back in its place and right aligned, but
        // the notice flag clears slightly later, within the next 0.4 seconds.
        Seconds(27.1f);
        Assert.Equal((TextAlignment.Right, new Vector3(245f, 4f, 0f)), (Amount.Alignment, Amount.Node.Transform.LocalPosition));
        Assert.True(Ticker.isShowJackpotNotice);
        Seconds(0.4f);
        Assert.False(Ticker.isShowJackpotNotice);
        // The count to 9,000,000 resumes from the 5,000,000 shown before the notice, so a leading
        // digit from 5 to 8 means it is still running.
        Assert.Matches("^[5-8],[0-9]{3},[0-9]{3}$", Amount.Text);
        Seconds(1.1f);
        Assert.Equal("9,000,000", Amount.Text);
    }

    [Fact]
    public void In_the_lobby_header_the_notice_and_the_amount_stand_further_right()
    {
        Ticker.InIt(true);

        // In a table the same places are x 255 for the notice and 245 for the amount, so the
        // header moves them by 30 and 35.
        Assert.Equal((new Vector3(285f, 4f, 0f), new Vector3(280f, 4f, 0f)), (Ticker.NoticeStart, Ticker.AmountPlace));
    }
}
