using Platform.Core;
using Platform.UI.Controls;
using static Client.Startup.TitleKit;

namespace Client.Shop;

/// <summary>
/// The money keypad of the safe and the piggy bank: the digits "One" to "Nine" and "Zero" in three columns, "T_Zero"
/// ("000") beside "Zero", and the column of "Clear", "Back_Space" and "Max" to their right.
/// </summary>
public sealed class KeypadKeys
{
    private static readonly string[] DigitNames = ["Zero", "One", "Two", "Three", "Four", "Five", "Six", "Seven", "Eight", "Nine"];
    private const float KeyWidth = 104f;
    private const float Pitch = 116f;
    private const float RowPitch = 66f;

    private KeypadKeys(Button[] digits, Button tZero, Button backSpace, Button clear, Button max)
    {
        Digits = digits;
        T_Zero = tZero;
        Back_Space = backSpace;
        Clear = clear;
        Max = max;
    }

    /// <summary>The digit keys, indexed by their digit.</summary>
    public IReadOnlyList<Button> Digits { get; }

    public Button T_Zero { get; }

    public Button Back_Space { get; }

    public Button Clear { get; }

    public Button Max { get; }

    /// <summary>Builds the keys with the top left key "One" at (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public static KeypadKeys Build(Node parent, float x, float y)
    {
        var digits = new Button[10];
        for (int digit = 1; digit <= 9; digit++)
        {
            int row = (digit - 1) / 3, column = (digit - 1) % 3;
            digits[digit] = Small(parent, DigitNames[digit], digit.ToString(System.Globalization.CultureInfo.InvariantCulture), KeyWidth, x + column * Pitch, y - row * RowPitch);
        }

        var tZero = Small(parent, "T_Zero", "000", KeyWidth, x, y - 3 * RowPitch);
        digits[0] = Small(parent, DigitNames[0], "0", KeyWidth, x + Pitch, y - 3 * RowPitch);
        var backSpace = Small(parent, "Back_Space", "지우기", KeyWidth, x + 2 * Pitch, y - 3 * RowPitch);
        var clear = Small(parent, "Clear", "정정", KeyWidth, x + 3 * Pitch, y);
        var max = Small(parent, "Max", "최대", KeyWidth, x + 3 * Pitch, y - RowPitch, primary: true);
        return new KeypadKeys(digits, tZero, backSpace, clear, max);
    }

    /// <summary>Digits and "000" hand their text to <paramref name="type"/>; the other keys run their own action.</summary>
    public void Wire(Action<string> type, Action backSpace, Action clear, Action max)
    {
        for (int digit = 0; digit <= 9; digit++)
        {
            string text = digit.ToString(System.Globalization.CultureInfo.InvariantCulture);
            Digits[digit].OnClick.Set(() => type(text));
        }

        T_Zero.OnClick.Set(() => type("000"));
        Back_Space.OnClick.Set(backSpace);
        Clear.OnClick.Set(clear);
        Max.OnClick.Set(max);
    }
}
