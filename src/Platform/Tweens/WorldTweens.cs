using Platform.Core;

namespace Platform.Tweens;

/// <summary>Reaches a world's tween runner from game code: <c>World.Tweens().Move(node, to, 0.3)</c>.</summary>
public static class WorldTweens
{
    public static TweenRunner Tweens(this World world) => TweenSystem.Of(world).Runner;
}
