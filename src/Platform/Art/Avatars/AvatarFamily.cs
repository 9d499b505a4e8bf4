using System.Numerics;
using Platform.Artwork.Library;
using Platform.Artwork.Painting;
using Platform.Rendering;

namespace Platform.Artwork.Avatars;

/// <summary>
/// Player portraits, round to sit inside the round frames. The avatar table names each avatar's images; any name with "avata" in it ("avatar_001",
/// "Img_avatar_12_s", …) gets a generated portrait seeded by the name, so one avatar always looks the same and
/// different avatars differ. "Img_avatar_none" and "Img_avata_none" show an empty silhouette.
/// </summary>
public sealed class AvatarFamily : SpriteFamily
{
    public const int Size = 128;

    private static readonly string[] MemberNames = ["Img_avatar_none", "Img_avata_none"];

    public override string Name => "avatars";

    public override IEnumerable<SpriteRecipe> Members =>
        MemberNames.Select(name => new SpriteRecipe(name, Size, Size, (image, _) => Silhouette(image)));

    public override SpriteRecipe? Recipe(string name) =>
        name.Contains("avata", StringComparison.OrdinalIgnoreCase)
            ? new SpriteRecipe(name, Size, Size, (image, _) => PortraitPainter.Paint(image, PortraitLook.For(HashNoise.Seed(name))))
            : null;

    private static void Silhouette(PixelImage image)
    {
        var frame = new Disc(new Vector2(Size / 2f), Size / 2f);
        CoverageMask inside = CoverageMask.Of(frame, Size, Size);
        image.Fill(frame, LinearGradient.Vertical(frame.Bounds, Premultiplied.Hex("5A6376"), Premultiplied.Hex("343A47")));
        Color4 shade = Premultiplied.Hex("8C95A8");
        image.Fill(new Ellipse(new Vector2(64f, 136f), 50f, 34f), shade, clip: inside);
        image.Fill(new Ellipse(new Vector2(64f, 56f), 26f, 30f), shade);
        image.Stroke(frame with { Radius = frame.Radius - 0.5f }, 1f, Color4.Black.WithAlpha(0.3f));
    }
}
