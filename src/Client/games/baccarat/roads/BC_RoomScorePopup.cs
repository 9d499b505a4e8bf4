using System.Numerics;
using Client.Framework;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Tweens;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Baccarat;

/// <summary>
/// The table's score board: the five roads of my room or of a room browsed from the strip, the next-hand
/// indicators, the room number, the counters with their percentages, the channel and mode lines, the option to open
/// the board by itself at every betting phase, and the browse buttons. It also draws the strip's small bead plate.
/// </summary>
public sealed class BC_RoomScorePopup : Behaviour
{
    public const string AutoOpenPreference = "Auto_jum";
    public const float CheckTweenSeconds = 0.2f;
    public const float Cell = 29f;
    public const float StripCell = 14f;

    public Node? oneMaeTrans, sixMaeTrans, chinaJumOneTrans, chinaJumTwoTrans, chinaJumThreeTrans;
    public Node? oneMaeTransOther, sixMaeTransOther, chinaJumOneTransOther, chinaJumTwoTransOther, chinaJumThreeTransOther;
    public Node? chinaJumFourTrans;
    public Sprite?[] spriteFourGun = new Sprite?[6];
    public Label? roomIDLabel, playerCountLabel, bankerCountLabel, tieCountLabel, pPairCountLabel, bPairCountLabel, super6CountLabel;
    public Node? super6Obj;
    public Platform.UI.Widget? autoOpenObj;
    public Button? curroomMoveBtn, enterRoomBtn;
    public Button? objNextBtn, objPreBtn;
    public List<Node> myDotHistoryObj = [], otherDotHistoryObj = [];
    public Template? dotOnemePrefab, dotSixmePrefab, dotType1Prefab, dotType2Prefab, dotType3Prefab;
    public string myRoomID = string.Empty;
    public int countPlayer, countBanker, countTie, countPPair, countBPair, countSuper6;
    public eBaccaratMode gameMode;
    public double playerPer, bankerPer, tiePer, pPairPer, bPairPer, super6Per;
    public bool autoOpen;
    public Label? channel, mode_notice;
    public List<Node> mini_sixmae_obj_list = [];

    /// <summary>The strip that drives the board; the layout ties them together.</summary>
    internal BC_RoomScoreHistory? strip;

    /// <summary>Derived roads 1 to 3: cell, origin of their first mark.</summary>
    private static readonly (float Cell, Vector2 Origin)[] DerivedCells = [(12.4f, new Vector2(47f, -11f)), (12f, new Vector2(76f, -14f)), (12f, new Vector2(40f, -13f))];

    public List<CBaccaratDot> mySixMaeList => strip?.mySixMaeList ?? [];

    public BC_RoomScoreHistory? bc_uimanager => strip;

    protected override void OnStarted()
    {
        switch (ClientContext.Current.Stores.Preferences?.GetString(AutoOpenPreference, string.Empty))
        {
            case "true":
                autoOpen = true;
                break;
            case "false":
                autoOpen = false;
                break;
        }
    }

    /// <summary>The board opened by the strip: the option as the strip holds it (and stored), the browse buttons and the own-room buttons.</summary>
    public void Init(bool autoOpen, bool nextEnabled, bool own)
    {
        this.autoOpen = autoOpen;
        ClientContext.Current.Stores.Preferences?.SetString(AutoOpenPreference, autoOpen ? "true" : "false");
        DrawAutoCheckImg();
        objNextBtn?.IsEnabled = nextEnabled;
        objPreBtn?.IsEnabled = nextEnabled;
        SetButtonAble(own);
    }

    /// <summary>My room's roads or a browsed room's: one set of parents shown; a new browsed room starts from none of the last one's dots.</summary>
    public void ResetInit(bool own)
    {
        foreach (var node in OwnParents())
        {
            node?.SetActive(own);
        }

        foreach (var node in OtherParents())
        {
            node?.SetActive(!own);
        }

        if (!own)
        {
            Destroy(otherDotHistoryObj);
        }

        SetButtonAble(own);
    }

    /// <summary>Back and enter are for a browsed room only.</summary>
    public void SetButtonAble(bool own)
    {
        foreach (var button in new[] { curroomMoveBtn, enterRoomBtn })
        {
            SetAble(button, !own);
        }
    }

    /// <summary>A button in its normal state and touchable, or disabled and untouchable.</summary>
    public static void SetAble(Button? button, bool able)
    {
        button?.SetState(able ? ButtonState.Normal : ButtonState.Disabled);
        if (button?.Node.GetBehaviour<TouchArea>() is { } area)
        {
            area.Enabled = able;
        }
    }

    /// <summary>Draws one room's roads into its parents, every dot of every list wherever its column lies.</summary>
    public void SetInfo(List<CBaccaratDot>? oneMae, List<CBaccaratDot>? sixMae, List<CBaccaratDot>? jumOne, List<CBaccaratDot>? jumTwo, List<CBaccaratDot>? jumThree,
        List<eBaccaratBet>? next, bool own)
    {
        if (own)
        {
            Destroy(myDotHistoryObj);
        }

        var kept = own ? myDotHistoryObj : otherDotHistoryObj;
        foreach (var dot in oneMae ?? [])
        {
            kept.Add(InitOneSixMae(dotOnemePrefab, dot, own ? oneMaeTrans : oneMaeTransOther, beadPlate: false));
        }

        update_mini_sixmae();
        foreach (var dot in sixMae ?? [])
        {
            kept.Add(InitOneSixMae(dotSixmePrefab, dot, own ? sixMaeTrans : sixMaeTransOther, beadPlate: true));
        }

        List<CBaccaratDot>?[] roads = [jumOne, jumTwo, jumThree];
        Node?[] parents = own ? [chinaJumOneTrans, chinaJumTwoTrans, chinaJumThreeTrans] : [chinaJumOneTransOther, chinaJumTwoTransOther, chinaJumThreeTransOther];
        Template?[] templates = [dotType1Prefab, dotType2Prefab, dotType3Prefab];
        for (int road = 1; road <= 3; road++)
        {
            foreach (var dot in roads[road - 1] ?? [])
            {
                kept.Add(InitChinaJum(templates[road - 1], dot, parents[road - 1], road));
            }
        }

        RoadLook.ShowFourGun(spriteFourGun, chinaJumFourTrans, next);
    }

    /// <summary>A big-road or bead-plate dot at the board's place for its column and row, written by its first flag.</summary>
    public static Node InitOneSixMae(Template? template, CBaccaratDot dot, Node? parent, bool beadPlate)
    {
        ArgumentNullException.ThrowIfNull(dot);
        var node = Make(template, parent);
        node.Transform.LocalPosition = beadPlate
            ? new Vector3((29 * dot.m_iX) - 218, 102 - (29 * dot.m_iY), 0f)
            : new Vector3((29 * dot.m_iX) - 535, 87 - (29 * dot.m_iY), 0f);
        Paint(node, dot, beadPlate);
        return node;
    }

    /// <summary>A derived road's mark; renamed only for a banker, player or super-6 result, by its whole result value.</summary>
    public static Node InitChinaJum(Template? template, CBaccaratDot dot, Node? parent, int road)
    {
        ArgumentNullException.ThrowIfNull(dot);
        var (cell, origin) = DerivedCells[road - 1];
        var node = Make(template, parent);
        node.Transform.LocalPosition = new Vector3(origin.X + ((dot.m_iX - 1) * cell), origin.Y - ((dot.m_iY - 1) * cell), 0f);
        if (node.GetBehaviour<BC_DotInfo>() is { } info && DotFlags.Of(dot) is { } f && (f.Banker || f.Player || f.Super6))
        {
            info.SetSprName(RoadLook.TableDerivedSprite(dot.m_DotInfo?.m_RoundResult ?? 0, road) ?? string.Empty);
        }

        node.SetActive(true);
        return node;
    }

    /// <summary>The strip's small bead plate, always of my room: every bead dot redrawn small, 14 apart.</summary>
    public void update_mini_sixmae()
    {
        Destroy(mini_sixmae_obj_list);
        if (strip?.mini_sixmae is not { } parent)
        {
            return;
        }

        foreach (var dot in mySixMaeList)
        {
            var node = Make(dotSixmePrefab, parent);
            node.Transform.LocalPosition = new Vector3((dot.m_iX - 1) * StripCell, (dot.m_iY - 1) * -StripCell, 0f);
            node.GetBehaviour<BC_DotInfo>()?.set_for_mini_six();
            Paint(node, dot, beadPlate: true);
            mini_sixmae_obj_list.Add(node);
        }
    }

    /// <summary>The room number, the five counters with their percentages and the super-6 row of a Super-6 room; my room's values are kept.</summary>
    public void SetPerInfo(bool own, string roomId, eBaccaratMode mode, double player, double banker, double tie, double pPair, double bPair, double super6)
    {
        if (own)
        {
            StoreOwn(roomId, mode, player, banker, tie, pPair, bPair, super6);
        }

        roomIDLabel?.Text = "No." + roomId;
        WriteCounters(mode, player, banker, tie, pPair, bPair, super6);
    }

    /// <summary>After a round: my room's values stored; the counters rewritten only while my room is the one shown.</summary>
    public void AddMyPerInfo(bool ownBrowsed, string roomId, eBaccaratMode mode, double player, double banker, double tie, double pPair, double bPair, double super6)
    {
        StoreOwn(roomId, mode, player, banker, tie, pPair, bPair, super6);
        if (ownBrowsed)
        {
            WriteCounters(mode, player, banker, tie, pPair, bPair, super6);
        }
    }

    public void SetCountInfo(int banker, int player, int tie, int bPair, int pPair, int super6) =>
        (countBanker, countPlayer, countTie, countBPair, countPPair, countSuper6) = (banker, player, tie, bPair, pPair, super6);

    public void SetMyInfo() => SetPerInfo(false, myRoomID, gameMode, playerPer, bankerPer, tiePer, pPairPer, bPairPer, super6Per);

    public void channel_set(string text, bool own) =>
        channel?.Text = own ? Localize_manager.Localize(2005, "내 채널") : Localize_manager.Localize(2025, "채널") + " : " + text;

    /// <summary>The mode notice of the room shown, or nothing when passed.</summary>
    public void mode_notice_set(string text, bool pass, eBaccaratMode mode = eBaccaratMode.Normal) =>
        mode_notice?.Text = pass ? string.Empty : text + (BaccaratModes.IsSqueeze(mode) ? Localize_manager.Localize(2234, "스퀴즈 모드") : Localize_manager.Localize(2233, "일반 모드"));

    public void OnAutoCheckBtn()
    {
        autoOpen = !autoOpen;
        DrawAutoCheckImg();
        strip?.bAutoOpen = autoOpen;
    }

    public void OnAutoOpenTweenAlphaEnd()
    {
        if (!autoOpen)
        {
            autoOpenObj?.Node.SetActive(false);
        }
    }

    /// <summary>The check mark fades in when the option comes on and out when it goes off; otherwise it stays as it is.</summary>
    private void DrawAutoCheckImg()
    {
        if (autoOpenObj is not { } mark)
        {
            return;
        }

        var shown = mark.Node.ActiveSelf;
        if (autoOpen == shown)
        {
            return;
        }

        mark.Node.SetActive(true);
        var tweens = World.Tweens();
        var fade = tweens.Sequence().Then(tweens.Float(autoOpen ? 0f : 1f, autoOpen ? 1f : 0f, CheckTweenSeconds, alpha => mark.Alpha = alpha));
        if (!autoOpen)
        {
            fade.Then(OnAutoOpenTweenAlphaEnd);
        }
    }

    private void StoreOwn(string roomId, eBaccaratMode mode, double player, double banker, double tie, double pPair, double bPair, double super6)
    {
        (playerPer, bankerPer, tiePer, pPairPer, bPairPer, super6Per) = (player, banker, tie, pPair, bPair, super6);
        (gameMode, myRoomID) = (mode, roomId);
    }

    private void WriteCounters(eBaccaratMode mode, double player, double banker, double tie, double pPair, double bPair, double super6)
    {
        playerCountLabel?.Text = baccarat_StadiumRoomStatus.Score(countPlayer, player);
        bankerCountLabel?.Text = baccarat_StadiumRoomStatus.Score(countBanker, banker);
        tieCountLabel?.Text = baccarat_StadiumRoomStatus.Score(countTie, tie);
        pPairCountLabel?.Text = baccarat_StadiumRoomStatus.Score(countPPair, pPair);
        bPairCountLabel?.Text = baccarat_StadiumRoomStatus.Score(countBPair, bPair);
        var super6Room = BaccaratModes.IsSuper6(mode);
        super6Obj?.SetActive(super6Room);
        if (super6Room)
        {
            super6CountLabel?.Text = baccarat_StadiumRoomStatus.Score(countSuper6, super6);
        }
    }

    private static void Paint(Node node, CBaccaratDot dot, bool beadPlate)
    {
        var f = DotFlags.Of(dot);
        var info = node.GetBehaviour<BC_DotInfo>();
        RoadLook.Paint(info?.spr, info?.scoreLabel, info?.ppair, info?.bpair, f, RoadLook.BeadOrBigRoad(f, dot.m_DotInfo?.m_iPoint ?? 0, beadPlate));
        node.SetActive(true);
    }

    private static Node Make(Template? template, Node? parent)
    {
        var node = template is null ? new Node("dot") : parent is null ? template.Build() : template.Instantiate(parent);
        if (template is null)
        {
            node.SetParent(parent, worldPositionStays: false);
        }

        return node;
    }

    private static void Destroy(List<Node> nodes)
    {
        foreach (var node in nodes)
        {
            node.DestroyNow();
        }

        nodes.Clear();
    }

    private IEnumerable<Node?> OwnParents() => [oneMaeTrans, sixMaeTrans, chinaJumOneTrans, chinaJumTwoTrans, chinaJumThreeTrans];

    private IEnumerable<Node?> OtherParents() => [oneMaeTransOther, sixMaeTransOther, chinaJumOneTransOther, chinaJumTwoTransOther, chinaJumThreeTransOther];
}
