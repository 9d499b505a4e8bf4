/*
 * Shows text in an optional notice label, skipping the write when none is set, and can move its
 * node to zero.
 */
using System.Numerics;
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Social;

/// <summary>A small notice label for an achievement.</summary>
public sealed class UICtrAchievement : Behaviour
{
    public Label? notice;

    public void Init() => Node.Transform.Position = Vector3.Zero;

    public void SetText(string text)
    {
        if (notice is not null)
        {
            notice.Text = text;
        }
    }
}
