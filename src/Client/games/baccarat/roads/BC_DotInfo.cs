using System.Numerics;
using Platform.Core;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Baccarat;

/// <summary>One dot of the table's strip and board: its sprite, its two pair marks and, on some templates, a label.</summary>
public sealed class BC_DotInfo : Behaviour
{
    public Sprite? spr;
    public Node? ppair, bpair;
    public Label? scoreLabel;

    public void SetSprName(string? name)
    {
        if (spr is not null && name is not null)
        {
            spr.SpriteName = name;
        }
    }

    public void SetPPair(bool show) => ppair?.SetActive(show);

    public void SetBPair(bool show) => bpair?.SetActive(show);

    public void SetScoreLabel(string text)
    {
        if (scoreLabel is not null)
        {
            scoreLabel.Text = text;
        }
    }

    /// <summary>The strip's small bead plate: a 12-unit dot, a size-8 label and 5-unit pair marks in opposite corners.</summary>
    public void set_for_mini_six()
    {
        if (spr is not null)
        {
            spr.Size = new Vector2(12f, 12f);
        }

        if (scoreLabel is not null)
        {
            scoreLabel.FontSize = 8;
        }

        Shrink(ppair, new Vector3(4f, -4f, 0f));
        Shrink(bpair, new Vector3(-4f, 4f, 0f));
    }

    private static void Shrink(Node? mark, Vector3 at)
    {
        if (mark?.GetBehaviour<Sprite>() is { } sprite)
        {
            sprite.Size = new Vector2(5f, 5f);
        }

        if (mark is not null)
        {
            mark.Transform.LocalPosition = at;
        }
    }
}
