using Client.Framework;
using Client.Lobby;
using Client.Net;
using Client.Tables;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Social;

/// <summary>
/// The reward wheel: two wheels of six segments that spin and stop on amounts the lobby server has already chosen.
/// The time-bonus wheel asks for its reward (chips on the left, gold on the right) when spin is pressed or 5 s
/// after it opened; the video wheel was handed its chips and multiplier and spins at once. The wheel only brings
/// the matching segment under the pointer; the lobby applies the answers and watches <see cref="isDone"/>.
/// </summary>
public sealed partial class Roulette : Behaviour
{
    public enum TYPE
    {
        TIME_BONUS = 0,
        SENDINVEN = 1,
        MOVIE = 2,
    }

    /// <summary>How long the wheel waits for a spin press before it starts itself.</summary>
    public const float AutoStartSeconds = 5f;

    /// <summary>How long after the spin starts the wheels begin to stop without a stop press.</summary>
    public const float AutoStopSeconds = 5f;

    /// <summary>Reward-table rows of segments 0 to 5.</summary>
    public static readonly int[] TimeBonusRows = [6, 1, 4, 2, 5, 3];
    public static readonly int[] VideoRows = [1006, 1001, 1004, 1002, 1005, 1003];

    /// <summary>The videos a day the server rewards; at that count the offer shows its toast instead.</summary>
    public const int DailyVideos = 5;

    private const float BackCloseSeconds = 0.2f;

    public TYPE rouletteType;
    public long chip;
    public long gold;
    public long chipMultiply;
    public long lastMoney;
    public int showCount;
    public bool isDone;
    public bool isStart;
    public bool Is_working;
    public bool IsStop;
    public bool bItemUse;
    public float roulet_stop_time = 5f;

    public Dictionary<int, int> left_Dic = [];
    public Dictionary<int, int> right_Dic = [];
    public List<Label> obj_money_left_list = [];
    public List<Label> obj_money_right_list = [];

    private RouletteParts parts = null!;

    /// <summary>The wheel's screen objects, found by name under it; the template builds them.</summary>
    internal RouletteParts Parts => parts;

    private static Renewal_Head? Lobby => Renewal_Head.instance;

    /// <summary>Called by the lobby right after it made the wheel; the amounts are unused for the time bonus, whose answer comes later.</summary>
    public void SetInfo(long chip, long multyAndGold, TYPE type)
    {
        switch (type)
        {
            case TYPE.TIME_BONUS:
                T_SetInfo();
                break;
            case TYPE.MOVIE:
                V_SetInfo(chip, unchecked((int)multyAndGold));
                break;
        }
    }

    public void SetMoney(long chipAmount, long goldAmount)
    {
        chip = chipAmount;
        gold = goldAmount;
    }

    /// <summary>Nothing to do: the countdown belongs to the lobby's time-bonus button.</summary>
    public void DecreaseTimeBonus()
    {
    }

    /// <summary>The lobby's back key: before the spin began it closes the wheel; after that it is ignored.</summary>
    public void Back()
    {
        if (!Node.ActiveInHierarchy || isStart)
        {
            return;
        }

        if (Lobby is { } lobby)
        {
            lobby.isRouletteDone = false;
        }

        Node.Destroy(BackCloseSeconds);
    }

    protected override void OnCreated()
    {
        parts = RouletteParts.Find(Node);
        isStart = false;
        obj_money_left_list = [.. parts.LeftSegments];
        obj_money_right_list = [.. parts.RightSegments];
    }

    protected override void OnStarted()
    {
        Bind(parts.Spin, ButtonValueRolling);
        Bind(parts.DoneClose, Done);
        Bind(parts.OfferNo, Done);
        Bind(parts.OfferOk, Watch_Movie);
        // The odds panel opens and closes itself; its close button has nothing to do here.
        Bind(parts.PercentageClose, () => { });
        StartRoutine(AutoStart(), nameof(AutoStart));
    }

    private IEnumerator<Wait> AutoStart()
    {
        yield return Wait.ForSeconds(AutoStartSeconds);
        if (Is_working)
        {
            yield break;
        }

        isStart = true;
        Is_working = true;
        BeginSpin();
    }

    /// <summary>The time-bonus wheel asks the server, whose answer starts the spin; the video wheel spins on what it holds.</summary>
    private void BeginSpin()
    {
        switch (rouletteType)
        {
            case TYPE.TIME_BONUS:
                LobbyTcpManager.Instance?.ReqUpdateTimebonusReward(bItemUse);
                break;
            case TYPE.MOVIE:
                StartRoutine(StartRolling(), nameof(StartRolling));
                break;
        }
    }

    private void T_SetInfo()
    {
        parts.SubTitle.SetActive(true);
        rouletteType = TYPE.TIME_BONUS;
        TypeSpriteName();
        for (var segment = 0; segment < TimeBonusRows.Length; segment++)
        {
            var row = TimeBonusRows[segment];
            var reward = CTableManager.GetTimeBonus(row);
            obj_money_left_list[segment].Text = Util.GetLimitNumber(Decimal(reward?.m_TimeBonusChip ?? 0));
            obj_money_right_list[segment].Text = Util.GetLimitNumber(Decimal(reward?.m_TimeBonusGold ?? 0));
            left_Dic[row] = segment;
            right_Dic[row] = segment;
        }
    }

    private void V_SetInfo(long chipAmount, int multiplier)
    {
        rouletteType = TYPE.MOVIE;
        TypeSpriteName();
        chip = chipAmount;
        chipMultiply = multiplier;
        for (var segment = 0; segment < VideoRows.Length; segment++)
        {
            var row = VideoRows[segment];
            var reward = CTableManager.GetVideo(row);
            obj_money_left_list[segment].Text = Util.GetLimitNumber(Decimal(reward?.m_TimeBonusChip ?? 0));
            obj_money_right_list[segment].Text = "X" + Decimal(reward?.m_ChipMultiply ?? 0);
            left_Dic[row] = segment;
            right_Dic[row] = segment;
        }

        lastMoney = unchecked(chip * chipMultiply);
        ButtonValueRolling();
    }

    /// <summary>The spin button: in its ready look it starts the spin; in its stop look it asks the wheels to stop.</summary>
    private void ButtonValueRolling()
    {
        isStart = true;
        var look = parts.SpinBackground;
        switch (look.SpriteName)
        {
            case RouletteArt.Spin or RouletteArt.SpinPressed:
                parts.Spin.NormalSprite = look.SpriteName == RouletteArt.Spin ? RouletteArt.Stop : RouletteArt.StopPressed;
                if (!Is_working && rouletteType is TYPE.TIME_BONUS or TYPE.MOVIE)
                {
                    Is_working = true;
                    BeginSpin();
                }

                break;
            case RouletteArt.Stop or RouletteArt.StopPressed:
                SoundManager.Instance?.PlaySound("04_basic", 1f, 3f);
                Utility.SetButtonDim(parts.Spin, true);
                IsStop = true;
                break;
        }
    }

    /// <summary>The two looks: the time bonus's red frame with its captions, the video's blue frame without.</summary>
    private void TypeSpriteName()
    {
        var timeBonus = rouletteType == TYPE.TIME_BONUS;
        parts.LeftUpText.SetActive(timeBonus);
        parts.RightUpText.SetActive(timeBonus);
        parts.Background.SpriteName = timeBonus ? RouletteArt.TimeBonusFrame : RouletteArt.VideoFrame;
        parts.LeftCenter.SpriteName = RouletteArt.Hub;
        parts.RightCenter.SpriteName = RouletteArt.Hub;
        parts.SpinBackground.SpriteName = RouletteArt.Spin;
        parts.Spin.Node.Transform.LocalScale = System.Numerics.Vector3.One;
        parts.LeftFace.SpriteName = RouletteArt.Wheel;
        parts.RightFace.SpriteName = RouletteArt.Wheel;
    }

    private void Done()
    {
        isDone = true;
        isStart = false;
        if (Lobby is { } lobby)
        {
            lobby.isRouletteDone = true;
        }

        Node.Destroy();
    }

    /// <summary>
    /// The video offer accepted: below the day's five videos one is asked for; the video's end asks for a
    /// time-bonus ticket, so the lobby shows no completion box. The wheel's full-screen dim must not outlive the
    /// offer: at five videos it closes as after a "no", and once the video has been asked for it closes whether
    /// the video plays or not (the desktop has none), so the lobby answers again.
    /// </summary>
    private void Watch_Movie()
    {
        var watched = LobbyTcpManager.Instance?.m_FreeChargeVideoCount ?? 0;
        rouletteType = TYPE.SENDINVEN;
        parts.Popup.SetActive(false);
        isDone = true;
        if (watched >= DailyVideos)
        {
            LobbyToast.Show(1525, "동영상 보기 횟수가 초과되었습니다.", 1000);
            Done();
            return;
        }

        if (Lobby is { } lobby)
        {
            StartRoutine(PlayVideoThenClose(lobby), nameof(PlayVideoThenClose));
        }
        else
        {
            Node.Destroy();
        }
    }

    private IEnumerator<Wait> PlayVideoThenClose(Renewal_Head lobby)
    {
        yield return StartRoutine(lobby.RandPlayAds(), nameof(Renewal_Head.RandPlayAds));
        Node.Destroy();
    }

    private static void Bind(Button button, Action action)
    {
        button.OnClick.Set(() =>
        {
            SocialSounds.Click();
            action();
        });
    }

    private static string Decimal(ulong value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static string Decimal(long value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
