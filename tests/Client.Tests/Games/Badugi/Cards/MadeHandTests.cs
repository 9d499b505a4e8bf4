/*
 * Checks what badugi_manager.Set_Genealogy shows for a hand: its name in words, the lit row of the
 * chart, the made or great-made effect and the voice. Hold writes a hand and its class straight
 * into a seat, Set_Genealogy is then called for that seat, and the tests read the scene through
 * LitRow and Effects and the voices through the sound recorder. Seat 0 is the player himself,
 * while seat 2 stands for another player, whose text depends on the round and on whether he is
 * still live.
 */
using Client.Games.Badugi;
using Client.Tests.Games.Badugi.Support;
using Common.Util;
using Platform.UI.Labels;

namespace Client.Tests.Games.Badugi.Cards;

/// <summary>The made hand in words, its chart row with the made and great-made effects and voices, and the others' texts only at the result.</summary>
public sealed class MadeHandTests : IDisposable
{
    private readonly BadugiTableRig rig = new();
    private readonly badugi_manager table;
    private readonly BadugiSounds sounds;

    public MadeHandTests()
    {
        table = rig.Start();
        rig.Seat(-1);
        rig.SeatDrawn(0, BadugiTableRig.PlayerSeq);
        rig.SeatDrawn(2, 102);
        table.Me_Index = 0;
        table.User[0].Me = true;
        table.RoundState = eRoundState.SecondBetting;
        // Listens for the two voices by name; Played keeps them in order, so a repeated voice
        // would show as an extra entry.
        sounds = new BadugiSounds(rig.Host.World, badugi_manager.MadeVoice, badugi_manager.GreatMadeVoice);
    }

    public void Dispose() => rig.Dispose();

    // A sorted hand of ranks (suits spade, diamond, heart, club in turn) and the codes outside its made hand.
    private void Hold(int seat, System_Game_Genealogy made, int[] ranks, int[] dead)
    {
        var ui = table.User_UI[seat];
        ui.Genealogy = made;
        ui.Card = [.. ranks.Select((rank, k) => new badugi_manager.CB_CardManager { Card_num = rank - 1 + (13 * k), CardRank = rank, CardSuits = 1 << k })];
        ui.Made_num = [.. dead.Select(k => ui.Card[k].Card_num)];
    }

    /// <summary>
    /// Index of the first active row, or -1 when no row is lit.
    /// </summary>
    private int LitRow => table.obj_genealogy!.Children.ToList().FindIndex(row => row.ActiveSelf);

    /// <summary>
    /// Child 0 is the made effect and child 1 the great one. The hierarchy is checked, so an effect
    /// under a hidden parent counts as off.
    /// </summary>
    private (bool Made, bool Great) Effects => (table.obj_Made_effect!.GetChild(0).ActiveInHierarchy, table.obj_Made_effect.GetChild(1).ActiveInHierarchy);

    /// <summary>
    /// For a plain made hand the row is 16 less the highest rank: a top of 7 lights row 9, a king
    /// row 3, a five row 11. The class and not the ranks picks the name: 1, 2, 3, 5 is a five top
    /// when passed as Made, but takes its own name and row 13 when passed as Second.
    /// </summary>
    public static TheoryData<System_Game_Genealogy, int[], int[], string, int, bool, bool> Hands => new()
    {
        { System_Game_Genealogy.Made, [2, 4, 5, 7], [], "[ 7 ] 탑", 9, true, false },
        { System_Game_Genealogy.Made, [1, 2, 3, 13], [], "[ K ] 탑", 3, true, false },
        { System_Game_Genealogy.Made, [1, 2, 3, 5], [], "[ 5 ] 탑", 11, true, false },
        { System_Game_Genealogy.Golf, [1, 2, 3, 4], [], "[ 골프 ] ", 14, false, true },
        { System_Game_Genealogy.Second, [1, 2, 3, 5], [], "[ 세컨드 ] ", 13, false, true },
        { System_Game_Genealogy.Third, [1, 2, 4, 5], [], "[ 써드 ] ", 12, false, true },
        // Ace, 3 and 9 live, the fourth card dead.
        { System_Game_Genealogy.Base, [1, 3, 9, 12], [3], "[ 9 ] 베이스", 2, false, false },
        { System_Game_Genealogy.TwoBase, [1, 1, 3, 3], [1, 3], "투베이스", 1, false, false },
        { System_Game_Genealogy.None, [1, 1, 1, 1], [1, 2, 3], "탑", 0, false, false },
    };

    [Theory]
    [MemberData(nameof(Hands))]
    public void His_made_hand_is_named_and_lit_in_the_chart_with_its_effect_and_voice(System_Game_Genealogy made, int[] ranks, int[] dead, string text, int row,
        bool madeEffect, bool greatEffect)
    {
        Hold(0, made, ranks, dead);

        table.Set_Genealogy(0);
        rig.Pass(0.6f);

        Assert.Equal(text, table.User[0].Room_User_Data!.Genealogy_txt);
        Assert.Equal(row, LitRow);
        Assert.Equal((madeEffect, greatEffect), Effects);
        // At most one voice is expected, and none for the hands that light neither effect.
        string[] voices = madeEffect ? [badugi_manager.MadeVoice] : greatEffect ? [badugi_manager.GreatMadeVoice] : [];
        Assert.Equal(voices, sounds.Played);
        var box = table.User_UI[0].card_stat!;
        Assert.True(box.ActiveSelf);
        // Classes above Base in the enum write to the made label, Base and those below it to the
        // normal one.
        Assert.Equal(text, box.FindDescendant(made > System_Game_Genealogy.Base ? "card_hand_made" : "card_hand_normal")!.GetBehaviour<Label>()!.Text);
    }

    /// <summary>
    /// No time passes between the calls, so effect and voice must already be right when
    /// Set_Genealogy returns. Going from a nine top to a seven top stays within Made and is silent;
    /// the change of class to Golf brings the second voice and turns the first effect off.
    /// </summary>
    [Fact]
    public void A_hand_that_stays_made_keeps_its_effect_without_the_voice_again_and_golf_swaps_the_effects()
    {
        Hold(0, System_Game_Genealogy.Made, [2, 4, 5, 9], []);
        table.Set_Genealogy(0);
        Hold(0, System_Game_Genealogy.Made, [2, 4, 5, 7], []);
        table.Set_Genealogy(0);
        Assert.Equal([badugi_manager.MadeVoice], sounds.Played);
        Assert.Equal((true, false), Effects);

        Hold(0, System_Game_Genealogy.Golf, [1, 2, 3, 4], []);
        table.Set_Genealogy(0);

        Assert.Equal([badugi_manager.MadeVoice, badugi_manager.GreatMadeVoice], sounds.Played);
        Assert.Equal((false, true), Effects);
    }

    /// <summary>
    /// Text and box follow different rules: the text is written once the round is Result, even for
    /// a folded hand, but the box opens only if the player is also live. A made hand at this seat
    /// uses the normal label, unlike the player's own, and touches neither chart nor voice.
    /// </summary>
    [Theory]
    [InlineData(eRoundState.ThirdBetting, true, false)]
    [InlineData(eRoundState.Result, true, true)]
    [InlineData(eRoundState.Result, false, false)]
    public void Another_player_s_text_shows_only_at_the_result_and_not_for_a_folded_hand(eRoundState round, bool live, bool shown)
    {
        table.RoundState = round;
        table.User[2].Room_User_Data!.User_Live_State = live;
        Hold(2, System_Game_Genealogy.Made, [2, 4, 5, 7], []);

        table.Set_Genealogy(2);

        var box = table.User_UI[2].card_stat!;
        Assert.Equal(shown, box.ActiveSelf);
        Assert.Equal(round == eRoundState.Result ? "[ 7 ] 탑" : "", box.FindDescendant("card_hand_normal")!.GetBehaviour<Label>()!.Text);
        Assert.Equal(-1, LitRow);
        Assert.Empty(sounds.Played);
    }
}
