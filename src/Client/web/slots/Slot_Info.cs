using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Web;

/// <summary>A row of the provider panel: the provider's id of its game (set in the scene), its title and page address.</summary>
public sealed class Slot_Info : Behaviour
{
    public string slot_id { get; set; } = "";

    public Label? SlotTitle { get; set; }

    public string sSlotLink { get; set; } = "";

    public Button? SlotOpen_btn { get; set; }

    public void InitData(string title, string link)
    {
        if (SlotTitle is not null)
        {
            SlotTitle.Text = title;
        }

        sSlotLink = link;
    }
}
