using System.Globalization;
using Client.Framework;
using Client.Tables;
using Common.Util;
using Platform.Core;
using Platform.UI.Labels;
using Platform.UI.Layout;
using static Client.Rooms.PanelControls;

namespace Client.Rooms;

/// <summary>
/// The time-card notice: one row per gold Texas hold'em channel in table order, its base bet and the pot from which
/// a time card applies there, or that time cards cannot be used there.
/// </summary>
public sealed class time_card_notice_loader : Behaviour
{
    public Node? list_parent;
    public Template? list_prf;
    public Node? sec_phase_btn;
    public Node? sec_phase;

    /// <summary>The ids of the Texas hold'em room table in file order.</summary>
    public static IReadOnlyList<int> HD_ids => CTableManager.Instance?.table_IDList.GetValueOrDefault(typeof(CRoomInfo_TexasHoldemTemplate)) ?? [];

    protected override void OnStarted()
    {
        var scroll = Node.GetBehaviourInDescendants<ScrollView>(includeInactive: true);
        var rows = HD_ids.Select(id => CTableManager.TH_Loader?.GetTableData(unchecked((uint)id))).OfType<CRoomInfo_TexasHoldemTemplate>();
        foreach (var row in rows.Where(r => (int)r.m_GameSubType == (int)eGameSubType.GoldGame))
        {
            if (list_parent is null || list_prf is null)
            {
                break;
            }

            var line = list_prf.Instantiate(list_parent);
            SetLabel(line, "cat", row.m_BaseBetMoney.ToString(CultureInfo.InvariantCulture));
            SetLabel(line, "bet", row.m_TimecardPotMoney != 0
                ? row.m_TimecardPotMoney.ToString(CultureInfo.InvariantCulture) + " ▲"
                : Localize_manager.Localize(2213, "사용불가"));
            SetLabel(line, "money", " Gold");
            line.AddBehaviour(new ScrollDragForwarder { ScrollView = scroll });
        }

        list_parent?.GetBehaviour<Grid>()?.Reposition();
        if (sec_phase_btn is not null)
        {
            On(sec_phase_btn, () => sec_phase?.SetActive(true));
        }
    }

    private static void SetLabel(Node line, string name, string text)
    {
        if (line.FindDescendant(name)?.GetBehaviour<Label>() is { } label)
        {
            label.Text = text;
        }
    }
}
