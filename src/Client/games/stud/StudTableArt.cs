namespace Client.Games.Stud;

/// <summary>The art the Seven Poker and Hi-Lo tables draw in their first frame: a sprite of each family, as it is painted whole.</summary>
public static class StudTableArt
{
    /// <summary>The felt, the seats' frames and gauges, the card shoe and the emoticons.</summary>
    public static readonly string[] Opening = ["Ingame_bg_5", "userframe_00_bg", "ui_panel", "common_cardshoe_front", "emoticon_happy"];
}
