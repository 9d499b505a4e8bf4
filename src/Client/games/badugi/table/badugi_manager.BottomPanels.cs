using System.Numerics;
using Platform.Core;
using Platform.Tweens;
using Platform.UI.Controls;
using Platform.UI.Input;

namespace Client.Games.Badugi;

// The bottom area under the hand: one of the two bet panels, the exchange panel or the quick messages at a time.
public sealed partial class badugi_manager
{
    public const string BetPanel = "betting";
    public const string LimitedBetPanel = "betting_max";
    public const string ExchangePanel = "card_betting";
    public const string MessagePanel = "bottom_message";

    public const float PanelSlideSeconds = 0.3f;
    public const float PanelHiddenY = -110f;
    public const float MessageSlideSeconds = 0.5f;
    public const float MessageStartY = -100f;

    /// <summary>Where a picked card stands above the hand.</summary>
    public const float PickedCardY = 7f;

    /// <summary>Nothing sets it: the evening's limited panel stays for the rooms that always limit.</summary>
    public bool MAXBetting;

    private readonly HashSet<Node> hoverHooked = [];

    private Node? BottomChild(string name) => obj_Betting_Ui?.FindChild(name);

    /// <summary>
    /// Switches the bottom area, first match wins: a seated player's bet panel, his exchange panel, his quick
    /// messages; otherwise the idle bar (the bet panel greyed under the hand chart, without motion).
    /// </summary>
    public void ui_Bottom_Change(bool betting, bool card, bool message)
    {
        bool seated = MySeat is not null;
        if (seated && betting)
        {
            if (m_Obj_BetButton is null)
            {
                ChooseBetPanel(hooks: true);
            }

            m_Obj_BetButton?.SetActive(true);
            ui_Bottom_UPDown(m_Obj_BetButton?.Name ?? BetPanel, false);
            return;
        }

        if (seated && card)
        {
            m_Obj_BetButton = null;
            ui_Bottom_UPDown(ExchangePanel, false);
            return;
        }

        if (seated && message)
        {
            m_Obj_BetButton = null;
            ui_Bottom_UPDown(MessagePanel, false);
            obj_Hand_genealogy?.SetActive(false);
            return;
        }

        BottomChild(ExchangePanel)?.SetActive(false);
        BottomChild(MessagePanel)?.SetActive(false);
        obj_Hand_genealogy?.SetActive(true);
        ChooseBetPanel(hooks: false);
        m_Obj_BetButton?.SetActive(true);
        GreyBetButtons();
    }

    /// <summary>
    /// Brings the named panel in and the one it replaces out: on phones the old one sinks and the new one rises (an
    /// exchange panel already up is left alone); on the PC the quick messages slide up and the others switch at once.
    /// </summary>
    public void ui_Bottom_UPDown(string name, bool view)
    {
        if (obj_Betting_Ui is not { } area)
        {
            return;
        }

        if (MySeat is null || !area.ActiveSelf)
        {
            area.SetActive(true);
            if (MySeat is null)
            {
                return;
            }
        }

        var (shown, replaced) = Panels(name);
        if (shown is null)
        {
            return;
        }

        var tweens = World.Tweens();
        if (IsPhone)
        {
            if (name == ExchangePanel && shown.ActiveSelf)
            {
                return;
            }

            var sequence = tweens.Sequence();
            if (replaced is not null)
            {
                sequence.Then(tweens.Move(replaced, new Vector3(replaced.Transform.LocalPosition.X, PanelHiddenY, 0f), PanelSlideSeconds).Eased(EaseKind.OutBack));
            }

            sequence.Then(() =>
                {
                    replaced?.SetActive(false);
                    shown.SetActive(true);

                    // A turn set up while the old panel sank keeps its buttons.
                    if (shown.Name is BetPanel or LimitedBetPanel && Betting_syn_packet is null)
                    {
                        GreyBetButtons();
                    }
                })
                .Then(tweens.Move(shown, new Vector3(shown.Transform.LocalPosition.X, 0f, 0f), PanelSlideSeconds).Eased(EaseKind.OutBack))
                .Targeting(shown);
            return;
        }

        if (shown.Name == MessagePanel)
        {
            shown.Transform.LocalPosition = new Vector3(0f, MessageStartY, 0f);
            shown.SetActive(true);
            obj_Hand_genealogy?.SetActive(false);
            tweens.Move(shown, Vector3.Zero, MessageSlideSeconds).Eased(EaseKind.OutQuart).Targeting(shown);
        }
        else
        {
            shown.SetActive(true);
            obj_Hand_genealogy?.SetActive(true);
        }

        replaced?.SetActive(false);
    }

    // The panel a name brings in and the one shown now that it replaces.
    private (Node? Shown, Node? Replaced) Panels(string name)
    {
        Node? Child(string panel) => BottomChild(panel);
        Node? FirstShown(params string[] panels) => panels.Select(Child).FirstOrDefault(panel => panel is { ActiveSelf: true }) ?? Child(panels[^1]);
        switch (name)
        {
            case BetPanel or LimitedBetPanel:
                Child(name == BetPanel ? LimitedBetPanel : BetPanel)?.SetActive(false);
                return (Child(name), FirstShown(ExchangePanel, MessagePanel));
            case ExchangePanel:
                return (Child(ExchangePanel), FirstShown(BetPanel, LimitedBetPanel, MessagePanel));
            default:
                return (Child(MessagePanel), FirstShown(BetPanel, LimitedBetPanel, ExchangePanel));
        }
    }

    /// <summary>
    /// The bet panel of the room: the limited one in one-to-one and friend rooms (and in the evening when limited),
    /// the ordinary one elsewhere; friend rooms offer all-in in place of max.
    /// </summary>
    private void ChooseBetPanel(bool hooks)
    {
        bool limited = (RoundState == global::Common.Util.eRoundState.ThirdExchangeCard && MAXBetting) || OneToOne || IsFriendRoom;
        var chosen = BottomChild(limited ? LimitedBetPanel : BetPanel);
        BottomChild(limited ? BetPanel : LimitedBetPanel)?.SetActive(false);
        if (chosen is null)
        {
            return;
        }

        m_Obj_BetButton = chosen;
        Betting_UI = [.. BetButtonNames.Select(chosen.FindChild)];
        if (hooks && !IsPhone)
        {
            // The button takes the pointer. Over it, its usable face is the sender, so the amount is its parent's;
            // leaving it, the button itself is, whose parent names no amount, so the plate goes.
            foreach (var button in Betting_UI.OfType<Node>().Where(hoverHooked.Add))
            {
                if (button.FindChild("on") is { } face)
                {
                    EventListener.On(button).Hovered += (_, over) =>
                    {
                        if (!over)
                        {
                            PC_hoverout(button, false);
                        }
                        else if (face.ActiveSelf)
                        {
                            PC_hoverout(face, true);
                        }
                    };
                }
            }
        }

        chosen.FindChild("bt_max")?.SetActive(!IsFriendRoom);
        chosen.FindChild("bt_allin")?.SetActive(IsFriendRoom);
    }

    private void GreyBetButtons()
    {
        for (int k = 0; k < Betting_UI.Length; k++)
        {
            Enable(k, false);
        }
    }

    /// <summary>The exchange panel as the player's picks stand: picked cards raised with their frames, the change button lit while any is picked.</summary>
    public void ui_Bottom_Card()
    {
        if (MySeat is not { InGame: true, Room_User_Data.User_Live_State: true } || MySeatUi is not { } ui)
        {
            return;
        }

        obj_Betting_Ui?.FindDescendant("bt_pass")?.SetActive(true);
        LightExchangeControl(4, true);
        var hand = ui.Card ?? [];
        var picked = ui.Change_Card ?? [];
        for (int k = 0; k < CardCount; k++)
        {
            var card = k < hand.Count ? hand[k] : null;
            bool chosen = card is not null && picked.Contains(card);
            if (k < obj_CardBetting_num.Length)
            {
                obj_CardBetting_num[k]?.FindChild("off")?.SetActive(!chosen);
            }

            if (card?.Card_obj is { } node)
            {
                node.FindChild("change_fame")?.SetActive(chosen);
                node.Transform.LocalPosition = new Vector3(node.Transform.LocalPosition.X, chosen ? PickedCardY : 0f, 0f);
            }
        }

        LightExchangeControl(5, picked.Count > 0);
    }

    private void LightExchangeControl(int index, bool on)
    {
        if (index < obj_CardBetting_num.Length && obj_CardBetting_num[index] is { } control)
        {
            control.FindChild("on")?.SetActive(on);
            control.FindChild("off")?.SetActive(!on);
        }
    }

    // The faces' presses: a bet button acts only while its usable face shows; the exchange controls pick, pass and change.
    private void BindBottom()
    {
        Action[] presses =
        [
            Button_Betting_Die, Button_Betting_Check, Button_Betting_Bbing, Button_Betting_Call, Button_Betting_Ddadang,
            Button_Betting_Quarter, Button_Betting_Half, Button_Betting_Max, Button_Betting_Allin,
        ];
        foreach (var panel in new[] { BottomChild(BetPanel), BottomChild(LimitedBetPanel) }.OfType<Node>())
        {
            for (int k = 0; k < BetButtonCount; k++)
            {
                if (panel.FindChild(BetButtonNames[k]) is { } node && node.GetBehaviour<Button>() is { } button)
                {
                    var press = presses[k];
                    button.OnClick.Add(() =>
                    {
                        if (node.FindChild("on") is { ActiveSelf: true })
                        {
                            press();
                        }
                    });
                }
            }
        }

        for (int k = 0; k < obj_CardBetting_num.Length; k++)
        {
            if (obj_CardBetting_num[k]?.GetBehaviour<Button>() is not { } control)
            {
                continue;
            }

            string card = "card" + (k + 1);
            control.OnClick.Add(k switch
            {
                < 4 => () => PickCard(card),
                4 => Button_Pass,
                _ => Button_Change,
            });
        }

        // Until a room names its panel, the keys read the ordinary one.
        Betting_UI = [.. BetButtonNames.Select(name => BottomChild(BetPanel)?.FindChild(name))];
    }
}
