using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Shop;

/// <summary>One recipient of the chip transfer list: a nickname, an amount and a check mark the player sets by pressing it.</summary>
public sealed class trans_prf : Behaviour
{
    public int user_seq;
    public long money_amount;
    public Label money_label = null!;
    public Label nick = null!;
    public Button check_btn = null!;
    public Node check_image = null!;
    public bool is_check;

    /// <summary>Starts the entry blank, its press checking it.</summary>
    public void Reciev_info()
    {
        check_btn.OnClick.Set(() =>
        {
            is_check = true;
            check_image.SetActive(true);
        });
        money_label.Text = "";
        nick.Text = "";
        money_amount = 0;
        user_seq = 0;
    }
}
