using Platform.Core;

namespace Client.Games.Holba;

// A watcher's sit buttons: the group of the room's size, one button per chair. The group comes from the join
// answer's room size while a server-side move may change the seat count without rebuilding it, so a button
// number the group in use lacks is skipped.
public sealed partial class GameManagerHolba
{
    public const int FiveSeats = 5;

    private readonly UISlotPos slotPositions = new();

    private int sitButtonRoomSize;

    /// <summary>The five-seat group for a room of five, the seven-seat group for any other size; its buttons in child order.</summary>
    public void sit_btn_init(int max)
    {
        var group = max == FiveSeats ? sit_btn_5_pos : sit_btn_7_pos;
        sit_btn_5_pos?.SetActive(group == sit_btn_5_pos);
        sit_btn_7_pos?.SetActive(group == sit_btn_7_pos);
        sit_btns = group is null ? [] : [.. group.Children];
        sitButtonRoomSize = max;
        PlaceSitButtons();
    }

    /// <summary>
    /// Button i stands for chair i + 1, at the seat its chair is shown in; the room read puts it back there. The
    /// seats turn when I sit down or stand up, and the buttons turn with them, so that a watcher's button stands on
    /// its own empty chair and never on a seat that is taken.
    /// </summary>
    private void PlaceSitButtons()
    {
        if (m_iMaxMember < 1)
        {
            return;
        }

        for (int i = 0; i < sit_btns.Length; i++)
        {
            int slot = (((i + m_iChar_offset) % m_iMaxMember) + m_iMaxMember) % m_iMaxMember;
            sit_btns[i]?.Transform.LocalPosition = slotPositions.GetSlotPos(slot, sitButtonRoomSize);
        }

        sit_ori_pos = [.. sit_btns.Select(button => button?.Transform.LocalPosition ?? System.Numerics.Vector3.Zero)];
    }

    /// <summary>Shows or hides sit button <paramref name="number"/> (chair number + 1); a number the group lacks changes nothing.</summary>
    public void SetSitButton(int number, bool isActive)
    {
        if (number >= 0 && number < sit_btns.Length && sit_btns[number] is Node button)
        {
            button.SetActive(isActive);
        }
    }

    /// <summary>Every chair's button and its group shown, then the buttons of the chairs taken hidden.</summary>
    public void ShowSitButtons(IEnumerable<int> takenChairs)
    {
        for (int i = 0; i < m_iMaxMember; i++)
        {
            SetSitButton(i, true);
            if (i < sit_btns.Length)
            {
                sit_btns[i]?.Parent?.SetActive(true);
            }
        }

        foreach (int chair in takenChairs)
        {
            SetSitButton(chair - 1, false);
        }
    }
}
