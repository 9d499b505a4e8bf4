using System.Text;

namespace Platform.UI.Controls;

/// <summary>
/// Builds Hangul syllables from Latin key letters on the standard two-set Korean layout ("gksrmf" → "한글"), so
/// Korean can be typed on any machine, input method or not. It holds at most one syllable being composed;
/// <see cref="Preview"/> shows it, and a letter that cannot join it commits it and starts the next. Shift gives
/// the doubled consonants and the two extra vowels (the letter arrives upper-case).
/// </summary>
public sealed class HangulComposer
{
    // Initial consonants, medial vowels and final consonants in Unicode syllable order, as compatibility jamo.
    private const string Initials = "ㄱㄲㄴㄷㄸㄹㅁㅂㅃㅅㅆㅇㅈㅉㅊㅋㅌㅍㅎ";
    private const string Medials = "ㅏㅐㅑㅒㅓㅔㅕㅖㅗㅘㅙㅚㅛㅜㅝㅞㅟㅠㅡㅢㅣ";
    private const string Finals = "\0ㄱㄲㄳㄴㄵㄶㄷㄹㄺㄻㄼㄽㄾㄿㅀㅁㅂㅄㅅㅆㅇㅈㅊㅋㅌㅍㅎ";
    private const int SyllableBase = 0xAC00;

    private static readonly Dictionary<char, char> Keys = new()
    {
        ['r'] = 'ㄱ', ['R'] = 'ㄲ', ['s'] = 'ㄴ', ['e'] = 'ㄷ', ['E'] = 'ㄸ', ['f'] = 'ㄹ', ['a'] = 'ㅁ', ['q'] = 'ㅂ', ['Q'] = 'ㅃ',
        ['t'] = 'ㅅ', ['T'] = 'ㅆ', ['d'] = 'ㅇ', ['w'] = 'ㅈ', ['W'] = 'ㅉ', ['c'] = 'ㅊ', ['z'] = 'ㅋ', ['x'] = 'ㅌ', ['v'] = 'ㅍ',
        ['g'] = 'ㅎ', ['k'] = 'ㅏ', ['o'] = 'ㅐ', ['O'] = 'ㅒ', ['i'] = 'ㅑ', ['j'] = 'ㅓ', ['p'] = 'ㅔ', ['P'] = 'ㅖ', ['u'] = 'ㅕ',
        ['h'] = 'ㅗ', ['y'] = 'ㅛ', ['n'] = 'ㅜ', ['b'] = 'ㅠ', ['m'] = 'ㅡ', ['l'] = 'ㅣ',
    };

    private static readonly Dictionary<(char, char), char> CompoundVowels = new()
    {
        [('ㅗ', 'ㅏ')] = 'ㅘ', [('ㅗ', 'ㅐ')] = 'ㅙ', [('ㅗ', 'ㅣ')] = 'ㅚ', [('ㅜ', 'ㅓ')] = 'ㅝ', [('ㅜ', 'ㅔ')] = 'ㅞ', [('ㅜ', 'ㅣ')] = 'ㅟ', [('ㅡ', 'ㅣ')] = 'ㅢ',
    };

    private static readonly Dictionary<(char, char), char> CompoundFinals = new()
    {
        [('ㄱ', 'ㅅ')] = 'ㄳ', [('ㄴ', 'ㅈ')] = 'ㄵ', [('ㄴ', 'ㅎ')] = 'ㄶ', [('ㄹ', 'ㄱ')] = 'ㄺ', [('ㄹ', 'ㅁ')] = 'ㄻ', [('ㄹ', 'ㅂ')] = 'ㄼ',
        [('ㄹ', 'ㅅ')] = 'ㄽ', [('ㄹ', 'ㅌ')] = 'ㄾ', [('ㄹ', 'ㅍ')] = 'ㄿ', [('ㄹ', 'ㅎ')] = 'ㅀ', [('ㅂ', 'ㅅ')] = 'ㅄ',
    };

    // The syllable being composed: its initial consonant, vowel and final consonant (0 where absent).
    private char initial;
    private char medial;
    private char final;

    /// <summary>Whether Latin letters compose Hangul (true) or pass through as typed.</summary>
    public bool Korean { get; set; }

    public bool IsComposing => initial != 0 || medial != 0;

    /// <summary>The syllable (or lone letter) being composed, or "".</summary>
    public string Preview => IsComposing ? Compose().ToString() : "";

    /// <summary>
    /// Feeds one typed character; anything committed goes to <paramref name="output"/>. Characters that are not
    /// layout letters (digits, punctuation, Hangul from an input method) commit the composition and pass through.
    /// </summary>
    public void Type(char typed, StringBuilder output)
    {
        if (!Korean || !Keys.TryGetValue(typed, out char jamo) && !Keys.TryGetValue(char.ToLowerInvariant(typed), out jamo))
        {
            Commit(output);
            output.Append(typed);
            return;
        }

        if (Medials.Contains(jamo))
        {
            TypeVowel(jamo, output);
        }
        else
        {
            TypeConsonant(jamo, output);
        }
    }

    /// <summary>Takes back the last letter of the composition; false when nothing was being composed.</summary>
    public bool Backspace()
    {
        if (final != 0)
        {
            final = SplitFinal(final).First;
            return true;
        }

        if (medial != 0)
        {
            medial = FirstOfVowel(medial);
            return true;
        }

        if (initial != 0)
        {
            initial = '\0';
            return true;
        }

        return false;
    }

    /// <summary>Writes the composition to <paramref name="output"/> and starts afresh.</summary>
    public void Commit(StringBuilder output)
    {
        if (IsComposing)
        {
            output.Append(Compose());
        }

        Reset();
    }

    public void Reset() => (initial, medial, final) = ('\0', '\0', '\0');

    private void TypeConsonant(char consonant, StringBuilder output)
    {
        if (initial != 0 && medial != 0)
        {
            if (final == 0 && Finals.Contains(consonant))
            {
                final = consonant;
                return;
            }

            if (final != 0 && CompoundFinals.TryGetValue((final, consonant), out char compound))
            {
                final = compound;
                return;
            }
        }

        Commit(output);
        initial = consonant;
    }

    private void TypeVowel(char vowel, StringBuilder output)
    {
        if (final != 0)
        {
            // The final consonant moves on to begin the next syllable ("각" + "ㅏ" → "가가").
            var (kept, moved) = SplitFinal(final);
            final = kept;
            Commit(output);
            initial = moved;
            medial = vowel;
            return;
        }

        if (medial != 0 && CompoundVowels.TryGetValue((medial, vowel), out char compound))
        {
            medial = compound;
            return;
        }

        if (initial != 0 && medial == 0)
        {
            medial = vowel;
            return;
        }

        Commit(output);
        medial = vowel;
    }

    private char Compose()
    {
        if (initial == 0 || medial == 0)
        {
            return initial != 0 ? initial : medial;
        }

        int index = (Initials.IndexOf(initial) * Medials.Length + Medials.IndexOf(medial)) * Finals.Length + Finals.IndexOf(final == 0 ? '\0' : final);
        return (char)(SyllableBase + index);
    }

    private static (char First, char Second) SplitFinal(char compound)
    {
        foreach (var ((first, second), made) in CompoundFinals)
        {
            if (made == compound)
            {
                return (first, second);
            }
        }

        return ('\0', compound);
    }

    private static char FirstOfVowel(char vowel)
    {
        foreach (var ((first, _), made) in CompoundVowels)
        {
            if (made == vowel)
            {
                return first;
            }
        }

        return '\0';
    }
}
