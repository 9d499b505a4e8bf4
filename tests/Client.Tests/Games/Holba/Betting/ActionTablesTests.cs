/*
 * Each test feeds one lookup a table of rows and compares the answer, with no scene, table or
 * stepping. The lookups cover what an action chosen in advance presses, the label and voice of a
 * wire action, the meaning of a toggle's place, the chip colours of a bet and the voice of an
 * exchange round. Rows that expect null, None, Fold or an empty list fix what happens when nothing
 * fits.
 */
using Client.Framework;
using Client.Games.Common;
using Client.Games.Holba;
using Client.Games.Holdem;
using Common.Util;
using State = Client.Games.Holdem.CCFBetThControl.BettingState;

namespace Client.Tests.Games.Holba.Betting;

/// <summary>The table's lookups row by row: the action chosen in advance, a wire action's label and voice, a toggle's place, a bet's chips.</summary>
public sealed class ActionTablesTests
{
    /// <summary>
    /// Check and call stand in for each other when only the other is allowed, and call wins for a
    /// chosen call when both are. BB2 and Raise_1 go by the quarter permission, BB3 and Raise_2 by
    /// half, and POT by full. With nothing to call, Raise_1 and Raise_2 become a Bet of the same
    /// amount.
    /// </summary>
    public static TheoryData<AutoBettingType, string, eBetting?, long> AutoBets => new()
    {
        // chosen, what the turn allows, => pressed, amount (betting2BB 400, betting3BB 600, pot 1,400)
        { AutoBettingType.Fold, "", eBetting.Die, 0 },
        { AutoBettingType.Check, "check", eBetting.Check, 0 },
        { AutoBettingType.Check, "call", eBetting.Call, 0 },
        { AutoBettingType.Check, "", null, 0 },
        { AutoBettingType.Call, "call", eBetting.Call, 0 },
        { AutoBettingType.Call, "check", eBetting.Check, 0 },
        { AutoBettingType.Call, "check call", eBetting.Call, 0 },
        { AutoBettingType.Call, "", null, 0 },
        { AutoBettingType.Quater, "quarter", eBetting.Quarter, 0 },
        { AutoBettingType.Quater, "half full", null, 0 },
        { AutoBettingType.Half, "half", eBetting.Harf, 0 },
        { AutoBettingType.Half, "quarter", null, 0 },
        { AutoBettingType.Full, "full", eBetting.Full, 0 },
        { AutoBettingType.Full, "", null, 0 },
        { AutoBettingType.Max, "max", eBetting.Max, 0 },
        { AutoBettingType.Max, "allin", null, 0 },
        { AutoBettingType.Allin, "allin", eBetting.AllIn, 0 },
        { AutoBettingType.Allin, "max", null, 0 },
        { AutoBettingType.BB2, "quarter", eBetting.Raise, 400 },
        { AutoBettingType.BB2, "half", null, 0 },
        { AutoBettingType.BB3, "half", eBetting.Raise, 600 },
        { AutoBettingType.POT, "full", eBetting.Raise, 1_400 },
        { AutoBettingType.POT, "quarter", null, 0 },
        { AutoBettingType.Raise_1, "quarter", eBetting.Raise, 400 },
        { AutoBettingType.Raise_1, "quarter nocall", eBetting.Bet, 400 },
        { AutoBettingType.Raise_2, "half", eBetting.Raise, 600 },
        { AutoBettingType.Raise_2, "half nocall", eBetting.Bet, 600 },
        { AutoBettingType.Raise_2, "quarter", null, 0 },
        { AutoBettingType.None, "check call quarter half full max allin", null, 0 },
        { AutoBettingType.Bbing, "check", null, 0 },
    };

    [Theory]
    [MemberData(nameof(AutoBets))]
    public void An_action_chosen_in_advance_presses_only_what_the_turn_allows(AutoBettingType chosen, string allows, eBetting? pressed, long amount)
    {
        // Splits the row's words into a set; an empty string gives an empty set, a turn that
        // allows nothing.
        var allowed = allows.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToHashSet();
        var control = new BetThControl_Holba
        {
            isCheckAvailable = allowed.Contains("check"),
            isCallAvailable = allowed.Contains("call"),
            isQuaterAvailable = allowed.Contains("quarter"),
            isHalfAvailable = allowed.Contains("half"),
            isFullAvailable = allowed.Contains("full"),
            isMaxAvailable = allowed.Contains("max"),
            isAllinAvailable = allowed.Contains("allin"),
        };
        // The word "nocall" is no permission: it sets the money to call to 0 instead of 200, which
        // is what turns a raise into a bet. The other three amounts stay the same in each row.
        var panel = new UIBettingManager { bettingCallMoney = allowed.Contains("nocall") ? 0 : 200, betting2BBMoney = 400, betting3BBMoney = 600, bettingPotMoney = 1_400 };

        var bet = GameManagerHolba.AutoBetOf(chosen, control, panel);

        // A null bet means that nothing is pressed.
        Assert.Equal(pressed, bet?.Kind);
        // The amount is 0 both when nothing is pressed and for actions that carry no money of
        // their own, such as call or half.
        Assert.Equal(amount, bet?.Money ?? 0);
    }

    /// <summary>
    /// Die and Die_PB share the fold label and voice. The blinds have a label but no voice, and
    /// Ddadang, Straddle and NONE have neither.
    /// </summary>
    public static TheoryData<eBetting, State, string?> Actions => new()
    {
        { eBetting.Check, State.Check, "V_UM_53_poker_check" },
        { eBetting.Bbing, State.Bbing, "V_UM_04_poker_bbing" },
        { eBetting.Quarter, State.Quarter, "V_UM_06_poker_quarter" },
        { eBetting.Harf, State.Half, "V_UM_07_poker_half" },
        { eBetting.Max, State.Max, "V_UM_08_poker_max" },
        { eBetting.AllIn, State.Allin, "V_UM_51_poker_allin" },
        { eBetting.Die, State.Fold, "V_UM_20_holdem_fold" },
        { eBetting.Die_PB, State.Fold, "V_UM_20_holdem_fold" },
        { eBetting.Call, State.Call, "V_UM_52_poker_call" },
        { eBetting.SmallBlind, State.SmallBlind, null },
        { eBetting.BigBlind, State.BigBlind, null },
        { eBetting.Full, State.Full, "V_UM_19_holdem_full" },
        { eBetting.Bet, State.Bet, "V_UM_31_poker_bet" },
        { eBetting.Raise, State.Raise, "V_UM_55_poker_raise" },
        { eBetting.Ddadang, State.None, null },
        { eBetting.Straddle, State.None, null },
        { eBetting.NONE, State.None, null },
    };

    [Theory]
    [MemberData(nameof(Actions))]
    public void A_wire_action_has_its_label_and_its_voice(eBetting action, State label, string? voice)
    {
        // Label and voice come from two separate lookups, so a change to an action has to be made
        // in both to keep its row passing.
        Assert.Equal(label, BetThControl_Holba.GetBettingState(action));
        Assert.Equal(voice, BettingVoices.Of(action));
    }

    /// <summary>
    /// Places 3, 4 and 5 change with the caption set: place 3 is a quarter, Raise_1 or BB2. Place 5
    /// is POT under both raise sets. Places 6 and 8 have no action of their own and come out as
    /// Fold.
    /// </summary>
    public static TheoryData<int, UIBattingOption.eBattingOption, AutoBettingType> Toggles => new()
    {
        { 0, UIBattingOption.eBattingOption.option_1, AutoBettingType.Fold },
        { 1, UIBattingOption.eBattingOption.option_1, AutoBettingType.Check },
        { 2, UIBattingOption.eBattingOption.option_1, AutoBettingType.Call },
        { 3, UIBattingOption.eBattingOption.option_1, AutoBettingType.Quater },
        { 3, UIBattingOption.eBattingOption.option_2, AutoBettingType.Raise_1 },
        { 3, UIBattingOption.eBattingOption.option_2_Blind, AutoBettingType.BB2 },
        { 4, UIBattingOption.eBattingOption.option_1, AutoBettingType.Half },
        { 4, UIBattingOption.eBattingOption.option_2, AutoBettingType.Raise_2 },
        { 4, UIBattingOption.eBattingOption.option_2_Blind, AutoBettingType.BB3 },
        { 5, UIBattingOption.eBattingOption.option_1, AutoBettingType.Full },
        { 5, UIBattingOption.eBattingOption.option_2, AutoBettingType.POT },
        { 5, UIBattingOption.eBattingOption.option_2_Blind, AutoBettingType.POT },
        { 6, UIBattingOption.eBattingOption.option_1, AutoBettingType.Fold },
        { 7, UIBattingOption.eBattingOption.option_2, AutoBettingType.Allin },
        { 8, UIBattingOption.eBattingOption.option_1, AutoBettingType.Fold },
    };

    [Theory]
    [MemberData(nameof(Toggles))]
    public void A_toggle_beside_a_caption_means_its_place_under_the_set_the_caption_shows(int index, UIBattingOption.eBattingOption shown, AutoBettingType type)
    {
        Assert.Equal(type, UIBettingManager.TypeOfToggle(index, shown));
    }

    /// <summary>
    /// This lookup is not the captioned one under option_1: place 4 means Max here and Half there.
    /// Places without an action, such as 6 and 9, again give Fold.
    /// </summary>
    [Theory]
    [InlineData(0, AutoBettingType.Fold)]
    [InlineData(1, AutoBettingType.Check)]
    [InlineData(2, AutoBettingType.Call)]
    [InlineData(3, AutoBettingType.Quater)]
    [InlineData(4, AutoBettingType.Max)]
    [InlineData(5, AutoBettingType.Full)]
    [InlineData(6, AutoBettingType.Fold)]
    [InlineData(7, AutoBettingType.Allin)]
    [InlineData(9, AutoBettingType.Fold)]
    public void A_toggle_without_a_caption_means_its_place_alone(int index, AutoBettingType type)
    {
        Assert.Equal(type, UIBettingManager.GetIndex2BettingType(index));
    }

    /// <summary>
    /// The rows count in minimum bets. Fifty-seven of them need all four colours, yet each appears
    /// once; three give a single red chip, and a bet of 0 gives none.
    /// </summary>
    [Theory]
    [InlineData(57, new[] { EChipColor.Purple, EChipColor.Blue, EChipColor.Green, EChipColor.Red })]
    [InlineData(3, new[] { EChipColor.Red })]
    [InlineData(0, new EChipColor[0])]
    public void A_bets_chips_are_each_colour_once_dearest_first(long minimumBets, EChipColor[] colours)
    {
        const long minBet = 10_000;

        // Scales the row to money, so 57 becomes 570,000 against a minimum of 10,000. The
        // comparison is by order too, which checks that the dearest colour comes first.
        Assert.Equal(colours, UIPlayerChip.GetBetMoneyToColorList(minimumBets * minBet, minBet));
    }

    [Fact]
    public void A_room_without_a_minimum_bet_gives_a_bet_no_chips()
    {
        Assert.Empty(UIPlayerChip.GetBetMoneyToColorList(50_000, 0));
        // This one takes the minimum through a function; a result of 0 must also end in an empty
        // list.
        Assert.Empty(PotChipSplit.BetColorsOf(50_000, _ => 0));
    }

    /// <summary>
    /// Three marks have a voice; an index past either end, such as -1 or 3, gives null and does not
    /// throw.
    /// </summary>
    [Theory]
    [InlineData(0, "V_DM30_badukiholdem_morning")]
    [InlineData(1, "V_DM31_badukiholdem_afternoon")]
    [InlineData(2, "V_DM32_badukiholdem_evening")]
    [InlineData(3, null)]
    [InlineData(-1, null)]
    public void Each_exchange_rounds_mark_is_announced_by_its_voice(int index, string? voice)
    {
        Assert.Equal(voice, UIBettingTableInfo.VoiceOfRound(index));
    }
}
