/*
 * Checks how a betting button picks its caption and how it looks while reserved. The caption tests
 * share one label and one caption with three distinct texts, so the label alone tells which set
 * was chosen. SetUIBatting weighs the button set, the blind round and a raise, and keeps the raise
 * in race_trigger, while Set_BB_trg sets that flag directly. The reservation tests build their own
 * label, face and check mark and switch them back and forth.
 */
using Client.Games.Holdem;
using Client.Tests.Games.Holdem.Support;
using Common.Util;
using Platform.Core;
using Platform.UI.Labels;
using Set = Client.Games.Holdem.UIBattingOption.eBattingOption;

namespace Client.Tests.Games.Holdem;

/// <summary>A betting button's captions: which set shows for the button set, the blind round and a raise in this round.</summary>
public sealed class BettingCaptionTests : IDisposable
{
    private readonly HoldemTableRig rig = new();
    private readonly Label label = new();
    private readonly UIBattingOption caption;

    public BettingCaptionTests()
    {
        rig.Game.m_CurrentRoundState = eTexasHoldemRoundState.Flop;
        var root = rig.World.CreateRoot("Button");
        // The label joins the tree before the caption, which writes its first text as soon as it
        // is added.
        new Node("Label", root).AddBehaviour(label);
        caption = new Node("Caption", root).AddBehaviour(new UIBattingOption
        {
            targetLabel = label,
            uiBattingList = [new(0, (int)Set.option_1, "1/4"), new(0, (int)Set.option_2, "RAISE"), new(0, (int)Set.option_2_Blind, "2BB")],
        });
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_new_caption_starts_on_the_blind_caption_of_the_second_set()
    {
        Assert.Equal((int)Set.option_2_Blind, caption.curBattingOption);
        Assert.Equal("2BB", label.Text);
    }

    /// <summary>Option 0 is the first set; option 1 in the blind round the raised or the blind caption; anything else none.</summary>
    [Theory]
    [InlineData(0, true, false, Set.option_1, "1/4")]
    [InlineData(1, true, true, Set.option_2, "RAISE")]
    [InlineData(1, true, false, Set.option_2_Blind, "2BB")]
    [InlineData(1, false, true, Set.none, "2BB")]
    [InlineData(5, true, true, Set.none, "2BB")]
    public void The_button_set_the_blind_round_and_a_raise_choose_the_caption(int option, bool blind, bool raised, Set shown, string text)
    {
        // The game stands at the flop, so the blind round here comes from the argument alone.
        // Where no set fits, the current option becomes none but the label keeps the 2BB it
        // started with.
        caption.SetUIBatting(option, blind, raised, false);

        Assert.Equal((int)shown, caption.curBattingOption);
        Assert.Equal(text, label.Text);
    }

    [Fact]
    public void An_unchanged_set_leaves_the_caption_alone()
    {
        // The call below chooses the blind caption, which is already current, so an overwritten
        // text would show a needless refresh.
        label.Text = "kept";

        caption.SetUIBatting(1, true, false, false);

        Assert.Equal("kept", label.Text);
    }

    [Fact]
    public void At_a_tournament_table_the_raise_flag_is_left_to_the_table()
    {
        rig.Context.Games.TournamentTablePresent = true;

        // The same arguments give RAISE at an ordinary table. Here the raise is not taken into the
        // flag, so the blind caption stays.
        caption.SetUIBatting(1, true, true, false);

        Assert.False(caption.race_trigger);
        Assert.Equal("2BB", label.Text);
    }

    [Fact]
    public void In_the_blind_round_only_a_raise_changes_the_raise_flag()
    {
        rig.Game.m_CurrentRoundState = eTexasHoldemRoundState.Blind_Betting;
        caption.SetUIBatting(1, true, true, false);

        // The second call reports no raise, yet the flag set by the first one survives and keeps
        // the RAISE caption.
        caption.SetUIBatting(1, true, false, false);

        Assert.True(caption.race_trigger);
        Assert.Equal("RAISE", label.Text);
    }

    [Fact]
    public void The_raise_mark_shows_the_raised_caption_and_the_first_set_ignores_it()
    {
        caption.Set_BB_trg(true, 1);
        Assert.Equal(((int)Set.option_2, "RAISE", true), (caption.curBattingOption, label.Text, caption.race_trigger));

        // The second argument is the button set: with 0 the call is ignored and the flag stays
        // true.
        caption.Set_BB_trg(false, 0);
        Assert.True(caption.race_trigger);

        // With set 1 the flag is cleared, but the caption stays on the raised text and does not
        // return to 2BB.
        caption.Set_BB_trg(false, 1);
        Assert.Equal(((int)Set.option_2, "RAISE", false), (caption.curBattingOption, label.Text, caption.race_trigger));
    }

    [Fact]
    public void A_caption_without_a_localisation_row_shows_its_own_text()
    {
        Assert.Equal("POT", UIBattingOption.get_localize(0, 1, "POT"));
    }
}

/// <summary>A button's reserved look: lit with its check mark while reserved, grey without it otherwise.</summary>
public sealed class ReservationBettingTests : IDisposable
{
    private readonly HoldemTableRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Reserving_lights_the_button_and_resetting_greys_it_again()
    {
        var root = rig.World.CreateRoot("Reserve");
        var label = new Node("Label", root).AddBehaviour(new Label());
        var face = new Node("Face", root).AddBehaviour(new Platform.UI.Sprites.Sprite());
        var check = new Node("Check", root).AddBehaviour(new Platform.UI.Sprites.Sprite());
        var look = root.AddBehaviour(new UIReservationBetting { targetLabel = label, targetSprite = face, checkSprite = check });
        var grey = new Platform.Rendering.Color4(0.5f, 0.5f, 0.5f, 1f);

        look.OnBettingImage();
        Assert.Equal(("Ingame_btn_ingame_ui2", Platform.Rendering.Color4.White, 1f, true), (face.SpriteName, face.Color, check.Alpha, look.bReservation));

        // The mark is hidden by an alpha of 0, so its node need not be switched off. Reserving
        // first makes this a real change back.
        look.ResetBettingImage();
        Assert.Equal(("Ingame_btn_ingame_ui_off", grey, 0f, false), (face.SpriteName, face.Color, check.Alpha, look.bReservation));

        // The label colour has its own switch, tested apart from the two image calls.
        look.SetBettingLabel(false);
        Assert.Equal(grey, label.Color);
        look.SetBettingLabel(true);
        Assert.Equal(Platform.Rendering.Color4.White, label.Color);
    }
}
