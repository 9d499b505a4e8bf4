using System.Numerics;
using Platform.ThreeD;

namespace Platform.Tests.ThreeD;

public class MeshShapeTests
{
    public static TheoryData<string> Shapes => ["card", "bendable card", "chip", "box", "table", "chair", "dealer"];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_triangle_is_wound_counter_clockwise_seen_from_the_side_its_normals_face(string shape)
    {
        var mesh = Build(shape);
        foreach (var part in mesh.Parts)
        {
            for (int i = 0; i < part.Indices.Length; i += 3)
            {
                int a = part.Indices[i], b = part.Indices[i + 1], c = part.Indices[i + 2];
                var cross = Vector3.Cross(part.Positions[b] - part.Positions[a], part.Positions[c] - part.Positions[a]);
                if (cross.LengthSquared() < 1e-14f)
                {
                    continue;
                }

                var facing = part.Normals[a] + part.Normals[b] + part.Normals[c];
                Assert.True(Vector3.Dot(cross, facing) < 0f, $"{shape} part triangle {i / 3} is wound clockwise");
            }
        }
    }

    [Fact]
    public void A_card_has_its_face_up_as_part_zero_and_its_back_down_with_images_upright_from_either_side()
    {
        var card = MeshShapes.Card();
        var (faceTop, backTop) = (TopLeftCorner(card.Parts[0], towardsX: -1f), TopLeftCorner(card.Parts[1], towardsX: 1f));

        Assert.All(card.Parts[0].Normals, n => Assert.Equal(Vector3.UnitY, n));
        Assert.All(card.Parts[1].Normals, n => Assert.Equal(-Vector3.UnitY, n));
        // Seen from above with its top away, the face's top-left corner is at -x; seen from below, the back's is at +x.
        Assert.True(faceTop.X < 0.05f && faceTop.Y < 0.05f, $"face top-left at uv {faceTop}");
        Assert.True(backTop.X < 0.05f && backTop.Y < 0.05f, $"back top-left at uv {backTop}");
    }

    /// <summary>
    /// A card's parts are drawn fading out where their texture coordinates reach 0 or 1, so along every straight edge
    /// the coordinates must reach it; any other shape would lose an edge of its own that way.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void Only_cards_fade_at_their_textures_rim_and_their_straight_edges_lie_on_it(string shape)
    {
        var mesh = Build(shape);
        bool card = shape.EndsWith("card", StringComparison.Ordinal);

        Assert.All(mesh.Parts, part => Assert.Equal(card, part.FadesAtTextureRim));
        if (!card) return;
        var half = MeshShapes.CardSize / 2f;
        foreach (var part in mesh.Parts)
        {
            for (int i = 0; i < part.Positions.Length; i++)
            {
                var (position, uv) = (part.Positions[i], part.TexCoords[i]);
                if (MathF.Abs(MathF.Abs(position.X) - half.X) < 1e-5f) Assert.True(uv.X is 0f or 1f, $"{shape}: u {uv.X} on a long edge");
                if (MathF.Abs(MathF.Abs(position.Z) - half.Y) < 1e-5f) Assert.True(uv.Y is 0f or 1f, $"{shape}: v {uv.Y} on a short edge");
            }
        }
    }

    /// <summary>The texture coordinate of the vertex furthest towards the card's top and the given side.</summary>
    private static Vector2 TopLeftCorner(MeshPart part, float towardsX)
    {
        int best = 0;
        for (int i = 1; i < part.Positions.Length; i++)
        {
            if (Score(part.Positions[i]) > Score(part.Positions[best]))
            {
                best = i;
            }
        }

        return part.TexCoords[best];

        float Score(Vector3 p) => p.X * towardsX + p.Z;
    }

    private static Mesh Build(string shape) => shape switch
    {
        "card" => MeshShapes.Card(),
        "chip" => MeshShapes.Chip(),
        "box" => MeshShapes.Box(new Vector3(1f, 2f, 3f)),
        "bendable card" => MeshShapes.BendableCard(),
        "table" => MeshShapes.Table(),
        "chair" => MeshShapes.Chair(),
        _ => MeshShapes.Dealer(),
    };
}
