using System.Numerics;
using Platform.Core;
using Platform.Input;
using Platform.Rendering;
using Platform.ThreeD;

namespace Client.Framework;

/// <summary>
/// A developer's material previewer: one button per material, the first half down the left edge and the rest down
/// the right edge of the screen; pressing one puts that material on every renderer of the listed objects.
/// </summary>
public sealed class Gui : Behaviour, IRenderable
{
    private const float Left = 10f;
    private const float RightInset = 120f;
    private const float Top = 10f;
    private const float RowStep = 30f;
    private const float ButtonWidth = 110f;
    private const float ButtonHeight = 20f;
    private const float CaptionSize = 14f;

    private static readonly Color4 Tint = new(1f, 0.75f, 0.5f, 1f);
    private static readonly Color4 Fill = new(0.19f, 0.14f, 0.09f, 0.88f);

    public List<Material> cubmaps { get; } = [];

    public List<Node> models { get; } = [];

    public int RenderOrder => int.MaxValue - 1;

    /// <summary>Where material <paramref name="index"/>'s button lies on the canvas (screen pixels from the top-left, turned into canvas units).</summary>
    public RectF ButtonRect(int index)
    {
        int half = cubmaps.Count / 2;
        bool left = index < half;
        float x = left ? Left : CanvasViewport.CanvasWidth - RightInset;
        float y = Top + RowStep * (left ? index : index - half);
        return new RectF(x - CanvasViewport.CanvasWidth / 2f, CanvasViewport.CanvasHeight / 2f - y - ButtonHeight, ButtonWidth, ButtonHeight);
    }

    /// <summary>Gives every renderer of <see cref="models"/> the material.</summary>
    public void Apply(Material material)
    {
        foreach (var model in models)
        {
            if (model.IsAlive && model.GetBehaviour<MeshRenderer>() is { } renderer)
            {
                renderer.Material = material;
            }
        }
    }

    public void Draw(IDrawContext context)
    {
        for (int i = 0; i < cubmaps.Count; i++)
        {
            var rect = ButtonRect(i);
            context.FillRoundedRect(rect, 4f, Fill);
            context.StrokeRoundedRect(rect, 4f, 1f, Tint);
            context.DrawText(cubmaps[i].Name, new Vector2(rect.X + 6f, rect.Y + rect.Height - 3f), CaptionSize, Tint);
        }
    }

    protected override void OnUpdate()
    {
        if (!World.Input.Clicked)
        {
            return;
        }

        var point = World.Input.PointerCanvasPosition;
        for (int i = 0; i < cubmaps.Count; i++)
        {
            if (ButtonRect(i).Contains(point))
            {
                Apply(cubmaps[i]);
                return;
            }
        }
    }
}
