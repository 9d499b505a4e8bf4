using Client.Framework;
using Client.Net.Game;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Blackjack;

// The row of six chip buttons the player bets with: their values from the channel's chip table, the one selected, and
// which the player's money reaches.
public sealed partial class BJ_manager
{
    /// <summary>The button of the MAX chip, the last of the row.</summary>
    public const int MaxChipButton = 5;

    public static readonly Color4 ChipGrey = new(0.5f, 0.5f, 0.5f, 1f);
    public static readonly Color4 ChipAmountInk = new(230f / 255f, 220f / 255f, 160f / 255f, 1f);

    public long SelectBetType;
    public long max_bet;

    /// <summary>
    /// Whether the channel has a chip row to bet with. Without one every chip value is 0: the buttons and the bet spots
    /// stay off, since the MAX chip would otherwise stand for the room maximum and a chip of 0 divides nothing.
    /// </summary>
    public bool HasChipRow { get; private set; }

    /// <summary>Reads the channel's six chip values, writes the buttons' faces and texts, binds them and selects the first.</summary>
    public void GoldChip_Btn_Set()
    {
        int channel = unchecked((int)(Tcp_Manager.Instance?.channelInfo.m_iChannelID ?? 0));
        var values = Utility.GetRoomBettingChip(channel, Utility.game_cat_for_betting_btn.black_jack);
        HasChipRow = values is { Count: >= 6 } && values.TrueForAll(value => value > 0);
        if (!HasChipRow)
        {
            Debug.LogWarning($"Blackjack channel {channel} has no chip row: the chips and bet spots stay off");
        }

        var buttons = inGameObjs.Betting_GoldChip_Btns;
        for (int i = 0; i < m_Chip_Types.Length; i++)
        {
            long value = HasChipRow ? values![i] : 0;
            m_Chip_Types[i] = value;
            if (buttons.ElementAtOrDefault(i) is not { } button)
            {
                continue;
            }

            button.SetActive(HasChipRow);
            if (i == MaxChipButton)
            {
                max_bet = value;
            }

            if (button.FindChild("Background")?.GetBehaviour<Sprite>() is { } face)
            {
                face.SpriteName = i == MaxChipButton ? "bj_chip_max" : Platform.Artwork.Tables.BlackjackFamily.ChipSprite(value);
            }

            if (button.GetBehaviourInDescendants<Label>(true) is { } text)
            {
                text.Text = i == MaxChipButton ? Localize_manager.Localize(445, "MAX") : RoomInfo.Money(value);
            }

            if (button.GetBehaviour<Button>() is { } press)
            {
                press.OnClick.Clear();
                press.OnClick.Add(() => OnClick_GoldChip_Button(value));
            }
        }

        foreach (var panel in inGameObjs.UserInfoUIs)
        {
            foreach (var spot in (ReadOnlySpan<Button?>)[panel.BetPos, panel.PairBetPos, panel.Plus21_3_bet, panel.bust_it_bet])
            {
                spot?.Node.SetActive(HasChipRow);
            }
        }

        OnClick_GoldChip_Button(m_Chip_Types[0]);
    }

    /// <summary>Selects the chip of <paramref name="amount"/> unless a bet is on its way: it alone stands full size with its glow.</summary>
    public void OnClick_GoldChip_Button(long amount)
    {
        if (Bet_Resp_Waiting)
        {
            return;
        }

        SelectBetType = amount;
        long money = Tcp_Manager.userData.m_GameMoney;
        var buttons = inGameObjs.Betting_GoldChip_Btns;
        for (int i = 0; i < buttons.Count && i < m_Chip_Types.Length; i++)
        {
            bool selected = m_Chip_Types[i] == amount;
            buttons[i].Transform.LocalScale = new System.Numerics.Vector3(selected ? 1f : 0.9f, selected ? 1f : 0.9f, 1f);
            buttons[i].FindChild("glow")?.SetActive(selected);
            SetChipEnableColor(i == MaxChipButton ? money != 0 : money >= m_Chip_Types[i], buttons[i]);
        }
    }

    /// <summary>The selection mark on the selected chip, and the cover on every chip the money does not reach (the MAX chip: no money at all).</summary>
    public void Check_betGold_Status()
    {
        long money = Tcp_Manager.userData.m_GameMoney;
        var buttons = inGameObjs.Betting_GoldChip_Btns;
        for (int i = 0; i < buttons.Count && i < m_Chip_Types.Length; i++)
        {
            buttons[i].GetChildAt(1)?.SetActive(m_Chip_Types[i] == SelectBetType);
            buttons[i].GetChildAt(2)?.SetActive(i == MaxChipButton ? money == 0 : money < m_Chip_Types[i]);
        }
    }

    /// <summary>A chip button's face and amount in their colours, or greyed.</summary>
    public static void SetChipEnableColor(bool bEnable, Node tf_obj)
    {
        ArgumentNullException.ThrowIfNull(tf_obj);
        var tint = bEnable ? Color4.White : ChipGrey;
        if (tf_obj.FindChild("Background") is { } background)
        {
            if (background.GetBehaviour<Sprite>() is { } face)
            {
                face.Color = tint;
            }

            foreach (var child in background.Children)
            {
                if (child.GetBehaviour<Sprite>() is { } sprite)
                {
                    sprite.Color = tint;
                }
            }
        }

        if (tf_obj.FindChild("amount_text")?.GetBehaviour<Label>() is { } amount)
        {
            amount.Color = bEnable ? ChipAmountInk : ChipGrey;
        }
    }

    private void FindBettingObjects(Node? table)
    {
        inGameObjs.BettingTimer = table?.FindChild("BettingTimer");
        inGameObjs.TurnArrow = table?.FindChild("TurnArrow");
        inGameObjs.BettingNotice = table?.FindChild("BettingNotice");
        inGameObjs.Betting_Finish_Message = table?.FindChild("Betting_Finish_Message");
        inGameObjs.Nobody_Betting_Message = table?.FindChild("Nobody_Betting_Message");
        inGameObjs.BetplzNotice = table?.FindChild("BetplzNotice");
        inGameObjs.Betting_GoldChip_Btns = [.. inGameObjs.BettingPhaseUI?.FindChild("chips")?.Children ?? []];
        prefabs.Chip ??= BlackjackTableLayout.Chip;
        prefabs.Card ??= BlackjackTableLayout.Card;
        prefabs.TurnTimer ??= BlackjackTableLayout.TurnTimer;
        prefabs.Eff_Win ??= BlackjackEffects.Win;
        prefabs.Eff_Lose ??= BlackjackEffects.Lose;
        prefabs.Eff_Push ??= BlackjackEffects.Push;
        prefabs.Eff_BlackJack ??= BlackjackEffects.BlackJack;
        prefabs.Eff_Bust ??= BlackjackEffects.Bust;
        prefabs.Eff_DealerBust ??= BlackjackEffects.DealerBust;
        prefabs.Eff_DealerBJ ??= BlackjackEffects.DealerBJ;
        prefabs.AskPopup ??= InsuranceLook.AskPopup;
        inGameObjs.InsurancePopup = table?.FindChild("InsurancePopup");
        Show_all_win = table?.FindChild("Show_all_win");
        if (table?.FindChild("RakebackPopup") is { } rakeback)
        {
            rakebackLabel = new BlackJack_UI_Rakeback(rakeback, rakeback.GetChildAt(1)?.GetBehaviour<Platform.UI.Labels.Label>(), rakeback.GetChildAt(2)?.GetBehaviour<Platform.UI.Labels.Label>());
        }
    }

    // The bar's Reset, Re-bet, Start and Double.
    private void BindBettingBar()
    {
        var buttons = inGameObjs.BettingPhaseUI?.GetChildAt(0);
        foreach (var (index, press) in (ReadOnlySpan<(int, Action)>)[(0, OnClickBetCancel), (1, OnClickSameBet), (2, OnClickGameStart), (4, OnClickDoubleBet)])
        {
            buttons?.GetChildAt(index)?.GetBehaviour<Button>()?.OnClick.Add(press);
        }
    }
}
