using System.Globalization;
using Client.Framework;
using Client.Net;
using Client.Tables;
using Common.Protocol;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Social;

/// <summary>
/// A mission row of the mission lists: name and description, progress and gauge, reward, and the claim button or
/// the done mark.
/// </summary>
public sealed class Quest : Behaviour
{
    public const string InProgress = "진행중";
    public const string Claim = "보상받기";

    public int group;
    public Label? title;
    public Label? body;
    public Label? progress_text;
    public ProgressBar? gauge;
    public Label? reward;
    public Sprite? reward_icon;
    public Button? btn;
    public Label? btn_text;
    public Node? done;

    /// <summary>The row's capped progress as last filled.</summary>
    public int Progress { get; private set; }

    /// <summary>The reward of the row's grade is received and its target reached.</summary>
    public bool IsDone { get; private set; }

    public bool CanClaim { get; private set; }

    /// <summary>
    /// The progress of a mission: the check amount plus the answered amount less the accumulated target, at most the
    /// check amount.
    /// </summary>
    public static int ProgressOf(CReward_MissionClearTemplate row, int amount) =>
        Math.Min(row.m_CheckAmount + amount - row.m_AccumulateAmount, row.m_CheckAmount);

    public static string ProgressText(CReward_MissionClearTemplate row, int progress) => row.m_CheckType == MissionCheckType.SequenceWin
        ? progress == 0 ? "연승 없음" : progress.ToString(CultureInfo.InvariantCulture) + "연승"
        : $"({progress}/{row.m_CheckAmount})";

    public void Fill(CReward_MissionClearTemplate row, CMissionTitleTableTemplate? name, CMissionInfo? info)
    {
        group = row.m_Group;
        var text = name?.m_KorStr ?? string.Empty;
        var space = text.IndexOf(' ', StringComparison.Ordinal);
        Set(title, space < 0 ? text : text[..space]);
        Set(body, space < 0 ? string.Empty : text[(space + 1)..]);
        Progress = ProgressOf(row, info?.m_iAmount ?? 0);
        Set(progress_text, ProgressText(row, Progress));
        if (gauge is not null)
        {
            gauge.Value = row.m_CheckAmount <= 0 ? 0f : Math.Clamp((float)Progress / row.m_CheckAmount, 0f, 1f);
        }

        Set(reward, Util.GetLimitNumber(row.m_RewardGold.ToString(CultureInfo.InvariantCulture)));
        if (reward_icon is not null)
        {
            reward_icon.SpriteName = row.m_MoneyType == MoneyType.Chip ? Quest_prf.ChipIcon : Quest_prf.CoinIcon;
        }

        var received = info is not null && info.m_iReceiveRewardGrade == row.m_rewardGrade;
        var reached = Progress >= row.m_CheckAmount;
        IsDone = received && reached;
        CanClaim = reached && !received;
        done?.SetActive(reached && received);
        if (btn is null)
        {
            return;
        }

        btn.Node.SetActive(!(reached && received));
        btn.IsEnabled = CanClaim;
        Set(btn_text, reached ? Claim : InProgress);
        btn.OnClick.Set(() =>
        {
            if (CanClaim)
            {
                SocialSounds.Click();
                LobbyTcpManager.Instance?.ReqReward_MissionClear(group);
            }
        });
    }

    private static void Set(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
