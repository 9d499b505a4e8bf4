using System.Globalization;
using Client.Net;
using Client.Tables;
using Common.Protocol;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Social;

/// <summary>One mission row of the quest screen's own template: its game, title, progress, reward and claim button.</summary>
public sealed class Quest_prf : Behaviour
{
    public const string ChipIcon = "common_chip_icon";
    public const string CoinIcon = "common_coin";
    public const string InProgress = "진행중";
    public const string Done = "완료됨";
    public const string Claim = "보상 받기";

    public uint quest_ID;
    public int group;
    public int type;
    public Label? Kind_title;
    public Label? Title;
    public Label? progress;
    public Label? reward_amount;
    public Label? btn_text;
    public Sprite? title_icon;
    public Sprite? reward_icon;
    public Button? Recive_btn;

    public ISocialTables Tables { get; set; } = LoadedSocialTables.Instance;

    /// <summary>Whether a press may claim now; the quest screen's gate, open unless it says otherwise.</summary>
    public Func<bool> GateOpen { get; set; } = () => true;

    /// <summary>The game label of a mission's game type; null leaves the label as it is.</summary>
    public static string? KindText(int gameType) => gameType switch
    {
        0 or 102 => "",
        1 => "[로비]",
        2 => "[블랙잭]",
        3 => "[바카라]",
        4 => "[로우 바둑이]",
        6 => "[세븐 포커]",
        7 => "[텍사스 홀덤]",
        8 => "[타이사이]",
        9 => "[오마하 홀덤]",
        100 => "[전체]",
        101 => "[상점]",
        103 => "[친구]",
        _ => null,
    };

    public void Info_setter(CReward_MissionClearTemplate row, CMissionInfo info)
    {
        quest_ID = row.m_ID;
        group = row.m_Group;
        if (Tables.MissionTitle(row.m_MissionNameStringTableId) is not { } title)
        {
            return;
        }

        if (reward_icon is { } icon)
        {
            icon.SpriteName = row.m_MoneyType switch
            {
                MoneyType.Chip => ChipIcon,
                MoneyType.Gold => CoinIcon,
                _ => icon.SpriteName,
            };
        }

        if (title_icon is { } picture)
        {
            picture.SpriteName = row.m_imageName;
        }

        Kind_loader(row);
        Set(Title, title.m_KorStr);
        Set(reward_amount, row.m_RewardGold.ToString(CultureInfo.InvariantCulture));
        Set(progress, $"({info.m_iAmount}/{row.m_CheckAmount})");
        var state = ButtonState(row, info);
        if (state is null)
        {
            return;
        }

        Set(btn_text, state);
        if (Recive_btn is { } button)
        {
            button.IsEnabled = state == Claim;
            button.OnClick.Set(() =>
            {
                if (button.IsEnabled && GateOpen())
                {
                    LobbyTcpManager.Instance?.ReqReward_MissionClear(group);
                }
            });
        }
    }

    public void Kind_loader(CReward_MissionClearTemplate row)
    {
        type = (int)row.m_GameType;
        if (KindText(type) is { } text)
        {
            Set(Kind_title, text);
        }
    }

    /// <summary>
    /// The button's word: a daily mission is done once its grade's reward is received, a counted one is in progress
    /// first whenever its amount is below the target; null for other kinds, which keep the template's button.
    /// </summary>
    public static string? ButtonState(CReward_MissionClearTemplate row, CMissionInfo info)
    {
        var received = info.m_iRewardGrade == info.m_iReceiveRewardGrade;
        var below = info.m_iAmount < row.m_AccumulateAmount;
        return row.m_MissionType switch
        {
            Mission.Daily => received ? Done : below ? InProgress : Claim,
            Mission.Counting => below ? InProgress : received ? Done : Claim,
            _ => null,
        };
    }

    private static void Set(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
