/*
 * Checks the lookups that turn cards, items, levels, avatars, emoticons, memberships and bets into
 * sprite names, texts or enum values. The constructor links an empty FakeDataTables into the
 * context, and each test fills just the rows its lookup needs before calling Utility or CCFUtil.
 * Many cases pin what an unknown input gives, which differs by method: null, empty text, 0, NONE
 * or a fallback row. Callers depend on that difference, so changing one of these results is a
 * change in behaviour.
 */
using Client.Framework;
using Client.Tests.Framework.Support;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Framework;

public sealed class SpriteNameTests : IDisposable
{
    private readonly FrameworkState state = new();
    /// <summary>
    /// New for each case and empty at first, so a row that a test doesn't add is a missing row.
    /// </summary>
    private readonly FakeDataTables tables = new();

    public SpriteNameTests() => state.Context.Data.DataTables = tables;

    public void Dispose() => state.Dispose();

    /// <summary>
    /// The name joins a suit number and a rank number: Spade 0, Diamon 1, Heart 2, Club 3. Both
    /// aces use rank 1, so Spade with either gives card_0_1. Without a suit the name is empty, even
    /// if the rank is valid.
    /// </summary>
    [Theory]
    [InlineData(eCardSuits.Heart, eCardRank.King, "card_2_13")]
    [InlineData(eCardSuits.Spade, eCardRank.HighAce, "card_0_1")]
    [InlineData(eCardSuits.Spade, eCardRank.Ace, "card_0_1")]
    [InlineData(eCardSuits.Club, eCardRank.Two, "card_3_2")]
    [InlineData(eCardSuits.Diamon, eCardRank.Ten, "card_1_10")]
    [InlineData(eCardSuits.NONE, eCardRank.Ten, "")]
    public void Card_sprite_names(eCardSuits suit, eCardRank rank, string expected) =>
        Assert.Equal(expected, Utility.GetCardSpriteName(suit, rank));

    /// <summary>
    /// Reading back can't restore HighAce, since card_0_1 gives Ace. An unknown suit number such as
    /// 9 loses the suit but keeps the rank, and a name without numbers gives NONE for both.
    /// </summary>
    [Theory]
    [InlineData("card_2_13", eCardSuits.Heart, eCardRank.King)]
    [InlineData("card_0_1", eCardSuits.Spade, eCardRank.Ace)]
    [InlineData("card_3_10", eCardSuits.Club, eCardRank.Ten)]
    [InlineData("card_9_5", eCardSuits.NONE, eCardRank.Five)]
    [InlineData("card", eCardSuits.NONE, eCardRank.NONE)]
    public void Card_sprite_names_read_back(string spriteName, eCardSuits suit, eCardRank rank)
    {
        var card = Utility.GetCardStatus(spriteName);
        Assert.Equal((suit, rank), (card.m_eCardSuits, card.m_eRank));
    }

    [Theory]
    [InlineData(eCardRank.Ace, "A")]
    [InlineData(eCardRank.HighAce, "A")]
    [InlineData(eCardRank.Two, "2")]
    [InlineData(eCardRank.Ten, "10")]
    [InlineData(eCardRank.Jack, "J")]
    [InlineData(eCardRank.Queen, "Q")]
    [InlineData(eCardRank.King, "K")]
    [InlineData(eCardRank.NONE, "")]
    public void Rank_texts(eCardRank rank, string expected) => Assert.Equal(expected, Utility.GetCardRankToString(rank));

    /// <summary>
    /// The result is the text of the highest rank, not a number. A plain Ace beats the King too,
    /// wherever it is in the hand.
    /// </summary>
    [Theory]
    [InlineData(new[] { eCardRank.King, eCardRank.Ten, eCardRank.Two }, "K")]
    [InlineData(new[] { eCardRank.Two, eCardRank.Ace, eCardRank.King }, "A")]
    [InlineData(new[] { eCardRank.Three, eCardRank.Nine }, "9")]
    public void High_card_counts_every_ace_highest(eCardRank[] ranks, string expected) =>
        Assert.Equal(expected, Utility.GetHighCardScore([.. ranks.Select(r => new CCard(r, eCardSuits.Spade))]));

    /// <summary>
    /// The item name picks the deck, and subString only picks between two sets of endings: empty
    /// gives a short one such as _b, anything else a long one such as _blue1. The value x itself is
    /// not in the result. With deck 0 the base name stays as it is, whatever the item.
    /// </summary>
    [Theory]
    [InlineData(1, "로열 패키지", "card_back", "", "card_back_b")]
    [InlineData(1, "슈퍼 패키지", "card_back", "", "card_back_g")]
    [InlineData(1, "명품 패키지", "common_card_hidden", "", "common_card_hidden_c")]
    [InlineData(1, "기본 카드", "card_back", "", "card_back")]
    [InlineData(1, "슈퍼 패키지", "card_back", "x", "card_back_gold1")]
    [InlineData(1, "로열 패키지", "card_back", "x", "card_back_blue1")]
    [InlineData(1, "명품 패키지", "card_back", "x", "card_back_chicago")]
    [InlineData(1, "기본 카드", "card_back", "x", "card_back_normal1")]
    [InlineData(0, "로열 패키지", "card_back", "", "card_back")]
    public void Card_back_follows_the_players_deck(int cardDeck, string itemName, string baseName, string subString, string expected)
    {
        tables.ItemNames[3001] = itemName;
        // The lobby has to be linked before the call, because the player's deck is read through
        // it.
        state.Context.Links.Lobby = new FakeLobby { userInfo = new CUserInfo { m_iCardDeck = cardDeck } };
        Assert.Equal(expected, Utility.GetCardDeck_SpriteName(3001, baseName, subString));
    }

    [Fact]
    public void Card_back_without_a_lobby_reads_the_item_itself()
    {
        tables.ItemNames[3002] = "슈퍼 패키지";
        Assert.Equal("common_cardshoe_front_g", Utility.GetCardDeck_SpriteName(3002, "common_cardshoe_front", ""));
        // An item without a row leaves the base name unchanged.
        Assert.Equal("card_back", Utility.GetCardDeck_SpriteName(9999, "card_back", ""));
    }

    /// <summary>
    /// Five levels share a badge, numbered (level - 1) / 5: level 5 gives 0, level 6 gives 1 and
    /// level 30 gives 5. Level 0 would also come to 0 by integer division, so the lower bound needs
    /// a check of its own.
    /// </summary>
    [Theory]
    [InlineData(1, "common_level_icon2_0")]
    [InlineData(5, "common_level_icon2_0")]
    [InlineData(6, "common_level_icon2_1")]
    [InlineData(25, "common_level_icon2_4")]
    [InlineData(30, "common_level_icon2_5")]
    [InlineData(0, null)]
    [InlineData(31, null)]
    public void Level_badges(int level, string? expected)
    {
        Assert.Equal(expected, Utility.GetLevelSpriteName(level));
        // Both classes offer this lookup and must stay in step.
        Assert.Equal(expected, CCFUtil.GetLevelSpriteName(level));
    }

    [Fact]
    public void Avatar_images_come_from_the_avatar_row_with_row_1001_for_unknown_ids()
    {
        // Row 1001 has to exist here, because the unknown id 42 falls back to it.
        tables.Avatars[1001] = new(1001, "avatar_full_1001", "avatar_head_1001");
        tables.Avatars[1005] = new(1005, "avatar_full_1005", "avatar_head_1005");
        Assert.Equal("avatar_head_1005", Utility.GetAvatarHeadSpriteName(1005));
        Assert.Equal("avatar_full_1005", Utility.GetFullAvatarSpriteName(1005));
        Assert.Equal("avatar_head_1001", Utility.GetAvatarHeadSpriteName(42));
        Assert.Equal("avatar_head_1005", CCFUtil.GetAvatarSpriteName(1005));
        // The offsets are not part of the avatar row added above.
        Assert.Equal((0f, -360f), (Utility.AvatarOffsetX_myinfo(1005), Utility.AvatarOffsetY_myinfo(1005)));
    }

    [Theory]
    [InlineData("emoticon_angry", 1001)]
    [InlineData("emoticon_sweat", 1005)]
    [InlineData("emoticon_unknown", 0)]
    public void Emoticon_index_by_sprite(string sprite, int expected) => Assert.Equal(expected, Utility.GetEmoticonIndex(sprite));

    /// <summary>
    /// The buttons don't follow the order of the indexes: button 0 gives 1002 and button 2 gives
    /// 1001. Indexes 1007 and 1008 are valid for buttons but have no sprite, so their name is
    /// empty. A button outside 0 to 5 gives index 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1002, "emoticon_busy")]
    [InlineData(1, 1007, "")]
    [InlineData(2, 1001, "emoticon_angry")]
    [InlineData(3, 1003, "emoticon_happy")]
    [InlineData(4, 1008, "")]
    [InlineData(5, 1005, "emoticon_sweat")]
    [InlineData(6, 0, "")]
    [InlineData(-1, 0, "")]
    public void Emoticon_buttons_and_their_sprites(int button, int expectedIndex, string expectedSprite)
    {
        // An int selects the overload for buttons; the one taking a string looks up a sprite name.
        var index = Utility.GetEmoticonIndex(button);
        Assert.Equal(expectedIndex, index);
        Assert.Equal(expectedSprite, Utility.GetEmoticonSpriteName(index));
    }

    [Fact]
    public void Membership_badges()
    {
        tables.Members[3112] = new("members_small_gold", "members_big_gold");
        // Id 0 and an id without a row both give null, not empty text.
        Assert.Null(Utility.Get_Members_small_SpriteName(0));
        Assert.Null(Utility.Get_members_big_sprite(0));
        Assert.Equal("members_small_gold", Utility.Get_Members_small_SpriteName(3112));
        Assert.Equal("members_big_gold", Utility.Get_members_big_sprite(3112));
        Assert.Null(Utility.Get_Members_small_SpriteName(3999));
    }

    /// <summary>
    /// These names are found without any table row. An id that has no frame gives empty text,
    /// unlike the null of the small and big badges.
    /// </summary>
    [Theory]
    [InlineData(3112, "userframe_gold")]
    [InlineData(3113, "userframe_dia")]
    [InlineData(3114, "userframe_vip")]
    [InlineData(3111, "")]
    public void Membership_round_frames(int id, string expected) => Assert.Equal(expected, Utility.Get_Members_round_name(id));

    /// <summary>
    /// The last name is the base name plus the suffix passed in, and exists only for Banker, Player
    /// and Banker6. Pairs use a base ending in 3 for the first dot, and BankerBonus has no dot at
    /// all.
    /// </summary>
    [Theory]
    [InlineData(eBaccaratBet.Banker, "Ingame_banker_icon", "Ingame_banker_icon4", "Ingame_banker_icon_s")]
    [InlineData(eBaccaratBet.Player, "Ingame_player_icon", "Ingame_player_icon4", "Ingame_player_icon_s")]
    [InlineData(eBaccaratBet.Tie, "Ingame_tie_icon", "Ingame_tie_icon4", null)]
    [InlineData(eBaccaratBet.BankerPair, "Ingame_bpair_icon3", "Ingame_bpair_icon4", null)]
    [InlineData(eBaccaratBet.PlayerPair, "Ingame_ppair_icon3", "Ingame_ppair_icon4", null)]
    [InlineData(eBaccaratBet.Banker6, "6_icon", "6_icon4", "6_icon_s")]
    [InlineData(eBaccaratBet.BankerBonus, null, null, null)]
    public void Baccarat_road_dots(eBaccaratBet bet, string? dot, string? dot2, string? chinaDot)
    {
        Assert.Equal(dot, Utility.GetDotSpriteName(bet));
        Assert.Equal(dot2, Utility.GetDotSpriteName2(bet));
        Assert.Equal(chinaDot, Utility.GetDotSpriteName_ChinaJum(bet, "_s"));
    }

    /// <summary>
    /// Bits 0 to 5 follow the order of the flags, but the last two are swapped: bit 6 sets
    /// banker_bonus and bit 7 player_bonus. So 0x41 sets banker and banker_bonus, and 0x82 sets
    /// player and player_bonus. 0x13C sets bits 2 to 5 and also bit 8, which has no flag and is
    /// ignored.
    /// </summary>
    [Theory]
    [InlineData(0x41, new[] { true, false, false, false, false, false, false, true })]
    [InlineData(0x82, new[] { false, true, false, false, false, false, true, false })]
    [InlineData(0x13C, new[] { false, false, true, true, true, true, false, false })]
    [InlineData(0, new[] { false, false, false, false, false, false, false, false })]
    public void Baccarat_result_mask_sets_one_flag_per_bit(int mask, bool[] expected)
    {
        // expected: banker, player, tie, bPair, pPair, super6, player_bonus, banker_bonus
        Utility.SetBaccaratJumType(mask, out var banker, out var player, out var tie, out var bPair, out var pPair, out var super6, out var playerBonus, out var bankerBonus);
        Assert.Equal(expected, new[] { banker, player, tie, bPair, pPair, super6, playerBonus, bankerBonus });
    }

    [Fact]
    public void Room_betting_chips_by_game()
    {
        // The last chip is larger than 32 bits, and only its low half comes back: 0x1_0000_0005
        // gives 5.
        tables.BlackjackChips[7] = new(100, 500, 1000, 5000, 10000, 0x1_0000_0005);
        tables.BaccaratChips[7] = new(1, 2, 3, 4, 5, 6);
        Assert.Equal([100, 500, 1000, 5000, 10000, 5], Utility.GetRoomBettingChip(7, Utility.game_cat_for_betting_btn.black_jack));
        Assert.Equal([1, 2, 3, 4, 5, 6], Utility.GetRoomBettingChip(7, Utility.game_cat_for_betting_btn.baccarat));
        Assert.Null(Utility.GetRoomBettingChip(8, Utility.game_cat_for_betting_btn.baccarat));
        // Room 7 has rows in both tables, so this null comes from the undefined category and the
        // one before it from the missing room.
        Assert.Null(Utility.GetRoomBettingChip(7, (Utility.game_cat_for_betting_btn)5));
    }

    /// <summary>
    /// NONE gives null, while Bet and Straddle give empty text, so a caller has to expect both.
    /// </summary>
    [Theory]
    [InlineData(eBetting.NONE, null)]
    [InlineData(eBetting.Check, "check")]
    [InlineData(eBetting.Bbing, "bbing")]
    [InlineData(eBetting.AllIn, "allin")]
    [InlineData(eBetting.SmallBlind, "smallblind")]
    [InlineData(eBetting.Full, "full")]
    [InlineData(eBetting.Bet, "")]
    [InlineData(eBetting.Straddle, "")]
    public void Seven_poker_betting_button_names(eBetting betting, string? expected) =>
        Assert.Equal(expected, Utility.GetSevenPokerBettingObjName(betting));

    /// <summary>
    /// The button numbers have gaps: 9 and 13 give NONE although 12 is Full, so a simple upper
    /// bound would not do.
    /// </summary>
    [Theory]
    [InlineData(0, eBetting.Die)]
    [InlineData(1, eBetting.Bbing)]
    [InlineData(2, eBetting.Ddadang)]
    [InlineData(3, eBetting.Check)]
    [InlineData(4, eBetting.Call)]
    [InlineData(5, eBetting.Quarter)]
    [InlineData(6, eBetting.Harf)]
    [InlineData(7, eBetting.Max)]
    [InlineData(8, eBetting.AllIn)]
    [InlineData(9, eBetting.NONE)]
    [InlineData(12, eBetting.Full)]
    [InlineData(13, eBetting.NONE)]
    public void Seven_poker_betting_button_actions(int index, eBetting expected) => Assert.Equal(expected, Utility.GetPokerBettingEnum(index));

    /// <summary>
    /// A game without a name in the list gives null, not empty text.
    /// </summary>
    [Theory]
    [InlineData(eGameType.SevenPoker, "세븐 포커")]
    [InlineData(eGameType.LowBadugi, "바둑이")]
    [InlineData(eGameType.TexasHoldem, null)]
    public void Game_names(eGameType type, string? expected) => Assert.Equal(expected, Utility.GameTypeString(type));
}
