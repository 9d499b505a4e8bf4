using Platform.Artwork;
using Platform.Artwork.Cards;
using Platform.Artwork.Library;
using Platform.Artwork.Text;
using Platform.Core;

namespace Platform.Tests.Artwork;

/// <summary>Writes the contact sheet of the art to artifacts/art/art-sheet.png for review.</summary>
public sealed class ArtSheetTests
{
    [Fact]
    public void The_contact_sheet_paints_every_section()
    {
        ArtCatalog catalog = StandardArt.Catalog();
        ITextInk ink = ArtFonts.Locate(new RecordingLog());
        var sheet = new ContactSheet(catalog, ink, 1880);

        sheet.Section("Cards");
        foreach (Suit suit in Enum.GetValues<Suit>())
        {
            sheet.Sprites([.. Enumerable.Range(1, 13).Select(rank => CardFamily.FaceName(suit, rank))]);
        }
        sheet.Section("Backs and hidden marks");
        sheet.Sprites("card_back", "card_back_b", "card_back_g", "card_back_c", "common_card_hidden", "common_card_hidden_b", "common_card_hidden_g", "common_card_hidden_c");

        sheet.Section("A seven-poker hand and a hold'em board");
        sheet.Hand("Ingame_bg_5", 33, "card_2_1", "card_0_13", "card_1_10", "card_3_7", "card_2_12", "card_back", "card_back");
        sheet.Hand("Ingame_bg", 70, "card_0_1", "card_0_13", "card_0_12", "card_0_11", "card_0_10");

        sheet.Section("Chips");
        sheet.Sprites([.. new[] { 20, 21, 22, 23, 24, 25, 26, 27, 28, 29, 30, 36, 31 }.Select(i => $"Ingame_chip_{i}")]);
        sheet.Sprites([.. new[] { 20, 22, 25, 27, 30, 31, 32, 34 }.Select(i => $"common_chip_{i}")]);
        sheet.Sprites([.. Enumerable.Range(0, 16).Select(i => $"common_chip_{i:00}")]);
        sheet.Sprites([.. Enumerable.Range(0, 5).Select(i => $"Ingame_holdem_gold_0{i}")]);
        sheet.Sprites("btn_001_on");
        sheet.Stack("common_chip_03", 6);
        sheet.Stack("common_chip_02", 4);
        sheet.Stack("Ingame_chip_27", 8);
        sheet.Stack("Ingame_holdem_gold_02", 5);

        sheet.Section("Tables");
        sheet.Shrunk(3, "Ingame_bg", "Ingame_bg_2", "Ingame_bg_4", "Ingame_bg_5", "Ingame_bg_gold", "Ingame_bg_final");

        sheet.Section("Frames and buttons, stretched");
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

        var image = sheet.Compose();
        string path = Path.Combine(RepositoryRoot(), "artifacts", "art", "art-sheet.png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        PngFile.Write(path, image.Width, image.Height, image.ToRgba());
        Assert.True(new FileInfo(path).Length > 0);
    }

    private static string RepositoryRoot()
    {
        var directory = new DirectoryInfo(AppContext.BaseDirectory);
        while (directory is not null && !File.Exists(Path.Combine(directory.FullName, "CardClient.slnx"))) directory = directory.Parent;
        return directory?.FullName ?? Path.GetTempPath();
    }
}
