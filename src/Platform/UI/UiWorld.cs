using Platform.Core;

namespace Platform.UI;

/// <summary>Reaches a world's interface toolkit from game code: <c>World.Ui().Sprites</c>.</summary>
public static class UiWorld
{
    public static UiSystem Ui(this World world) => UiSystem.Of(world);
}
