namespace Client.Framework;

/// <summary>
/// Named options of the app kept in the preferences store; every setter saves the store at once. On/off options
/// are integers read as on only when they hold 1.
/// </summary>
public static class UserPrefsManager
{
    public const string OptionBgm = "OPTION_BGM";
    public const string OptionSfx = "OPTION_SFX";
    public const string OptionLanguage = "OPTION_LANGUAGE";
    public const string WideMode = "DF_PREF_WIDE_MODE";
    public const string LowOp = "DF_PREF_LOW_OP";
    public const string EasyControlOp = "DF_PREF_EASYCONTROL_OP";
    public const string FullscreenExperienced = "DF_PREF_FULLSCREEN_EXPERIENCED";
    public const string SurpriseDealPopupTime = "SURPRISE_DEAL_POPUP_TIME";
    public const string OneTimeOfferPopupTime = "ONE_TIME_OFFER_POPUP_TIME";

    public static void setOptionBGM(bool on) => SetSwitch(OptionBgm, on);

    public static bool getOptionBGM() => GetSwitch(OptionBgm, 1);

    /// <summary>Mirrors the music switch of the settings screens.</summary>
    public static void setPrefBGM(bool on) => setOptionBGM(on);

    public static void setOptionSFX(bool on) => SetSwitch(OptionSfx, on);

    public static bool getOptionSFX() => GetSwitch(OptionSfx, 1);

    /// <summary>Mirrors the effects switch of the settings screens.</summary>
    public static void setPrefSFX(bool on) => setOptionSFX(on);

    public static void setLanguage(string language)
    {
        ClientPrefs.Store.SetString(OptionLanguage, language);
        ClientPrefs.Store.Save();
    }

    public static string getLanguage() => ClientPrefs.Store.GetString(OptionLanguage);

    public static void setPrefWideMode(bool on) => SetSwitch(WideMode, on);

    public static bool getPrefWideMode() => GetSwitch(WideMode, 0);

    public static void setOptionLowOp(bool on) => SetSwitch(LowOp, on);

    public static bool getOptionLowOp() => GetSwitch(LowOp, 0);

    public static void setEasyControlOp(bool on) => SetSwitch(EasyControlOp, on);

    public static bool getEasyControlOp() => GetSwitch(EasyControlOp, 0);

    public static void setFullscreenExprienced(bool on) => SetSwitch(FullscreenExperienced, on);

    public static bool getPrefFullscreenExperienced() => GetSwitch(FullscreenExperienced, 0);

    public static string getSurpriseDealPopupTime() => ClientPrefs.Store.GetString(SurpriseDealPopupTime, string.Empty);

    /// <summary>Only saves the store: the popup time itself is never written here.</summary>
    public static void setSurpriseDealPopupTime() => ClientPrefs.Store.Save();

    public static string getOneTimeOfferPopupTime() => ClientPrefs.Store.GetString(OneTimeOfferPopupTime, string.Empty);

    /// <summary>Only saves the store: the offer time itself is never written here.</summary>
    public static void setOneTimeOfferPopupTime() => ClientPrefs.Store.Save();

    private static void SetSwitch(string key, bool on)
    {
        ClientPrefs.Store.SetInt(key, on ? 1 : 0);
        ClientPrefs.Store.Save();
    }

    private static bool GetSwitch(string key, int defaultValue) => ClientPrefs.Store.GetInt(key, defaultValue) == 1;
}
