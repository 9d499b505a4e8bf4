/*
 * Fills a row's three labels in one call, through one shared helper.
 */
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Web;

/// <summary>A row of a game's name, play count and gold won.</summary>
public sealed class slot_detail : Behaviour
{
    public Label? slot_name { get; set; }

    public Label? play_count { get; set; }

    public Label? Get_gold { get; set; }

    /// <summary>
    /// Texts go in unchanged, so number formatting is the caller's job.
    /// </summary>
    public void Set_infos(string name, string count, string gold)
    {
        Write(slot_name, name);
        Write(play_count, count);
        Write(Get_gold, gold);
    }

    private static void Write(Label? label, string text)
    {
        // An unset label is skipped, so the others still get their text.
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
