using Platform.Artwork.Library;

namespace Platform.Artwork.Tables;

/// <summary>
/// Table backgrounds at full canvas size, each painted on its own the first time a table shows it: "Ingame_bg"
/// (green), "Ingame_bg_2" (blue), "Ingame_bg_4" (wine), "Ingame_bg_5" (emerald, the default choice),
/// "Ingame_bg_gold" for gold rooms and "Ingame_bg_final" / "bg_table_final" for a tournament's final table.
/// </summary>
public sealed class FeltFamily : SpriteFamily
{
    private static readonly (string Name, FeltStyle Style)[] Tables =
    [
        ("Ingame_bg", FeltStyle.Green),
        ("Ingame_bg_2", FeltStyle.Blue),
        ("Ingame_bg_4", FeltStyle.Wine),
        ("Ingame_bg_5", FeltStyle.Emerald),
        ("Ingame_bg_gold", FeltStyle.Gold),
        ("Ingame_bg_final", FeltStyle.Final),
        ("bg_table_final", FeltStyle.Final),
    ];

    public override string Name => "tables";

    /// <summary>The colours of the table background of that name, or none when the art paints no such table.</summary>
    public static FeltStyle? StyleOf(string? name) => Array.Find(Tables, t => t.Name == name).Style;

    public override bool SharesAtlas => false;

    public override IEnumerable<SpriteRecipe> Members =>
        Tables.Select(t => new SpriteRecipe(t.Name, FeltPainter.Width, FeltPainter.Height, (image, _) => FeltPainter.Paint(image, t.Style)));
}
