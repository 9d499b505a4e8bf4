using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Labels;

namespace Client.Games.SevenPoker;

// The table's small notices (game rule, money cap), the betting limit's one-to-one gold wording and the amount the pointer shows
// over a betting button on the PC market.
public sealed partial class PokerManager
{
    public const float GameRuleDelaySeconds = 3f;

    // Betting buttons whose amount the pointer shows, by name.
    private static readonly Dictionary<string, int> HoverButtons = new(StringComparer.Ordinal)
    {
        ["bt_ddadang"] = 2,
        ["bt_call"] = 4,
        ["bt_quarter"] = 5,
        ["bt_half"] = 6,
        ["bt_max"] = 7,
        ["bt_allin"] = 8,
    };

    private static eGameSubType? ChannelSubType => Connection?.channelInfo?.m_eGameSubType;

    /// <summary>Shows the game-rule notice with <paramref name="text"/> after 3 s.</summary>
    public IEnumerator<Wait> ActiveNewGameRule(string text)
    {
        yield return Wait.ForSeconds(GameRuleDelaySeconds);
        var rule = obj_ui_popup?.FindChild("game_rule");
        if (rule?.FindChild("game_rule")?.GetBehaviour<Label>() is { } label)
        {
            label.Text = text;
        }

        rule?.SetActive(true);
    }

    /// <summary>The notice that the money held is over its cap; a player without a membership is told how to raise it.</summary>
    public void Active_OverMaxMoney_popup(bool isActive, bool isHaveMembers)
    {
        var notice = obj_ui_popup?.FindChild(isHaveMembers ? "overMaxMoney" : "overMaxMoney_Members");
        notice?.SetActive(isActive);
        if (notice?.FindDescendant("suffle_text")?.GetBehaviour<Label>() is { } label)
        {
            string money = m_is_Chip_Game ? "게임칩" : "게임골드";
            label.Text = $"보유가능한 {money} 한도를 초과하였습니다." + (isHaveMembers ? "" : "\r\n클래스을 구매하시면\r\n보유한도를 올릴 수 있습니다.");
        }
    }

    protected override string OneToOneGoldLimit => "최대 1억까지 베팅이 가능합니다.";

    /// <summary>Shows the amount of the betting button under the pointer, or clears it for any other button.</summary>
    public override void PC_hoverout(Node sender, bool ishover)
    {
        ArgumentNullException.ThrowIfNull(sender);
        if (!ishover)
        {
            return;
        }

        if (!HoverButtons.TryGetValue(sender.Name, out int index) || (m_hover_betmoney[index] == "0" && m_hover_money.Length > 0))
        {
            ClearHoverMoney();
            return;
        }

        string amount = m_hover_betmoney[index] ?? string.Empty;
        m_hover_money = amount;
        foreach (var panel in (Node?[])[obj_betting_ui, obj_bottom_bettingMax])
        {
            var plate = panel?.FindChild("pc_betting_money");
            plate?.SetActive(true);
            if (plate?.FindDescendant("money_text")?.GetBehaviour<Label>() is { } label)
            {
                label.Text = amount;
            }
        }
    }

    private void ClearHoverMoney()
    {
        m_hover_money = string.Empty;
        foreach (var panel in (Node?[])[obj_betting_ui, obj_bottom_bettingMax])
        {
            var plate = panel?.FindChild("pc_betting_money");
            plate?.SetActive(false);
            if (plate?.FindDescendant("money_text")?.GetBehaviour<Label>() is { } label)
            {
                label.Text = string.Empty;
            }
        }
    }
}
