using System.Numerics;
using Client.Framework;
using Client.Games.Holdem;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Input;
using static Client.Games.Common.TableKit;

namespace Client.Games.Holba;

/// <summary>
/// The exchange panel in the bottom area's exchange widget, where the betting buttons stand in a betting round:
/// the number buttons of my three cards on the upper row (its right end left to the badugi chart behind), pass and
/// change on the lower, each of those two with its reserve tab that presses it by itself a second into my turn.
/// </summary>
public static class HolbaExchangeTemplate
{
    private const int Depth = 60;
    private static readonly Vector2 ButtonSize = new(100f, 50f);
    private const float ColumnStep = 106f;
    private const float RowStep = 56f;
    private static readonly FaceInks Inks = new(Color4.FromBytes(0xF2, 0xF4, 0xF8), Color4.FromBytes(0x9A, 0xA2, 0xB0), Color4.FromBytes(0xFF, 0xD8, 0x6B));

    public static void Build(UIManagerHolba screen)
    {
        ArgumentNullException.ThrowIfNull(screen);
        if (screen.bettingWidgetMgr is not { cardChangeWidget: { } widget } bottom)
        {
            return;
        }

        var numbers = Place(widget, "numbers");
        var looks = new CCFOnOffObject[UIPlayerAreaInfo.MAX_CARD];
        for (int i = 0; i < looks.Length; i++)
        {
            int index = i;
            looks[i] = Look(numbers, "card" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
                i, 0, () => screen.SetButton_Card(index));
        }

        var buttons = Hidden(widget, "buttons");
        var pass = Look(buttons, "pass", "패스", 2, 1, () => Press(screen.cardChange?.objBtnPass, screen.Button_Pass));
        var change = Look(buttons, "change", "교체", 3, 1, () => Press(screen.cardChange?.objBtnChange, screen.Button_Change));
        var panel = new UICardChange
        {
            objBtn1 = looks[0],
            objBtn2 = looks[1],
            objBtn3 = looks[2],
            objBtnPass = pass,
            objBtnChange = change,
            buttons = buttons,
            // Entry 0 arms the automatic pass, entry 1 the automatic change.
            autoBettingToggles =
            [
                BettingBarTemplate.Reserve(pass.OnObject.Parent!, BettingBarTemplate.Corner.Left, ButtonSize.X, ButtonSize.Y),
                BettingBarTemplate.Reserve(change.OnObject.Parent!, BettingBarTemplate.Corner.Left, ButtonSize.X, ButtonSize.Y),
            ],
        };
        screen.cardChange = widget.AddBehaviour(panel);
        bottom.cardChangeInit = panel.Init;
    }

    // A button in its off look takes no press.
    private static void Press(CCFOnOffObject? look, Action press)
    {
        if (look?.IsOnActive() == true)
        {
            press();
        }
    }

    private static CCFOnOffObject Look(Node row, string name, string caption, int column, int line, Action press)
    {
        var button = TwoFaceButton(row, name, caption, ButtonSize, Depth, (column - 1.5f) * ColumnStep, -line * RowStep, 20, Inks);
        button.OnClick.Set(press);
        var look = new CCFOnOffObject { OnObject = button.Node.FindChild("on")!, OffObject = button.Node.FindChild("off")!, PressArea = button.Node.GetBehaviour<TouchArea>() };
        look.Off();
        return look;
    }
}
