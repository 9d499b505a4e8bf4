using Common.Util;
using Platform.Input;

namespace Client.Games.Badugi;

/// <summary>What a PC hot key does at the table.</summary>
public enum BadugiHotKey
{
    None,
    Die,
    Bbing,
    Ddadang,
    Check,
    Call,
    Half,
    Quarter,
    Max,
    Allin,
    Card1,
    Card2,
    Card3,
    Card4,
    Pass,
    Change,
    HiddenOpen,
}

/// <summary>The table as the hot keys see it: the round, the turn, whether a bet was chosen and which bet buttons are on.</summary>
public readonly record struct BadugiKeyFacts(eRoundState Round, bool MyTurn, bool Chosen, Func<int, bool> ButtonOn, bool MaxAtHotKeyPlace, bool FriendRoom, bool HiddenOffered);

/// <summary>
/// The PC's hot keys, tested in a fixed order; the first key pressed that the order reaches ends the frame's keys,
/// whether or not it could act. A digit is the main row's or the keypad's alike.
/// </summary>
public static class BadugiHotKeys
{
    private static readonly Key[] Digits = [Key.D0, Key.D1, Key.D2, Key.D3, Key.D4, Key.D5, Key.D6, Key.D7, Key.D8, Key.D9];
    private static readonly Key[] KeypadDigits = [Key.Keypad0, Key.Keypad1, Key.Keypad2, Key.Keypad3, Key.Keypad4, Key.Keypad5, Key.Keypad6, Key.Keypad7, Key.Keypad8, Key.Keypad9];

    public static BadugiHotKey Choose(Func<Key, bool> pressed, BadugiKeyFacts facts)
    {
        ArgumentNullException.ThrowIfNull(pressed);
        bool betting = badugi_manager.IsBettingRound(facts.Round);
        bool exchange = badugi_manager.IsExchangeRound(facts.Round);
        bool free = betting && facts.MyTurn && !facts.Chosen;
        bool On(int button) => free && facts.ButtonOn(button);
        bool Digit(int d) => pressed(Digits[d]) || pressed(KeypadDigits[d]);

        if (pressed(Key.Period) || pressed(Key.KeypadDecimal))
        {
            return free ? BadugiHotKey.Die : BadugiHotKey.None;
        }

        if (Digit(5))
        {
            return On(2) ? BadugiHotKey.Bbing : BadugiHotKey.None;
        }

        if (Digit(3))
        {
            return exchange ? BadugiHotKey.Card3 : BadugiHotKey.None;
        }

        if (Digit(9) && exchange)
        {
            return BadugiHotKey.Pass;
        }

        if (Digit(7))
        {
            return On(4) ? BadugiHotKey.Ddadang : BadugiHotKey.None;
        }

        (int Digit, int Button, BadugiHotKey Bet, BadugiHotKey Exchange)[] pairs =
        [
            (8, 1, BadugiHotKey.Check, BadugiHotKey.Change),
            (2, 3, BadugiHotKey.Call, BadugiHotKey.Card2),
            (1, 6, BadugiHotKey.Half, BadugiHotKey.Card1),
            (4, 5, BadugiHotKey.Quarter, BadugiHotKey.Card4),
        ];
        foreach (var pair in pairs)
        {
            if (Digit(pair.Digit))
            {
                return On(pair.Button) ? pair.Bet : exchange ? pair.Exchange : BadugiHotKey.None;
            }
        }

        if (pressed(Key.Minus) || pressed(Key.KeypadSubtract))
        {
            return !On(7) || !facts.MaxAtHotKeyPlace ? BadugiHotKey.None : facts.FriendRoom ? BadugiHotKey.Allin : BadugiHotKey.Max;
        }

        return (pressed(Key.Equal) || pressed(Key.KeypadAdd)) && facts.HiddenOffered ? BadugiHotKey.HiddenOpen : BadugiHotKey.None;
    }
}
