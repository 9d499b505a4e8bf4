using Client.Framework;
using Client.Services;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Common.Util;
using Platform.Web;
using Platform.Input;

namespace Client.Tests.Startup;

/// <summary>The web-account login page: which page messages are acted on, and what leaves the app through the system browser.</summary>
public sealed class WebAccountPageTests : IDisposable
{
    /// <summary>
    /// A complete success message, also posted from foreign addresses to show that valid content
    /// alone is not enough to be acted on.
    /// </summary>
    private const string SignedIn = """{"status":true,"access_key":"k-1","code":"c-1","userid":"web-user-7"}""";

    private readonly StartupRig rig = new();
    private readonly RecordingWebViews pages = new();

    /// <summary>
    /// The recorder has to be in place before the click, because the click is what creates the
    /// page.
    /// </summary>
    public WebAccountPageTests()
    {
        ClientContext.Current.Screens.WebViews = pages;
        rig.StartTitle();
        rig.Click(rig.Auth.CCF_OBJ_BTN_ZELMORALOGIN!);
    }

    private string Site => StaticStrings.ins!.account_Main!;

    /// <summary>An "openUrl" message's address and whether it is opened in the system browser.</summary>
    public static TheoryData<string, bool> OpenedAddresses => new()
    {
        { "https://help.example.test/faq?id=3", true },
        { "http://help.example.test/", true },
        { "javascript:alert(1)", false },
        { "file:///etc/passwd", false },
        { "/relative/page", false },
        { "--new-window https://x.example.test", false },
        { "", false },
    };

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_web_account_button_opens_the_operator_s_login_page_once_full_screen()
    {
        var page = pages.Open;
        Assert.Equal([Site + "/game/login?cp_code=7442&login_type=0"], page.Loaded);
        Assert.Equal((true, (0, 0, 0, 0)), (page.Visible, page.Margins));
        Assert.Equal(eLoginType.Quorvel, ProjectManager.Instance.LoginType);

        // Asking for a second page while one is open must not create another, even for a different
        // address.
        rig.Auth.Create_WebView(Site + "/other", "", true);
        Assert.Single(pages.Pages);
    }

    [Fact]
    public void A_signed_in_message_from_the_site_sends_the_web_account_login_and_closes_the_page()
    {
        // The page is posted from a deeper path than the one it loaded, which still counts as the
        // site.
        pages.Open.Post(SignedIn, Site + "/game/login/done");

        Assert.True(pages.Pages[0].Destroyed);
        rig.AwaitWorldAnswers();
        Assert.Equal(eLoginType.Quorvel, Assert.Single(rig.Records<PROTOCOL_C2W_LOGIN_REQ>("world")).m_eLoginType);
    }

    /// <summary>
    /// The second address has the login path but a different origin, so matching on the path would
    /// wrongly accept it; null covers a page without a known address.
    /// </summary>
    [Theory]
    [InlineData("https://elsewhere.example.test/login")]
    [InlineData("http://127.0.0.1:1/game/login")]
    [InlineData(null)]
    public void Messages_while_the_page_is_off_the_web_lobby_s_site_are_ignored(string? address)
    {
        var page = pages.Open;
        page.CurrentAddress = address;
        page.Post(SignedIn);
        page.Post("""{"openUrl":true,"url":"https://help.example.test/"}""");
        // Time passes before the checks, because a login or browser call started by a message
        // might not show at once.
        rig.StepSeconds(0.2f);

        Assert.False(page.Destroyed);
        Assert.Empty(rig.Records<PROTOCOL_C2W_LOGIN_REQ>("world"));
        Assert.Empty(rig.Browser.Opened);
    }

    [Fact]
    public void A_failed_sign_in_is_told_and_closes_the_page_while_a_message_that_is_no_json_object_leaves_it_open()
    {
        var page = pages.Open;
        // Text that does not parse is ignored and the page stays usable, which the next message
        // proves by being handled on the same page.
        page.Post("access_key=nothing-json");
        Assert.False(page.Destroyed);

        page.Post("""{"status":false,"access_key":""}""");
        Assert.True(page.Destroyed);
        Assert.Equal(("로그인에 실패하였습니다.\r\n아이디 / 비밀번호 확인 후 \r\n다시 로그인해주세요", 1.5f, 0), Assert.Single(rig.Screens.Toasts));
        Assert.Empty(rig.Records<PROTOCOL_C2W_LOGIN_REQ>("world"));
    }

    [Theory]
    [MemberData(nameof(OpenedAddresses))]
    public void Only_absolute_http_and_https_addresses_leave_for_the_system_browser(string url, bool opened)
    {
        // With two dollar signs, only the double braces insert the address, and the single ones
        // remain part of the JSON. The flag is the number 1 here and true in the test above.
        pages.Open.Post($$"""{"openUrl":1,"url":"{{url}}"}""");

        // The expected value is the normalised form from Uri, and an empty list stands for a
        // refused address. The page stays open either way.
        Assert.Equal(opened ? [new Uri(url).AbsoluteUri] : [], rig.Browser.Opened);
        Assert.False(pages.Open.Destroyed);
    }

    [Fact]
    public void The_back_key_closes_the_page_and_the_title_stays()
    {
        rig.Host.TapKey(Key.Escape);
        // A further frame after the key tap lets the page be closed before its state is read.
        rig.Host.Step();

        Assert.True(pages.Pages[0].Destroyed);
        Assert.Null(rig.Auth.webViewObject);
        Assert.False(rig.World.QuitRequested);
    }

    [Theory]
    [InlineData("https://help.example.test/faq", true)]
    [InlineData("xdg-open; rm -rf ~", false)]
    [InlineData("ftp://files.example.test/a", false)]
    public void The_system_browser_starts_the_opener_directly_with_the_address_as_its_one_argument(string address, bool started)
    {
        var start = SystemBrowser.StartInfo(address);

        Assert.Equal(started, start is not null);
        // Null means the address was refused. Otherwise the whole address is one entry in the
        // argument list with no shell involved, so nothing in it can be split or interpreted as a
        // command.
        if (start is not null)
        {
            Assert.False(start.UseShellExecute);
            Assert.Equal([address], start.ArgumentList);
        }
    }
}
