namespace Client.Framework;

public static partial class Utility
{
    private static readonly Dictionary<int, string> EmoticonSprites = new()
    {
        [1001] = "emoticon_angry",
        [1002] = "emoticon_busy",
        [1003] = "emoticon_happy",
        [1004] = "emoticon_laugh",
        [1005] = "emoticon_sweat",
    };

    // Index of the emoticon each of the six emoticon buttons sends, by button position.
    private static readonly int[] EmoticonButtons = [1002, 1007, 1001, 1003, 1008, 1005];

    /// <summary>The index of an emoticon sprite; 0 for any other name.</summary>
    public static int GetEmoticonIndex(string spriteName)
    {
        foreach (var (index, name) in EmoticonSprites)
        {
            if (name == spriteName)
            {
                return index;
            }
        }

        return 0;
    }

    /// <summary>The emoticon index an emoticon button (position 0 to 5) sends; 0 for any other position.</summary>
    public static int GetEmoticonIndex(int btn_type) =>
        btn_type >= 0 && btn_type < EmoticonButtons.Length ? EmoticonButtons[btn_type] : 0;

    /// <summary>The sprite of emoticons 1001 to 1005; empty text otherwise.</summary>
    public static string GetEmoticonSpriteName(int emoticonIndex) =>
        EmoticonSprites.TryGetValue(emoticonIndex, out var name) ? name : string.Empty;
}
