namespace Client.Framework;

/// <summary>
/// The stored preferences of the app frame itself: the language and the sound switches. Each reader names its
/// own default, as the keys have always been read; the store never imposes one.
/// </summary>
public static class FrameworkPrefs
{
    public const string Nation = "nation";
    public const string SoundBgm = "sound_bgm";
    public const string SoundSfx = "sound_sfx";
    public const string SoundVoice = "sound_voice";
    public const string SoundDealer = "sound_dealer";
    public const string SoundUser = "sound_user";
    public const string BroadcastMode = "broad_cast_mode";

    /// <summary>The "nation" value of Korean; the money texts use their Korean forms only for it.</summary>
    public const int KoreanNation = 5;

    /// <summary>Default of "nation" for the main money text: Korean until the text manager has written it.</summary>
    public const int NationDefaultForLimitNumber = 5;

    /// <summary>Default of "nation" for the number, gold and hold'em money texts: English until written.</summary>
    public const int NationDefaultForNumberTexts = 6;

    public const int SoundOnDefault = 1;
    public const int FemaleVoice = 1;
    public const int BroadcastModeDefault = 0;

    /// <summary>Whether the stored language, read with <paramref name="nationDefault"/>, is Korean.</summary>
    public static bool IsKorean(int nationDefault) => ClientPrefs.Store.GetInt(Nation, nationDefault) == KoreanNation;
}
