/*
 * Drives the high/low declaration of a Hi-Lo table from the state message that opens it to the
 * marks shown at the seats. The constructor seats the player and an opponent; Declaring then sends
 * the SelectHighLow state with a number of seconds left, which opens the panel and starts the
 * gauge. Tests press buttons, let rig time pass or send the server's notices, then read the
 * table's nodes. The four-of-a-kind flag has to be set before Declaring, since the buttons are set
 * up when the state arrives.
 */
using Client.Games.HiLo;
using Client.Tests.Games.HiLo.Support;
using Common.Protocol;
using Common.Util;
using static Peers.Scenarios.HiLo.HiLoHand;
using S = Common.Util.eHighLowRoundState;

namespace Client.Tests.Games.HiLo;

/// <summary>The high/low declaration: the three buttons and their sends, the four-of-a-kind rule, the gauge and the seats' marks.</summary>
public sealed class DeclarationTests : IDisposable
{
    private readonly HiLoTableRig rig = new();
    private readonly HL_manager table;

    public DeclarationTests()
    {
        table = rig.SeatAtTable();
        rig.Handle(Join(Room(), Player, Opponent));
    }

    public void Dispose() => rig.Dispose();

    private static int Now => PacketHandler_HighLow.ServerNow;

    /// <summary>
    /// A usable button is enabled, shows its first child and hides its second; a button that is
    /// enabled but still drawn as blocked counts as unusable.
    /// </summary>
    private bool Usable(int button) => table.obj_choice_btns[button] is { Enabled: true } b && b.Node.GetChildAt(0)!.ActiveSelf && !b.Node.GetChildAt(1)!.ActiveSelf;

    private bool Mark(int slot, string name) => table.obj_choice[slot]!.FindChild(name)!.ActiveSelf;

    /// <summary>
    /// The state is stamped with the handler's current server time, so secondsLeft counts from this
    /// call.
    /// </summary>
    private void Declaring(int secondsLeft = 10) => rig.Handle(State(S.SelectHighLow, Now, secondsLeft));

    [Theory]
    [InlineData(0, eHighLowResultSelect.High)]
    [InlineData(1, eHighLowResultSelect.Swing)]
    [InlineData(2, eHighLowResultSelect.Low)]
    public void Each_button_sends_its_declaration_once_and_closes_the_panel(int button, eHighLowResultSelect sent)
    {
        // High and Low need the flag off, because it would make them unusable. Swing is pressed
        // with the flag on, where it is the only usable button.
        table.m_Is_My_MoreThan_FourCard = button == 1;
        Declaring();
        Assert.True(table.obj_choice_hand!.ActiveSelf);
        int before = rig.Entries.Count;

        var node = table.obj_choice_btns[button]!.Node;
        // The point is taken while the panel is open. The second click lands on the same spot
        // after the panel has closed and must not send another declaration.
        Assert.True(table.World.ScreenLocator!.TryLocate(node, out var point));
        rig.Host.Click(point);
        rig.Pass(0.1f);
        rig.Host.Click(point);
        rig.Pass(0.1f);

        var declared = Assert.Single(rig.SentAfter(before).OfType<PROTCOL_C2HL_CHOICE_HIGHLOW_REQ>());
        Assert.Equal((PlayerSeq, sent), (declared.m_UserSeq, declared.m_eSelect));
        Assert.False(table.obj_choice_hand.ActiveSelf);
        Assert.True(table.m_Already_Select_Result);
    }

    [Fact]
    public void A_press_outside_the_declaration_states_sends_nothing_yet_counts_as_declared()
    {
        Declaring();
        // Leaving the state while the panel is open lets the press reach the handler late: it
        // drops the send but still sets the flag, so the player cannot declare again.
        table.m_RoundState = S.Result;
        int before = rig.Entries.Count;

        table.OnClick_HighLow_Select(0);
        rig.Pass(0.1f);

        Assert.Empty(rig.SentAfter(before));
        Assert.True(table.m_Already_Select_Result);
    }

    [Theory]
    [InlineData(false, new[] { true, true, true })]
    [InlineData(true, new[] { false, true, false })]
    public void Four_of_a_kind_or_better_leaves_only_the_swing_usable(bool fourOfAKind, bool[] usable)
    {
        table.m_Is_My_MoreThan_FourCard = fourOfAKind;

        Declaring();

        Assert.Equal(usable, new[] { Usable(0), Usable(1), Usable(2) });
    }

    /// <summary>
    /// The times are counted from the declaration, and each Pass covers only the difference: 2.9,
    /// then 0.2, then 6.0 seconds in the first row. With 10 seconds left the gauge stays hidden for
    /// about 3 and is still full when it appears; with 5 left it shows at once, already drained to
    /// 4/9.
    /// </summary>
    [Theory]
    [InlineData(10, 2.9f, false, 3.1f, 1f, 9.1f)]
    [InlineData(5, 0.02f, true, 0.05f, 4f / 9f, 4.1f)]
    public void The_gauge_waits_its_hidden_seconds_then_drains_and_its_end_closes_the_panel(int secondsLeft, float hiddenFor, bool shownAtOnce, float shownAt, float fill, float endAt)
    {
        Declaring(secondsLeft);
        var gauge = table.obj_progressbar[HL_manager.MySlot]!;
        rig.Pass(hiddenFor);
        Assert.Equal(shownAtOnce, gauge.Node.Parent!.ActiveSelf);

        rig.Pass(shownAt - hiddenFor);
        Assert.True(gauge.Node.Parent!.ActiveSelf);
        Assert.Equal(fill, gauge.Value, 0.03f);
        rig.Pass(endAt - shownAt);

        Assert.False(gauge.Node.Parent!.ActiveSelf);
        Assert.False(table.obj_choice_hand!.ActiveSelf);
    }

    [Fact]
    public void A_declaration_notice_turns_the_seats_waiting_mark_into_its_declared_mark_and_a_folded_seat_gets_none()
    {
        Declaring();
        Assert.True(Mark(3, "choice_before") && Mark(2, "choice_before"));

        rig.Handle(new PROTOCOL_HL2C_RESULT_CHOICE_NTF { m_SelectedUserSeq = OpponentSeq });
        rig.Pass(0.25f);

        Assert.Equal((false, true), (Mark(3, "choice_before"), Mark(3, "choice_after")));
        table.m_PlayerInfo_dict[3].m_bIsDie = true;
        // Clears the declared mark left by the first notice; otherwise the last check could not
        // tell an old mark from a new one.
        table.Disable_HighLow_Choice(3);
        rig.Handle(new PROTOCOL_HL2C_RESULT_CHOICE_NTF { m_SelectedUserSeq = OpponentSeq });
        rig.Pass(0.25f);
        Assert.False(Mark(3, "choice_after"));
    }

    [Theory]
    [InlineData(eHighLowResultSelect.High, "choice_result_hi")]
    [InlineData(eHighLowResultSelect.Low, "choice_result_low")]
    [InlineData(eHighLowResultSelect.Swing, "choice_result_swing")]
    [InlineData(eHighLowResultSelect.None, null)]
    public void The_result_reveals_the_declaration_and_none_shows_no_mark(eHighLowResultSelect select, string? shown)
    {
        Declaring();

        table.Active_HighLow_Choice_Result(3, select);

        string[] results = ["choice_result_hi", "choice_result_low", "choice_result_swing"];
        // Compares all three marks at once, so a second mark showing fails too. For None the
        // expected name is null, which matches no mark, so all three must be hidden.
        Assert.Equal(results.Select(name => name == shown), results.Select(name => Mark(3, name)));
        Assert.False(Mark(3, "choice_before"));
    }
}
