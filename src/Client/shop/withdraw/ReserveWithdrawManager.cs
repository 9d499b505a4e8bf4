using System.Globalization;
using Client.Framework;
using Client.Net;
using Client.Net.Game;
using Common.Protocol;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Shop;

/// <summary>
/// The table's panel that reserves a withdrawal from the safe, paid into the table money after the hand: step × seed
/// × 20 gold, steps 1 to 5. The hold'em, Holba, Blackjack and Baccarat scenes place it from the template
/// <see cref="TemplatePath"/>; their handlers open it with <see cref="StepInit"/> and settle it with
/// <see cref="SettingWithdraw"/>. The game server decides whether the safe pays.
/// </summary>
public sealed class ReserveWithdrawManager : SingleTonManager<ReserveWithdrawManager>, Client.Services.IReserveWithdraw
{
    public const string TemplatePath = "CommonUI/ReserveWithdraw";
    public const int MinStep = 1, MaxStep = 5;

    /// <summary>The smallest reservation is this many seeds.</summary>
    public const long SeedsPerStep = 20;

    private static readonly Color4 Locked = new(0.5f, 0.5f, 0.5f, 1f);

    public Node go_Main = null!;
    public Button Btn_Exit = null!;
    public Label Label_BankMoney = null!;
    public long nSeedMoney;
    public long nWithdraw;
    public Node go_NoMoney = null!;
    public Label Label_NoMoneyBody = null!;
    public Node go_Money = null!;
    public Label Label_MoneyBody = null!;
    public Button Btn_StepMinus = null!, Btn_StepPlus = null!;
    public Label Label_ValueMoney = null!;
    public Button Btn_Withdraw = null!;
    public Button Btn_WithdrawCancel = null!;
    public Label Label_WithdrawBtn = null!;
    public int nStep = MinStep;

    private static long SafeGold => LobbyTcpManager.Instance?.userInfo.m_SafeGold ?? 0;

    /// <summary>Opens the panel for a room's seed; a standing reservation keeps the step and seed it was made with.</summary>
    public void StepInit(long seedMoney)
    {
        go_Main.SetActive(true);
        if (nWithdraw == 0)
        {
            nStep = MinStep;
            nSeedMoney = seedMoney;
        }

        StepChange();
    }

    /// <summary>Keeps what the game server now holds reserved, tells the player when the change was their own, and closes the panel.</summary>
    public void SettingWithdraw(long nWithdraw, bool isRegist)
    {
        this.nWithdraw = nWithdraw;
        if (isRegist)
        {
            World.Client().Screens.Game.CreatePopupBox(nWithdraw != 0 ? "금고 출금이 예약 되었습니다." : "금고 출금이 취소 되었습니다.", 1.5f);
        }

        go_Main.SetActive(false);
    }

    protected override void OnCreated()
    {
        if (!InstanceCheck())
        {
            return;
        }

        Btn_Exit.OnClick.Set(() => go_Main.SetActive(false));
        Btn_StepMinus.OnClick.Set(() => Step(-1));
        Btn_StepPlus.OnClick.Set(() => Step(+1));
        Btn_Withdraw.OnClick.Set(() => Send(nStep * nSeedMoney * SeedsPerStep));
        Btn_WithdrawCancel.OnClick.Set(() => Send(0));
    }

    private void Step(int by)
    {
        nStep += by;
        StepChange();
    }

    private static void Send(long amount) =>
        Tcp_Manager.Instance?.SendDataToServer(new PROTOCOL_C2G_RESERVE_WITHDRAW_REQ { m_UserSeq = Tcp_Manager.userData.m_UserSeq, m_Withdraw = amount }, false);

    private void StepChange()
    {
        nStep = Math.Clamp(nStep, MinStep, MaxStep);
        Label_BankMoney.Text = Money(SafeGold);
        long least = nSeedMoney * SeedsPerStep;
        bool enough = SafeGold >= least;
        go_Money.SetActive(enough);
        go_NoMoney.SetActive(!enough);
        if (enough)
        {
            var amount = Money(nStep * least);
            Label_ValueMoney.Text = amount;
            Label_MoneyBody.Text = $"금고에서 [ff0000]{amount} 골드[-]가\n이번 판 종료 후 출금됩니다.";
        }
        else
        {
            Label_NoMoneyBody.Text = $"금고에 [ff0000]{Money(least)} 골드[-] 이상\n보유 시 이용 가능합니다.";
        }

        if (nWithdraw != 0)
        {
            SetStep(Btn_StepMinus, false);
            SetStep(Btn_StepPlus, false);
            Btn_Withdraw.Node.SetActive(false);
            Btn_WithdrawCancel.Node.SetActive(true);
            return;
        }

        SetStep(Btn_StepMinus, nStep > MinStep);
        SetStep(Btn_StepPlus, nStep < MaxStep);
        Btn_Withdraw.Node.SetActive(true);
        Btn_WithdrawCancel.Node.SetActive(false);
    }

    private static string Money(long amount) => amount.ToString("#,##0", CultureInfo.InvariantCulture);

    /// <summary>An enabled step button is touchable and white; a disabled one refuses touches and is grey.</summary>
    private static void SetStep(Button button, bool enabled)
    {
        if (button.Node.GetBehaviour<TouchArea>() is { } area)
        {
            area.Enabled = enabled;
        }

        foreach (var sprite in button.Node.GetBehavioursInDescendants<Sprite>(includeInactive: true))
        {
            sprite.Color = enabled ? Color4.White : Locked;
        }
    }
}
