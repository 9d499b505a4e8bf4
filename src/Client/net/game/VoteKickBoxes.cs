using Client.Framework;
using Client.Services;

namespace Client.Net.Game;

/// <summary>The confirmation of a forced exit by ticket.</summary>
public static class VoteKickBoxes
{
    /// <summary>With no ticket one button only closes; with tickets the second button runs <paramref name="kick"/>.</summary>
    public static MessageBoxRequest Confirmation(int tickets, Action kick)
    {
        var title = Localize_manager.Localize(1760, "강제퇴장권 사용");
        var confirm = Localize_manager.Localize(326, "확인");
        if (tickets < 1)
        {
            return MessageBoxRequest.Small(
                1,
                title,
                Localize_manager.Localize(1836, "현재 방에서 사용할 수 있는 강제 퇴장권이 없습니다.\n\n수량을 확인해 주세요."),
                [confirm],
                [null]);
        }

        return MessageBoxRequest.Small(
            2,
            title,
            Localize_manager.Localize(1761, "강제 퇴장권을 사용하시겠습니까?"),
            [Localize_manager.Localize(638, "취소"), confirm],
            [null, kick]);
    }
}
