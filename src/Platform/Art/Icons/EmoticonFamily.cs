using Platform.Artwork.Library;
using static Platform.Artwork.Icons.Expression;

namespace Platform.Artwork.Icons;

/// <summary>
/// The emoticon faces: "emoticon_{name}" for the table emoticons (angry, busy, happy, laugh, sweat) and the
/// badugi seat emoticons (flex, peace, hope, anger, love, dizzy, dollar, think, exting), "Ingame_emoticon_top",
/// and "Ingame_emoticon_{name}" for a popup entry, which shows the face of that name (a smile when unknown).
/// </summary>
public sealed class EmoticonFamily : SpriteFamily
{
    public const int Size = 96;
    private const string EntryPrefix = "Ingame_emoticon_";

    private static readonly Dictionary<string, Expression> Faces = new(StringComparer.Ordinal)
    {
        ["angry"] = new(Eyes.Angry, Mouth.Frown, Extra.Vein, Red: true),
        ["anger"] = new(Eyes.Angry, Mouth.Grin, Extra.Vein, Red: true),
        ["busy"] = new(Eyes.Dot, Mouth.Flat, Extra.Sweat | Extra.Motion),
        ["happy"] = new(Eyes.Happy, Mouth.Smile, Extra.Blush),
        ["laugh"] = new(Eyes.Happy, Mouth.Open, Extra.Tears),
        ["sweat"] = new(Eyes.Dot, Mouth.Smile, Extra.Sweat),
        ["flex"] = new(Eyes.Angry, Mouth.Grin, Extra.Sparkles),
        ["peace"] = new(Eyes.Wink, Mouth.Smile, Extra.Victory | Extra.Blush),
        ["hope"] = new(Eyes.Shiny, Mouth.Round, Extra.Sparkles),
        ["love"] = new(Eyes.Heart, Mouth.Smile, Extra.Blush),
        ["dizzy"] = new(Eyes.Cross, Mouth.Round, Extra.Sparkles),
        ["dollar"] = new(Eyes.Dollar, Mouth.Grin),
        ["think"] = new(Eyes.LookUp, Mouth.Flat, Extra.Thought),
        ["exting"] = new(Eyes.Star, Mouth.Open, Extra.Sparkles),
        ["top"] = new(Eyes.Star, Mouth.Open, Extra.Crown),
    };

    private static readonly Expression Unknown = new(Eyes.Dot, Mouth.Smile);

    public override string Name => "emoticons";

    public override IEnumerable<SpriteRecipe> Members =>
        Faces.Where(f => f.Key != "top").Select(f => Face("emoticon_" + f.Key, f.Value))
            .Append(Face(EntryPrefix + "top", Faces["top"]));

    public override SpriteRecipe? Recipe(string name) =>
        name.Length > EntryPrefix.Length && name.StartsWith(EntryPrefix, StringComparison.Ordinal)
            ? Face(name, Faces.GetValueOrDefault(name[EntryPrefix.Length..], Unknown))
            : null;

    private static SpriteRecipe Face(string name, Expression face) => new(name, Size, Size, (image, ink) => EmoticonPainter.Paint(image, ink, face));
}
