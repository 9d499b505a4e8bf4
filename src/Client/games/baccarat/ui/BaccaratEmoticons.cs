namespace Client.Games.Baccarat;

/// <summary>
/// The table's ten emoticons and their ids. The table keeps its own list: the shared one of the other tables knows
/// five ids under other faces, so an emoticon sent from this box would come back as another or as nothing.
/// </summary>
public static class BaccaratEmoticons
{
    /// <summary>The words in the order a sprite name is tested against them, with the id each sends.</summary>
    private static readonly (string Word, int Id)[] Words =
    [
        ("flex", 1001), ("peace", 1002), ("happy", 1003), ("love", 1004), ("hope", 1005),
        ("sweat", 1006), ("dizzy", 1007), ("dollar", 1008), ("angry", 1009), ("think", 1010),
    ];

    /// <summary>The sprites of the box, in its order.</summary>
    public static IEnumerable<string> Sprites => Words.Select(w => "emoticon_" + w.Word);

    /// <summary>The id of the first word the sprite's name contains; 0 when it contains none.</summary>
    public static int IdOf(string spriteName)
    {
        ArgumentNullException.ThrowIfNull(spriteName);
        foreach (var (word, id) in Words)
        {
            if (spriteName.Contains(word, StringComparison.Ordinal))
            {
                return id;
            }
        }

        return 0;
    }

    /// <summary>The face of a received id; empty for an id the table does not know.</summary>
    public static string SpriteOf(int id) =>
        Array.FindIndex(Words, w => w.Id == id) is var at and >= 0 ? "emoticon_" + Words[at].Word : string.Empty;
}
