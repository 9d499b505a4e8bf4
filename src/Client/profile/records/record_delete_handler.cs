using System.Numerics;
using Client.Framework;
using Client.Services;
using Platform.Core;
using Platform.UI.Controls;

namespace Client.Profile;

/// <summary>
/// The record-deletion panel of the records tab: a button per record category, a mark under the chosen one, a cancel
/// that clears the choice and a confirmation whose buttons only close it, so no record is ever deleted from here.
/// Nothing opens the panel.
/// </summary>
public sealed class record_delete_handler : Behaviour
{
    /// <summary>The choice of no category.</summary>
    public const int NoChoice = -100;

    // The categories keep the names the records tab calls them by.
#pragma warning disable CS8981
    public enum category
#pragma warning restore CS8981
    {
        none,
        badugi,
        holdem,
        blackjack,
        baccarat,
        slot,
        HT_chip,
        HT_gold,
    }

    public Node master = null!;
    public List<Button> btns = [];
    public Button confirm = null!, cancel = null!;
    public Node checker = null!;

    /// <summary>The index of the pressed button, not a category value.</summary>
    public int cat = NoChoice;

    protected override void OnStarted()
    {
        for (var i = 0; i < btns.Count; i++)
        {
            var index = i;
            btns[i].OnClick.Set(() => Choose(index));
        }

        cancel.OnClick.Set(() =>
        {
            checker.SetActive(false);
            cat = NoChoice;
        });
        confirm.OnClick.Set(() => World.Client().Screens.Presenter.CreateMessageBox(MessageBoxRequest.Small(2,
            Localize_manager.Localize(1796, "아이템 사용"), Localize_manager.Localize(1827, "사용시 전적 복구가 불가능 합니다.\r\n사용 하시겠습니까?"),
            [Localize_manager.Localize(638, "취소"), Localize_manager.Localize(326, "확인")], [null, null])));
    }

    private void Choose(int index)
    {
        cat = index;
        checker.SetParent(btns[index].Node, worldPositionStays: false);
        checker.Transform.LocalPosition = Vector3.Zero;
        if (!checker.ActiveSelf)
        {
            checker.SetActive(true);
        }
    }
}
