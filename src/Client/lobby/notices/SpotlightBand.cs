using System.Numerics;
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Lobby;

/// <summary>
/// One scrolling text band of the spotlight: the moving text, its right-edge marker, where it restarts and the
/// band's fixed end, and the next entry it shows.
/// </summary>
public sealed class SpotlightBand
{
    public Node band = null!;
    public Node band_right_end = null!;
    public Node band_start_pos = null!;
    public Node band_end_pos = null!;
    public Label band_text = null!;
    public int indexCount;

    /// <summary>Moves the text left by <paramref name="distance"/>, or restarts it with the next text once it has left the band.</summary>
    public void Scroll(float distance, IReadOnlyList<Common.Protocol.CSpotlight> entries)
    {
        if (band_end_pos.Transform.Position.X > band_right_end.Transform.Position.X)
        {
            band.Transform.Position = band_start_pos.Transform.Position;
            SetText(NextIndex(entries));
            return;
        }

        band.Transform.LocalPosition -= new Vector3(distance, 0f, 0f);
    }

    /// <summary>Shows <paramref name="text"/> and puts the right-edge marker at its end.</summary>
    public void SetText(string text)
    {
        band_text.Text = text;
        band_right_end.Transform.LocalPosition = new Vector3(band_text.PrintedSize.X, 0f, 0f);
    }

    private string NextIndex(IReadOnlyList<Common.Protocol.CSpotlight> entries)
    {
        if (entries.Count == 0)
        {
            return spotlight_sys.WelcomeText();
        }

        if (indexCount >= entries.Count)
        {
            indexCount = 0;
        }

        return spotlight_sys.EntryText(entries[indexCount++]);
    }
}
