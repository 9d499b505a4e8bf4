using Platform.Rendering;
using Platform.Tweens;

namespace Platform.ThreeD;

/// <summary>Tweens of material properties on a runner, targeting the material so they can be killed by it.</summary>
public static class MaterialTweens
{
    /// <summary>A named float property ("_Size" blur and the like) from its value when the tween is reached.</summary>
    public static Tween FloatProperty(this TweenRunner tweens, Material material, string property, float to, double duration) =>
        tweens.Float(() => material.GetFloat(property), value => material.SetFloat(property, value), to, duration).Targeting(material);

    public static Tween Color(this TweenRunner tweens, Material material, Color4 to, double duration) =>
        tweens.Color(() => material.Color, value => material.Color = value, to, duration).Targeting(material);

    /// <summary>Fades "_Color" to <paramref name="alpha"/>, keeping the red, green and blue the colour had when this was called.</summary>
    public static Tween Alpha(this TweenRunner tweens, Material material, float alpha, double duration)
    {
        var atCall = material.Color;
        return tweens.Float(() => material.Color.A, value => material.Color = atCall.WithAlpha(value), alpha, duration).Targeting(material);
    }
}
