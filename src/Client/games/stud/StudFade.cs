/*
 * Walks a node's subtree and either writes one alpha to its sprites at once or tweens them to 1
 * side by side, so a fade from nothing needs Set with 0 before In.
 */
using Platform.Core;
using Platform.Tweens;
using Platform.UI.Sprites;

namespace Client.Games.Stud;

/// <summary>The fade of a group of pieces: every sprite under a node brought to full alpha together.</summary>
public static class StudFade
{
    public static void Set(Node root, float alpha)
    {
        foreach (var sprite in Sprites(root))
        {
            // Replaces only A, so each sprite keeps its own tint.
            sprite.Color = sprite.Color with { A = alpha };
        }
    }

    public static void In(TweenRunner tweens, Node root, double seconds)
    {
        ArgumentNullException.ThrowIfNull(tweens);
        foreach (var sprite in Sprites(root))
        {
            tweens.Alpha(() => sprite.Color, c => sprite.Color = c, 1f, seconds).Targeting(sprite.Node);
        }
    }

    private static IEnumerable<Sprite> Sprites(Node root)
    {
        // Being in an iterator, this check runs only once the caller's foreach starts pulling
        // sprites.
        ArgumentNullException.ThrowIfNull(root);
        if (root.GetBehaviour<Sprite>() is { } own)
        {
            yield return own;
        }

        foreach (var child in root.Children)
        {
            foreach (var sprite in Sprites(child))
            {
                yield return sprite;
            }
        }
    }
}
