/*
 * Fills the watcher's portrait, name and gold from the caller's values, skipping any widget that
 * is unset; BC_SlotMgr shows and hides the panel.
 */
using System.Globalization;
using Client.Framework;
using Client.Tables;
using Platform.Core;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Baccarat;

/// <summary>The watcher's own panel, shown while I hold no seat: my portrait, name and gold.</summary>
public sealed class BC_WaitSlot : Behaviour
{
    public Sprite? portrait;
    public Label? nickLabel;
    /// <summary>
    /// BC_SlotMgr.EnableWaitSlot also writes this label, from the lobby's gold, so during
    /// RefreshRoom its text replaces what SetGold just wrote.
    /// </summary>
    public Label? haveMoney;

    public void SetWaitSlot(int costume, string nickname, long gold)
    {
        // Until the avatar loader exists the portrait keeps its previous sprite; name and gold are
        // still written.
        if (portrait is not null && CTableManager.Avata_Loader is not null)
        {
            portrait.SpriteName = CCFUtil.GetAvatarSpriteName(costume) ?? string.Empty;
        }

        if (nickLabel is not null)
        {
            nickLabel.Text = nickname;
        }

        SetGold(gold);
    }

    public void SetGold(long gold)
    {
        if (haveMoney is not null)
        {
            haveMoney.Text = Util.GetLimitNumber(gold.ToString(CultureInfo.InvariantCulture));
        }
    }
}
