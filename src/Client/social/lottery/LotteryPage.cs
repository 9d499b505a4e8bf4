using System.Globalization;
using Client.Framework;
using Client.Services;
using Client.Tables;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Input;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Social;

/// <summary>
/// One lottery prize as a scratch ticket: the start face shows the ticket, a tap or a drag on it reveals the result
/// face with the amount and its currency, and the page closes itself 1.7 s later, but only while it is the topmost
/// popup, so pages opened together close from the top down. The server has already granted the prize.
/// </summary>
public sealed class LotteryPage : Behaviour
{
    public const string GoldTemplate = "lottery/lotteryPage";
    public const string ClubTemplate = "lottery/lotteryPage_club";
    public const string RevealSound = "se16_jackpot_chips";
    public const float CloseDelay = 1.7f;

    /// <summary>Money types of the lottery rows.</summary>
    private const int Chips = 2016, Gems = 2017, EventGems = 2025, Gold = 2018;

    /// <summary>A row whose chance is at most this is the rare grade, with the gold effects.</summary>
    private const int RareChance = 100;

    public Sprite? sprite;
    public EventListener? eventTrigger;
    public EventListener? eventTrigger_Release;
    public Node? startPage;
    public Node? resultPage;
    public Label? resultText;
    public Node? bStartEffect;
    public Node? pStartEffect;
    public Node? bResultEffect;
    public Node? pResultEffect;

    public ShopPackage? m_shopPackage;
    public CReward_LotterytTableTemplate? m_table;
    public long m_rewardMoney;
    public bool m_isGoldTicket;
    public int m_grade;
    public bool m_isOpen;

    private Routine? Cor_openDelay;

    /// <summary>Opens a page of <paramref name="template"/> for a gold or club ticket; without a box container nothing opens.</summary>
    public static LotteryPage? Open(string template, long reward, string picture)
    {
        var world = World.Current;
        if (world is null || MessageManager.Instance?.CreateObject(world.Templates.Find(template)) is not { } node)
        {
            Debug.LogWarning($"lottery page {template} could not be opened");
            return null;
        }

        var page = node.GetBehaviour<LotteryPage>();
        page?.Init(null, reward, picture);
        return page;
    }

    /// <summary>Sets the page up for a shop package's prize, or for a gold or club ticket showing <paramref name="spritename"/>.</summary>
    public void Init(ShopPackage? package, long rewardMoney, string spritename)
    {
        startPage?.SetActive(true);
        resultPage?.SetActive(false);
        foreach (var effect in new[] { bStartEffect, pStartEffect, bResultEffect, pResultEffect })
        {
            effect?.SetActive(false);
        }

        m_shopPackage = package;
        m_isGoldTicket = package is null;
        m_rewardMoney = rewardMoney;
        m_isOpen = false;
        m_table = package is null ? null : PrizeRow(package, rewardMoney);
        CheckLotteryGrade();
        if (sprite is not null)
        {
            if (package is not null)
            {
                sprite.Atlas = ShopNames.ItemAtlas;
            }

            sprite.SpriteName = package?.spriteName ?? spritename;
        }

        (m_grade == 1 ? pStartEffect : bStartEffect)?.SetActive(true);
        if (resultText is not null)
        {
            resultText.Text = Util.GetLimitNumber(rewardMoney.ToString(CultureInfo.InvariantCulture), CurrencyWord());
        }

        if (eventTrigger is not null)
        {
            eventTrigger.Clicked += _ => Reveal();
            eventTrigger.DragEnded += _ => Reveal();
        }

        if (eventTrigger_Release is not null)
        {
            eventTrigger_Release.Clicked += _ => Release();
        }
    }

    /// <summary>Closes the page while it is the topmost popup: the lottery purchase it showed is over.</summary>
    public void Release()
    {
        var popups = MessageManager.Instance;
        if (popups is null || popups.MostTopObject() != Node)
        {
            return;
        }

        if (World.Client().Screens.ShopRefresh is { } shop)
        {
            shop.buyLottery = false;
        }

        Node.Destroy();
        popups.DestoryMessageBox();
    }

    public void CheckLotteryGrade() => m_grade = m_table is { m_percentage: <= RareChance } ? 1 : 0;

    public void StopOpenDelay_CR()
    {
        Cor_openDelay?.Stop();
        Cor_openDelay = null;
    }

    protected override void OnDisabled() => StopOpenDelay_CR();

    /// <summary>The last row of the package's item with the same amount; none when the table has no such row.</summary>
    private static CReward_LotterytTableTemplate? PrizeRow(ShopPackage package, long rewardMoney)
    {
        CReward_LotterytTableTemplate? found = null;
        foreach (var row in CTableManager.GetLotteryDic()?.Values ?? Enumerable.Empty<CReward_LotterytTableTemplate>())
        {
            if (row.m_itemID >= 0 && (uint)row.m_itemID == package.itemID && rewardMoney >= 0 && row.m_RewardAmount == (ulong)rewardMoney)
            {
                found = row;
            }
        }

        return found;
    }

    /// <summary>Gold and club tickets pay gold; a shop prize names its row's money, and a prize without a row names none.</summary>
    private string CurrencyWord() => m_isGoldTicket
        ? Localize_manager.Localize(55, "골드")
        : m_table?.m_ItemValue switch
        {
            Chips => Localize_manager.Localize(54, "칩"),
            Gems or EventGems => Localize_manager.Localize(87, "보석"),
            Gold => Localize_manager.Localize(55, "골드"),
            _ => string.Empty,
        };

    /// <summary>A second tap while revealed only stops the pending close; the page then waits for the close button.</summary>
    private void Reveal()
    {
        StopOpenDelay_CR();
        if (m_isOpen)
        {
            return;
        }

        m_isOpen = true;
        SoundManager.Instance?.PlaySound(RevealSound, 1f, 3f);
        Cor_openDelay = StartRoutine(OpenDelay(), nameof(OpenDelay));
    }

    private IEnumerator<Wait> OpenDelay()
    {
        startPage?.SetActive(false);
        resultPage?.SetActive(true);
        (m_grade == 1 ? pResultEffect : bResultEffect)?.SetActive(true);
        yield return Wait.ForSeconds(CloseDelay);
        Release();
    }
}
