using Client.Framework;
using Common.Protocol;
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Lobby;

/// <summary>One row of the spotlight list: who said what, and how long ago.</summary>
public sealed class spot_prf : Behaviour
{
    public Label body = null!;
    public Label date = null!;

    public void init(CSpotlight entry)
    {
        body.Text = spotlight_sys.EntryText(entry);
        date.Text = AgeText(WallClock.LocalNow - entry.reg_date);
    }

    public void clear()
    {
        body.Text = string.Empty;
        date.Text = string.Empty;
    }

    /// <summary>Whole minutes, sign dropped: under an hour in minutes, else in hours and minutes.</summary>
    public static string AgeText(TimeSpan age)
    {
        var minutes = (long)Math.Abs(age.TotalMinutes);
        return minutes < 60
            ? Localize_manager.Localize(1294, "{0}분 전", minutes)
            : Localize_manager.Localize(1953, "{0}시간 {1}분 전", minutes / 60, minutes % 60);
    }
}
