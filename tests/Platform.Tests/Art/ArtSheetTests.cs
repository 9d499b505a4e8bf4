/*
 * Paints large samples of the standard art onto two contact sheets and saves them as PNG files for
 * a person to look at. Each test builds a ContactSheet from the catalog and the located fonts,
 * adds titled sections in reading order, and passes it to Write, which composes and saves it. The
 * tests assert just that a file with content came out, so a sprite that looks wrong does not fail
 * them; one that throws does. Files go under the repository root, found by walking up from the
 * test binaries.
 */
using Platform.Artwork;
using Platform.Artwork.Cards;
using Platform.Artwork.Library;
using Platform.Artwork.Text;
using Platform.Core;

namespace Platform.Tests.Artwork;

/// <summary>Writes contact sheets of the art to artifacts/art/ for review.</summary>
public sealed class ArtSheetTests
{
    /// <summary>
    /// Covers the art seen on a table. The calls differ in how they show a sprite: Sprites takes
    /// names alone, Stretched also takes a width and height, Shrunk a factor, and Hand and Stack
    /// set sprites together as a game would show them.
    /// </summary>
    [Fact]
    public void The_contact_sheet_of_cards_chips_tables_and_frames()
    {
        ArtCatalog catalog = StandardArt.Catalog();
        // The log is not looked at here, so trouble in finding fonts shows on the sheet and not as
        // a failure.
        ITextInk ink = ArtFonts.Locate(new RecordingLog());
        var sheet = new ContactSheet(catalog, ink, 1920);

        sheet.Section("Cards");
        foreach (Suit suit in Enum.GetValues<Suit>())
        {
            // One call per suit, 13 names each, with the names built by the card family itself, so
            // they follow its pattern if that changes.
            sheet.Sprites([.. Enumerable.Range(1, 13).Select(rank => CardFamily.FaceName(suit, rank))]);
        }
        sheet.Section("Backs, hidden marks and the cut card");
        sheet.Sprites("card_back", "card_back_b", "card_back_g", "card_back_c", "common_card_hidden", "common_card_hidden_b", "common_card_hidden_g", "common_card_hidden_c", "card_shuffle");

        sheet.Section("A seven-poker hand and a hold'em board");
        sheet.Hand("Ingame_bg_5", 33, "card_2_1", "card_0_13", "card_1_10", "card_3_7", "card_2_12", "card_back", "card_back");
        sheet.Hand("Ingame_bg", 70, "card_0_1", "card_0_13", "card_0_12", "card_0_11", "card_0_10");

        sheet.Section("Chips");
        // An explicit list because the numbers are not continuous: 36 stands between 30 and 31.
        // Add a new chip by hand to see it here.
        sheet.Sprites([.. new[] { 20, 21, 22, 23, 24, 25, 26, 27, 28, 29, 30, 36, 31 }.Select(i => $"Ingame_chip_{i}")]);
        sheet.Sprites([.. new[] { 20, 22, 25, 27, 30, 31, 32, 34 }.Select(i => $"common_chip_{i}")]);
        // The 00 format pads to two digits, giving "common_chip_00" to "common_chip_15".
        sheet.Sprites([.. Enumerable.Range(0, 16).Select(i => $"common_chip_{i:00}")]);
        // The zero is part of the text, so this works for one digit: a range past 9 would ask for
        // "Ingame_holdem_gold_010".
        sheet.Sprites([.. Enumerable.Range(0, 5).Select(i => $"Ingame_holdem_gold_0{i}")]);
        sheet.Sprites("btn_001_on");
        sheet.Stack("common_chip_03", 6);
        sheet.Stack("common_chip_02", 4);
        sheet.Stack("Ingame_chip_27", 8);
        sheet.Stack("Ingame_holdem_gold_02", 5);

        sheet.Section("Tables");
        // Shrunk because a table background such as "Ingame_bg" is 1280 by 720 and would take two
        // thirds of the 1920 pixel width by itself.
        sheet.Shrunk(3, "Ingame_bg", "Ingame_bg_2", "Ingame_bg_4", "Ingame_bg_5", "Ingame_bg_gold", "Ingame_bg_final");

        sheet.Section("Frames and buttons, stretched");
        // Width and height are given here because these sprites are shown at a size other than
        // their own, which is where badly placed borders or smeared corners can be seen.
        sheet.Stretched("middle_popup_bg", 420, 240);
        sheet.Stretched("friend_add_bg", 300, 180);
        sheet.Stretched("room_info_bg", 240, 160);
        sheet.Stretched("lobby_info_bg2", 360, 64);
        sheet.Stretched("lobby_info_bg3", 360, 64);
        foreach (string button in new[] { "Ingame_btn_ingame_ui2", "Ingame_btn_ingame_ui_off", "ui_button_gold", "ui_button_blue", "ui_button_green", "ui_button_red", "ui_button_grey" })
            sheet.Stretched(button, 170, 60);
        sheet.Stretched("ui_tab_on", 140, 48);
        sheet.Stretched("ui_tab_off", 140, 48);
        sheet.Stretched("common_blank_bg", 120, 44);
        sheet.Stretched("common_blank_bg2", 120, 44);
        sheet.Stretched("common_card_stat", 200, 40);
        sheet.Stretched("common_card_stat_made", 200, 40);
        sheet.Stretched("ui_gauge_track", 260, 20);
        sheet.Stretched("ui_gauge_fill", 180, 20);
        sheet.Stretched("icon_CardNumber", 64, 40);
        sheet.Stretched("icon_CardNumber_21", 64, 40);
        sheet.Stretched("icon_CardNumber_Bust", 64, 40);

        // Nothing is painted to disk before this call; a section added after it would be missing
        // from the picture.
        Write(sheet, "art-sheet.png");
    }

    /// <summary>
    /// Covers the small art: shoes, badges, emoticons, rewards, flags and portraits. Its sheet is
    /// built from its own catalog, so either test can run alone.
    /// </summary>
    [Fact]
    public void The_contact_sheet_of_icons_avatars_and_flags()
    {
        var sheet = new ContactSheet(StandardArt.Catalog(), ArtFonts.Locate(new RecordingLog()), 1400);

        sheet.Section("Shoes and suits");
        sheet.Sprites("common_cardshoe_front", "common_cardshoe_front_b", "common_cardshoe_front_g", "common_cardshoe_front_c", "common_cardshoe_side",
            "common_cardshoe_bj1_1", "common_cardshoe_bj2_2", "common_cardshoe_bj3_3", "cardsue_normal1", "cardsue_blue3", "cardsue_chicago2", "common_btn_setting", "common_close", "icon_trumpMin1", "icon_trumpMin2", "icon_trumpMin3", "icon_trumpMin4");

        sheet.Section("Gauges, badges and marks");
        sheet.Sprites("userframe_00_bg", "userframe_00", "userframe_02", "userframe_gold", "userframe_dia", "userframe_vip", "Img_icon_members_dia");
        sheet.Sprites([.. Enumerable.Range(0, 6).Select(i => $"common_level_icon2_{i}")]);
        sheet.Sprites("Ingame_icon_small", "Ingame_icon_big", "Ingame_icon_post", "icon_straddle");
        // The list holds the endings, and the common prefix is added to each, so "check" asks for
        // "bet_icon_check". The endings must match the sprite names letter for letter.
        sheet.Sprites([.. new[] { "check", "bbing", "ddadang", "quarter", "harf", "max", "allin", "die", "call", "full", "raise", "fold" }.Select(a => "bet_icon_" + a)]);
        sheet.Sprites("common_hangul_j", "common_hangul_y", "common_hangul_m", "common_hangul_chip", "common_hangul_gold");
        sheet.Sprites("Ingame_banker_icon", "Ingame_player_icon", "Ingame_tie_icon", "6_icon", "Ingame_banker_icon4", "Ingame_player_icon4", "Ingame_tie_icon4", "6_icon4",
            "Ingame_bpair_icon3", "Ingame_ppair_icon3", "Ingame_bpair_icon4", "Ingame_ppair_icon4");

        sheet.Section("Emoticons");
        sheet.Sprites([.. new[] { "angry", "busy", "happy", "laugh", "sweat", "flex", "peace", "hope", "anger", "love", "dizzy", "dollar", "think", "exting" }.Select(e => "emoticon_" + e)]);
        sheet.Sprites("Ingame_emoticon_top");

        sheet.Section("Rewards, roulette and flags");
        sheet.Sprites("common_quest_icon_chip", "common_chip_icon", "common_quest_icon_zem", "common_quest_icon_gold", "common_coin", "common_quest_icon_card",
            "common_quest_icon_post1", "common_quest_icon_post2", "common_icon_lottery", "icon_tm");
        sheet.Sprites("Img_icon_chip_00", "Img_icon_chip_03", "Img_icon_chip_06", "Img_icon_chip_09", "Img_icon_jewerl_00", "Img_icon_jewerl_03", "Img_icon_jewerl_08", "trophy_gold", "trophy_silver");
        sheet.Sprites("Img_lottery_02", "Img_lottery_05", "lottery_club");
        // The wheels are shown reduced, while their buttons follow at their own size on the next
        // line.
        sheet.Shrunk(2, "Img_roulette_5", "Img_roulette", "Img_roulette_4");
        sheet.Sprites("Img_roulette_2", "Img_bt_spin", "Img_bt_spin_1", "Img_bt_stop", "Img_bt_stop_1");
        sheet.Sprites("kr", "jp", "us", "cn", "vn", "fr", "de", "it", "th", "id", "ru", "es", "gb");

        sheet.Section("Avatars");
        // The two zeros are fixed text, so this pattern fits portraits 1 to 9; a tenth would need
        // another format.
        sheet.Sprites([.. Enumerable.Range(1, 8).Select(i => $"avatar_00{i}")]);
        sheet.Sprites("Img_avatar_none");

        // Must differ from the other sheet's file name, since both go to the same folder and one
        // would overwrite the other.
        Write(sheet, "art-sheet-icons.png");
    }

    /// <summary>
    /// Composes the sheet and saves it under artifacts/art, replacing the picture of an earlier
    /// run.
    /// </summary>
    private static void Write(ContactSheet sheet, string name)
    {
        using var image = sheet.Compose();
        string path = Path.Combine(RepositoryRoot(), "artifacts", "art", name);
        // Creates the missing folders of the path and does nothing when they exist, so a fresh
        // checkout needs no preparation.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        PngFile.Write(path, image.Width, image.Height, image.ToRgba());
        // The one check both sheets share: a missing file makes Length throw, and an empty one
        // fails the assertion.
        Assert.True(new FileInfo(path).Length > 0);
    }

    /// <summary>
    /// Climbs from the folder of the test binaries to the nearest parent that holds
    /// CardClient.slnx. Renaming that file sends the sheets to the fallback folder without any
    /// error.
    /// </summary>
    private static string RepositoryRoot()
    {
        var directory = new DirectoryInfo(AppContext.BaseDirectory);
        while (directory is not null && !File.Exists(Path.Combine(directory.FullName, "CardClient.slnx"))) directory = directory.Parent;
        // The directory is null once the climb has passed the drive's root, as when the binaries
        // run outside a checkout; the sheets then go to artifacts/art in the temp folder.
        return directory?.FullName ?? Path.GetTempPath();
    }
}
