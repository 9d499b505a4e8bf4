using Client.Framework;
using Client.Net;
using Client.Services;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Layout;
using static Client.Shop.MoneyKeypad;

namespace Client.Shop;

/// <summary>
/// The chip transfer screen: picks an amount of at least a trillion chips, shows the 6 % commission and what would
/// arrive, and asks for confirmation. No transfer request exists, nothing fills the recipient list and nothing opens
/// the screen; only its exit hides it. The commission is exact: an amount whose 6 % is not whole is refused.
/// </summary>
public sealed class Trans_manager : Behaviour
{
    /// <summary>The smallest transfer, also the trillion step.</summary>
    public const long Minimum_amount = 1_000_000_000_000;
    public const long Three_hundred_billion = 300_000_000_000;
    public const long One_hundred_billion = 100_000_000_000;

    public int Commission_persentage = 6;
    public Template trans_list_prf = null!;
    public Node Transmit_master = null!;
    public Node list_parent = null!;
    public Button EXIT = null!;
    public Label Trans_chip_amount = null!, commission_amount = null!, After_commission_amount = null!;
    public Button Max = null!, trillion = null!, three_billions = null!, one_billions = null!, Minimum = null!, send = null!;
    public long Current_Set_money_amount;
    public List<trans_prf> trans_Prves = [];
    public long commission_money;

    public static Trans_manager? instance
    {
        get => ClientContext.Current.Instances.Get<Trans_manager>() is { IsAlive: true } screen ? screen : null;
        private set => ClientContext.Current.Instances.Set(value);
    }

    private static long Wallet => LobbyTcpManager.Instance?.userInfo.m_Chip ?? 0;

    /// <summary>Rebuilds the recipient list: one blank entry.</summary>
    public void Resp_id_List() => init_prf_list();

    /// <summary>Unchecks every entry but <paramref name="chosen"/> and starts the amount again from nothing.</summary>
    public void Check_reset(trans_prf chosen)
    {
        foreach (var entry in trans_Prves.Where(e => !ReferenceEquals(e, chosen)))
        {
            entry.check_image.SetActive(false);
            entry.is_check = false;
        }

        ResetAmount();
    }

    protected override void OnCreated()
    {
        if (instance is { } live && !ReferenceEquals(live, this))
        {
            Node.Destroy();
            return;
        }

        instance = this;
        Max.OnClick.Set(() =>
        {
            if (Wallet >= Minimum_amount)
            {
                Current_Set_money_amount = Wallet;
                Trans_chip_amount.Text = Units(Wallet);
            }
        });
        trillion.OnClick.Set(() => Add(Minimum_amount));
        three_billions.OnClick.Set(() => Add(Three_hundred_billion));
        one_billions.OnClick.Set(() => Add(One_hundred_billion));
        Minimum.OnClick.Set(() =>
        {
            if (Wallet >= Minimum_amount)
            {
                Redraw(Minimum_amount);
            }
        });
        send.OnClick.Set(Send);
        EXIT.OnClick.Set(() =>
        {
            DestroyEntries();
            ResetAmount();
            Transmit_master.SetActive(false);
        });
    }

    /// <summary>The commission of <paramref name="amount"/>, or null when its 6 % is not a whole number of chips.</summary>
    public long? Commission(long amount)
    {
        var product = (Int128)amount * Commission_persentage;
        return product % 100 == 0 ? (long)(product / 100) : null;
    }

    private void Add(long step)
    {
        var next = Current_Set_money_amount == 0 ? step : (Int128)Current_Set_money_amount + step;
        if (Wallet >= next)
        {
            Redraw((long)next);
        }
    }

    private void Redraw(long amount)
    {
        Current_Set_money_amount = amount;
        Trans_chip_amount.Text = Units(amount) + " " + ChipWord;
        if (Commission(amount) is not { } commission)
        {
            commission_amount.Text = TryAnother;
            After_commission_amount.Text = TryAnother;
            return;
        }

        commission_money = commission;
        commission_amount.Text = Units(commission);
        After_commission_amount.Text = Units(amount - commission) + " " + ChipWord;
    }

    private static string TryAnother => Localize_manager.Localize(2119, "다른 금액을 시도해주세요");

    /// <summary>The first rule the amount breaks is told; an amount that passes them all asks for confirmation.</summary>
    private void Send()
    {
        long amount = Current_Set_money_amount;
        var refusal = amount == 0 ? Localize_manager.Localize(1456, "이동할 금액을 입력해주세요.")
            : amount > Wallet ? Localize_manager.Localize(1457, "보유한 금액 내에서만 이동할 수 있습니다.\r\n보유 금액을 확인해주세요")
            : amount < Minimum_amount ? Localize_manager.Localize(1458, "1조 칩 이상만 이동이 가능합니다.\r\n이동할 금액을 다시 입력해주세요.")
            : Commission(amount) is null ? Localize_manager.Localize(1459, "선택하신 금액은 이동할 수 없는 금액입니다.\r\n이동 최종 금액을 확인하고 다시 시도해주세요.\r\n(소수점 단위의 경우 금액을 조절해주세요")
            : null;
        var presenter = World.Client().Screens.Presenter;
        if (refusal is not null)
        {
            presenter.CreatePopupBox(refusal, 1.5f, 0f, 100);
            return;
        }

        var body = Localize_manager.Localize(1460, "{0}을\r\n {1}에게 옮기겠습니까?\r\n(수수료 : {2} 칩)", Units(amount) + " " + ChipWord, "", Units(Commission(amount)!.Value));
        presenter.CreateMessageBox(new MessageBoxRequest(MESSAGE_TYPE.M, 2, "", body,
            [Localize_manager.Localize(333, "취소"), Localize_manager.Localize(334, "확인")], [null, null]));
    }

    private void ResetAmount()
    {
        Current_Set_money_amount = 0;
        Trans_chip_amount.Text = "0";
        commission_amount.Text = "0";
        After_commission_amount.Text = "0";
    }

    private void DestroyEntries()
    {
        foreach (var entry in trans_Prves)
        {
            entry.Node.Destroy();
        }

        trans_Prves.Clear();
    }

    /// <summary>Replaces the entries by one blank entry under the list and lays the list out again.</summary>
    private void init_prf_list()
    {
        DestroyEntries();
        var entry = trans_list_prf.Instantiate(list_parent).GetBehaviour<trans_prf>()!;
        entry.Node.Transform.LocalScale = System.Numerics.Vector3.One;
        entry.Reciev_info();
        trans_Prves.Add(entry);
        if (list_parent.GetBehaviour<Grid>() is { } grid)
        {
            grid.Enabled = true;
        }
    }
}
