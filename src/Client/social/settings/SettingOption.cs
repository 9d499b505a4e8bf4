using Client.Framework;

namespace Client.Social;

/// <summary>A stored on/off option of the settings screen: its option number, its key and the value an absent key is shown as.</summary>
internal sealed record SettingOption(int Number, string Key, int ShownAs)
{
    public const string SlotPortrait = "slot_portait";
    public const string PushItem = "push_item";
    public const string TableColor = "table_color";

    public const int Push = 5;
    public const int ItemPush = 6;
    public const int NightPush = 8;
    public const int Music = 11;
    public const int Effects = 12;

    /// <summary>Music, effects, voices, dealer voice and player sounds, in the order of their toggles.</summary>
    public static readonly SettingOption[] Sound =
    [
        new(Music, FrameworkPrefs.SoundBgm, 1),
        new(Effects, FrameworkPrefs.SoundSfx, 1),
        new(13, FrameworkPrefs.SoundVoice, 1),
        new(14, FrameworkPrefs.SoundDealer, 1),
        new(15, FrameworkPrefs.SoundUser, 1),
    ];

    /// <summary>Emoticons, hidden card, hand hints, card cut, broadcast mode and slot portrait, in the order of their toggles.</summary>
    public static readonly SettingOption[] Game =
    [
        new(21, "game_emoticon", 1),
        new(22, "game_hidden", 0),
        new(23, "game_hand", 1),
        new(24, "game_cardCut", 1),
        new(25, FrameworkPrefs.BroadcastMode, FrameworkPrefs.BroadcastModeDefault),
        new(26, SlotPortrait, 1),
    ];

    public static SettingOption? Stored(int number) => Sound.Concat(Game).FirstOrDefault(o => o.Number == number);

    public bool IsOn => ClientPrefs.Store.GetInt(Key, ShownAs) == 1;

    public void Store(bool on)
    {
        ClientPrefs.Store.SetInt(Key, on ? 1 : 0);
        ClientPrefs.Store.Save();
    }
}
