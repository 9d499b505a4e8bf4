using Platform.Rendering;

namespace Platform.Core;

/// <summary>
/// A behaviour that draws. After late update the loop walks the active, enabled renderables, orders them by
/// <see cref="RenderOrder"/> and then tree order, sets the context's transform to the node's world transform and
/// calls <see cref="Draw"/>. Drawing reads state and never changes the tree.
/// </summary>
public interface IRenderable
{
    /// <summary>Lower draws first (further back); equal values draw in tree order.</summary>
    int RenderOrder { get; }

    void Draw(IDrawContext context);
}
