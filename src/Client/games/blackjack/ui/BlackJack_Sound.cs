using Client.Framework;

namespace Client.Games.Blackjack;

/// <summary>
/// The table's dealer and player voices, each in a female and a male recording. The stored switches choose: no voice
/// at all with "sound_voice" 0, the male dealer with "sound_dealer" 0 and the male player with "sound_user" 0; the
/// effects switch does not apply. They are read at every call, so a switch takes effect at the next voice.
/// </summary>
public sealed class BlackJack_Sound
{
    public enum Voice
    {
        DealerBlackJack = 0,
        Insurance = 1,
        EvenMoney = 2,
        DealerBust = 3,
        Split = 4,
        DoubleDown = 5,
        Hit = 6,
        Stand = 7,
        Surrender = 8,
        noblackjack = 9,
    }

    public const string VoicePreference = "sound_voice", DealerPreference = "sound_dealer", UserPreference = "sound_user";

    public DealerVoice Dealer_Male { get; } = new("SMD_");

    public DealerVoice Dealer_FeMale { get; } = new("SFD_");

    public UserVoice User_Male { get; } = new("SMU_");

    public UserVoice User_FeMale { get; } = new("SFU_");

    /// <summary>The recording <paramref name="kind"/> plays under the stored switches; null while voices are off.</summary>
    public string? ClipOf(Voice kind)
    {
        if (Stored(VoicePreference) == 0)
        {
            return null;
        }

        var dealer = Stored(DealerPreference) != 0 ? Dealer_FeMale : Dealer_Male;
        var user = Stored(UserPreference) != 0 ? User_FeMale : User_Male;
        return kind switch
        {
            Voice.DealerBlackJack => dealer.BlackJack,
            Voice.Insurance => dealer.Insurance,
            Voice.EvenMoney => dealer.EvenMoney,
            Voice.DealerBust => dealer.Bust,
            Voice.noblackjack => dealer.noblackjack,
            Voice.Split => user.Split,
            Voice.DoubleDown => user.DoubleDown,
            Voice.Hit => user.Hit,
            Voice.Stand => user.Stand,
            Voice.Surrender => user.Surrender,
            _ => null,
        };
    }

    public void Play(Voice kind)
    {
        if (ClipOf(kind) is { } clip)
        {
            SoundManager.Instance?.PlayVoiceClip(clip);
        }
    }

    private static int Stored(string key) => ClientPrefs.Store.GetInt(key, 1);

    /// <summary>One dealer's recordings.</summary>
    public sealed class DealerVoice(string set)
    {
        public string BlackJack { get; } = set + "bj_blackjack";

        public string Insurance { get; } = set + "bj_insurance";

        public string EvenMoney { get; } = set + "bj_evenmoney";

        public string Bust { get; } = set + "bj_bust";

        public string noblackjack { get; } = set + "bj_noblackjack";
    }

    /// <summary>One player's recordings.</summary>
    public sealed class UserVoice(string set)
    {
        public string Split { get; } = set + "bj_split";

        public string DoubleDown { get; } = set + "bj_doubledown";

        public string Hit { get; } = set + "bj_hit";

        public string Stand { get; } = set + "bj_stand";

        public string Surrender { get; } = set + "bj_surrender";
    }
}
