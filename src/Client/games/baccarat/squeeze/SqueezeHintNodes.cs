using Platform.Core;

namespace Client.Games.Baccarat;

/// <summary>What both squeeze panels do with their two drag hints: one shown at a time, or the whole group hidden.</summary>
internal static class SqueezeHintNodes
{
    /// <summary>Shows the first hint or the second, never both.</summary>
    public static void Take(Node? first, Node? second, bool firstShown)
    {
        first?.SetActive(firstShown);
        second?.SetActive(!firstShown);
    }

    public static void Hide(Node? group, Node? first, Node? second)
    {
        group?.SetActive(false);
        first?.SetActive(false);
        second?.SetActive(false);
    }
}
