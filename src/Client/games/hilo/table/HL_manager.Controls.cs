using Client.Framework;
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Games.HiLo;

// The PC's bet hover label and the observer's join button.
public sealed partial class HL_manager
{
    // The betting buttons whose amount the PC's hover label shows, by button name.
    private static readonly Dictionary<string, int> HoverIndex = new(StringComparer.Ordinal)
    {
        ["bt_ddadang"] = 2,
        ["bt_call"] = 4,
        ["bt_quarter"] = 5,
        ["bt_half"] = 6,
        ["bt_max"] = 7,
        ["bt_allin"] = 8,
    };

    /// <summary>The PC's hover label over the betting buttons: the amount of the button under the pointer.</summary>
    public override void PC_hoverout(Node sender, bool ishover)
    {
        ArgumentNullException.ThrowIfNull(sender);
        if (!ishover)
        {
            return;
        }

        if (!HoverIndex.TryGetValue(sender.Name, out int index) || (m_hover_betmoney[index] == "0" && m_hover_money.Length != 0))
        {
            ShowHover(null);
            return;
        }

        ShowHover(m_hover_betmoney[index] ?? string.Empty);
    }

    private void ShowHover(string? money)
    {
        m_hover_money = money ?? string.Empty;
        foreach (var panel in (Node?[])[obj_betting_ui, obj_bottom_bettingMax])
        {
            var plate = panel?.FindChild("pc_betting_money");
            plate?.SetActive(money is not null);
            if (Of<Label>(plate?.FindChild("money_text")) is { } label)
            {
                label.Text = m_hover_money;
            }
        }
    }

    /// <summary>The observer's join button: a free seat is asked for, otherwise the player is told to wait.</summary>
    private void OnClick_Join()
    {
        if (vacancySlot > 0)
        {
            Sit_DownORCancel();
            return;
        }

        World.Client().Screens.Game.CreatePopupBox("빈자리가 생길 때까지 기다려 주시기 바랍니다.", 1.5f);
    }
}
