/*
 * Runs the provider panel from request to open game. Listing posts a signed request, reads the
 * answer through ProviderList and fills the rows whose ids match; a click on a row then passes its
 * link to WebviewOpen. Opening creates the web view on first use, waits until its callback puts it
 * in the ready set, then loads and shows the page. Closing only hides that view, so later games
 * reuse it. One live instance is registered per client, and it owns the view until it is
 * destroyed.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Client.Framework;
using Client.Net;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Controls;
using Platform.Web;

namespace Client.Web;

/// <summary>
/// The provider panel: it asks the slot provider which of its rows' games it may show (a request signed with the
/// shared key), fills and shows those rows, and opens a row's game in its own web view. Nothing in the lobby
/// calls <see cref="SlotLobbyOpen"/>.
/// </summary>
public sealed class Slot_handler : Behaviour
{
    public const string ProviderListPath = "/api/slotlist";
    public const long RequestIdBound = 999_999_999;
    private const string Platform = "Vantor";

    /// <summary>
    /// Views whose Initialised callback has run. Opening checks it every frame; a view stays in the
    /// set, so a second game opens without another wait.
    /// </summary>
    private readonly HashSet<IWebView> ready = [];

    /// <summary>
    /// Null until the first game is opened, then kept across closings and destroyed together with
    /// the registered panel.
    /// </summary>
    public IWebView? webviewObject { get; private set; }

    public Node? SlotLobbyObject { get; set; }

    public Button? SlotClose_btn { get; set; }

    public Button? SlotWebClose_btn { get; set; }

    public Slot_Info[] SlotData { get; set; } = [];

    /// <summary>
    /// Gives null when no panel is registered or the registered one is no longer alive, so callers
    /// must allow for null.
    /// </summary>
    public static Slot_handler? ins => ClientContext.Current.Instances.Get<Slot_handler>() is { IsAlive: true } panel ? panel : null;

    /// <summary>The lower-case MD5 digest of the key, the request id and two "#", as the provider checks it.</summary>
    public static string Signature(string key, long requestId)
    {
        // The provider's protocol fixes MD5 for this signature; it proves the shared key, it protects no secret.
#pragma warning disable CA5351
        return Convert.ToHexStringLower(MD5.HashData(Encoding.ASCII.GetBytes(key + "#" + requestId.ToString(CultureInfo.InvariantCulture) + "#")));
#pragma warning restore CA5351
    }

    public void SlotLobbyOpen() => StartRoutine(Listing(), nameof(SlotLobbyOpen));

    /// <summary>
    /// An address that SlotLobbyAnswers.Openable turns down gives null, and the call then does
    /// nothing.
    /// </summary>
    public void WebviewOpen(string url)
    {
        if (SlotLobbyAnswers.Openable(url) is { } address)
        {
            StartRoutine(Opening(address), nameof(WebviewOpen));
        }
    }

    protected override void OnCreated()
    {
        // A second live panel destroys its own node and returns before it registers or wires
        // anything, so the first one keeps its place.
        if (World.Client().Instances.Get<Slot_handler>() is { IsAlive: true } kept && !ReferenceEquals(kept, this))
        {
            Node.Destroy();
            return;
        }

        World.Client().Instances.Set(this);
        SlotClose_btn?.OnClick.Set(() => SlotLobbyObject?.SetActive(false));
        SlotWebClose_btn?.OnClick.Set(() =>
        {
            CloseView();
            SlotWebClose_btn.Node.Parent?.SetActive(false);
        });
        foreach (var row in SlotData)
        {
            // The link is read at the click, not when the action is wired, because Listing fills
            // it in later. A row whose link is still empty ignores the click.
            row.SlotOpen_btn?.OnClick.Set(() =>
            {
                if (row.sSlotLink.Length > 0)
                {
                    WebviewOpen(row.sSlotLink);
                }
            });
        }
    }

    protected override void OnDestroyed()
    {
        // A rejected duplicate also passes through here. The check stops it from clearing the
        // registration of the panel that was kept.
        if (ReferenceEquals(World.Client().Instances.Get<Slot_handler>(), this))
        {
            World.Client().Instances.Clear(this);
            webviewObject?.Destroy();
        }
    }

    private IEnumerator<Wait> Listing()
    {
        // The same id must go into both the signature and the body, as the signature is computed
        // over it. With id 42 the hashed text is the key followed by "#42#".
        var requestId = World.Client().Random.NextInt64(0, RequestIdBound);
        var body = Body(requestId, Signature(World.Client().Settings.SlotSigningKey, requestId));
        ProviderList? answer;
        using (var www = WebRequest.Json(this, World.Client().Settings.SlotProviderHost + ProviderListPath, body, WebRequest.StandardTimeOut))
        {
            yield return Wait.For(www);
            answer = www.Reply.Outcome == WebOutcome.Done ? ProviderList.Read(www.Reply.Body) : null;
        }

        // Covers a failed request, an unreadable answer (null) and a non-zero result alike: the
        // rows and the list stay as they were.
        if (answer is not { Result: 0 })
        {
            yield break;
        }

        // Hiding the rows first drops games that an earlier answer listed and this one does not.
        foreach (var row in SlotData)
        {
            row.Node.SetActive(false);
        }

        // An entry with an unknown id is skipped. If an id comes twice, the later entry overwrites
        // the same row's title and link.
        foreach (var (id, name, url) in answer.Slots)
        {
            if (SlotData.FirstOrDefault(row => row.slot_id == id) is { } row)
            {
                row.InitData(name, url);
                row.Node.SetActive(true);
            }
        }

        SlotLobbyObject?.SetActive(true);
    }

    private IEnumerator<Wait> Opening(string url)
    {
        // A failed creation leaves the field null, so the next click tries again.
        var view = webviewObject ??= MakeView(url);
        if (view is null)
        {
            yield break;
        }

        SlotWebClose_btn?.Node.Parent?.SetActive(true);
        var limit = World.Client().Settings.WebViewInitSeconds;
        var waited = 0f;
        while (!ready.Contains(view))
        {
            // Time is summed from frame deltas. On timeout the close button goes away but the view
            // is kept, so a later click can still use it once it is ready.
            if (waited >= limit)
            {
                Debug.LogWarning($"the provider panel's web view was not ready within {limit} s; the game is not opened");
                SlotWebClose_btn?.Node.Parent?.SetActive(false);
                yield break;
            }

            yield return Wait.NextFrame;
            waited += World.Time.DeltaTime;
        }

        view.LoadURL(url);
        view.Visible = true;
    }

    private IWebView? MakeView(string url)
    {
        // Declared before the call because the callback has to refer to the view that Create
        // returns; it is null until that call has returned.
        IWebView? made = null;
        made = World.Client().Screens.WebViews.Create(new WebViewCallbacks
        {
            Initialised = () =>
            {
                if (made is not null)
                {
                    ready.Add(made);
                }
            },
            CloseRequested = CloseView,
        }, url);
        return made;
    }

    /// <summary>
    /// Hides the view and stops its loading without destroying it, so it remains usable for the
    /// next game. Does nothing before a view exists.
    /// </summary>
    private void CloseView()
    {
        if (webviewObject is { } view)
        {
            view.Visible = false;
            view.StopLoading();
        }
    }

    private static byte[] Body(long requestId, string signature)
    {
        using var buffer = new MemoryStream();
        // The inner using ends before ToArray: disposing the writer flushes it, and without that
        // the buffer could lack part of the JSON.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("platform_type", Platform);
            json.WriteString("platform_id", "");
            json.WriteNumber("uidx", 0L);
            json.WriteString("lang", "kr");
            json.WriteNumber("requestid", requestId);
            json.WriteString("signature", signature);
            json.WriteEndObject();
        }

        return buffer.ToArray();
    }

    /// <summary>The provider's answer: "result" (0 is success) and the games it lets the panel show.</summary>
    private sealed record ProviderList(long Result, IReadOnlyList<(string Id, string Name, string Url)> Slots)
    {
        /// <summary>
        /// Gives null for broken JSON, a root that is not an object, or a "result" that is missing
        /// or not a whole number. A missing "slots" is no error: it yields an empty list, and with
        /// result 0 the panel then shows no rows.
        /// </summary>
        public static ProviderList? Read(byte[] body)
        {
            try
            {
                using var document = JsonDocument.Parse(body);
                var root = document.RootElement;
                if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("result", out var result)
                    || result.ValueKind != JsonValueKind.Number || !result.TryGetInt64(out var code))
                {
                    return null;
                }

                // ToList reads the texts while the document is still open; a lazy sequence would
                // touch it after it had been disposed.
                var slots = root.TryGetProperty("slots", out var list) && list.ValueKind == JsonValueKind.Array
                    ? list.EnumerateArray().Where(s => s.ValueKind == JsonValueKind.Object).Select(s => (Text(s, "slot_id"), Text(s, "slot_name"), Text(s, "url"))).ToList()
                    : [];
                return new ProviderList(code, slots);
            }
            catch (JsonException)
            {
                return null;
            }
        }

        /// <summary>
        /// A missing or non-string field becomes an empty text. An entry without "url" therefore
        /// still shows its row, but its open button does nothing.
        /// </summary>
        private static string Text(JsonElement element, string name) =>
            element.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() ?? "" : "";
    }
}
