using Client.Framework;
using Platform.Core;
using Platform.UI.Controls;

namespace Client.Rooms;

/// <summary>
/// An old create-room panel of which only the one-to-one low-badugi section acts: its money buttons choose gold or
/// chips and its room-type buttons only click. Nothing opens it or reads the choice.
/// </summary>
public sealed class Make_Room : Behaviour
{
    public enum Category
    {
        Badugi = 0,
        Holdem = 1,
        Holdem_Badugi = 2,
        Three_card = 3,
        Bacarrat = 4,
        Black_Jack = 5,
    }

    public enum Money_Cat
    {
        Gold_mode = 0,
        Chip_mode = 1,
    }

    public Category Cat;
    public Money_Cat M_Cat = Money_Cat.Chip_mode;
    public bool IS_Gold_Mode;
    public Node? O_Default_Bet_btn, O_Free_Morning_btn;
    public Node? Gold_Money_upper_5000, Chip_Money_upper_2000;

    /// <summary>Binds the one-to-one section's buttons, replacing whatever they did.</summary>
    public void Badugi_Room_1vs1_Init()
    {
        Bind(O_Default_Bet_btn, () => { });
        Bind(O_Free_Morning_btn, () => { });
        Bind(Gold_Money_upper_5000, () => IS_Gold_Mode = true);
        Bind(Chip_Money_upper_2000, () => IS_Gold_Mode = false);
    }

    private static void Bind(Node? node, Action action)
    {
        if (node?.GetBehaviour<Button>() is { } button)
        {
            button.OnClick.Set(() =>
            {
                action();
                SoundManager.Instance?.Simple_play_sound(PanelControls.BasicClick, SoundManager.Category.SFX, 1f, 3f);
            });
        }
    }
}
