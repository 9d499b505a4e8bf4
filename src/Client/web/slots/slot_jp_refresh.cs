using System.Globalization;
using System.Text.Json;
using Client.Framework;
using Client.Net;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Labels;

namespace Client.Web;

/// <summary>
/// The slot jackpot label of the web page top bar: it asks the slot lobby for the jackpot, shows it with thousands
/// separators and keeps asking; a new amount is counted towards in five one-second passes of easing and then 90
/// even steps, and an unchanged one is asked for again 10 s later. At most one refresh runs at a time.
/// </summary>
public sealed class slot_jp_refresh : Behaviour
{
    public const string JackpotPath = "/get_jackpot_money";
    public const float UnchangedWaitSeconds = 10f;
    private const int EasingPasses = 5;
    private const float PassSeconds = 1f;
    private const long EasingDivisor = 300;
    private const int FinishSteps = 90;

    public Label? gold_amount_txt { get; set; }

    public Routine? m_ie_refresh { get; private set; }

    public long amount { get; private set; }

    public string JP_add => StaticStrings.ins?.slotLobby_URL + JackpotPath;

    /// <summary>The label's first frame on screen starts its refresh (the bar is built, then hidden until its page shows).</summary>
    protected override void OnStarted() => act_req();

    public void act_req()
    {
        distruppt_IE_refresh_jp();
        m_ie_refresh = StartRoutine(FirstFetch(), nameof(act_req));
    }

    public void distruppt_IE_refresh_jp()
    {
        m_ie_refresh?.Stop();
        m_ie_refresh = null;
    }

    public void post_ie_refresh()
    {
        distruppt_IE_refresh_jp();
        m_ie_refresh = StartRoutine(Polling(), nameof(post_ie_refresh));
    }

    protected override void OnDestroyed() => distruppt_IE_refresh_jp();

    private IEnumerator<Wait> FirstFetch()
    {
        var form = Form();
        amount = 0;
        Show();
        Answer? answer;
        using (var www = WebRequest.Form(this, JP_add, form, WebRequest.StandardTimeOut))
        {
            yield return Wait.For(www);
            answer = www.Reply.Outcome == WebOutcome.Done ? Answer.Read(www.Reply.Body) : null;
        }

        if (answer is null)
        {
            yield break;
        }

        if (answer.Result == 0)
        {
            amount = answer.Data;
            Show();
        }

        // The first fetch hands over to the polling loop within the same refresh.
        foreach (var wait in PollingSteps())
        {
            yield return wait;
        }
    }

    private IEnumerable<Wait> PollingSteps()
    {
        var form = Form();
        while (true)
        {
            Answer? answer;
            using (var www = WebRequest.Form(this, JP_add, form, WebRequest.StandardTimeOut))
            {
                yield return Wait.For(www);
                answer = www.Reply.Outcome == WebOutcome.Done ? Answer.Read(www.Reply.Body) : null;
            }

            if (answer is not { Result: 0 })
            {
                yield break;
            }

            var money = answer.Data;
            if (money == amount)
            {
                yield return Wait.ForSeconds(UnchangedWaitSeconds);
                continue;
            }

            for (var pass = 0; pass < EasingPasses; pass++)
            {
                var gathered = 0f;
                while (gathered <= PassSeconds)
                {
                    amount = Math.Max(0, amount + ((money - amount) / EasingDivisor));
                    Show();
                    yield return Wait.NextFrame;
                    gathered += World.Time.DeltaTime;
                }

                yield return Wait.ForSeconds(PassSeconds);
            }

            foreach (var wait in Finish(money))
            {
                yield return wait;
            }
        }
    }

    private IEnumerator<Wait> Polling() => PollingSteps().GetEnumerator();

    /// <summary>90 even steps to <paramref name="money"/>; a fall lands on it at the first step.</summary>
    private IEnumerable<Wait> Finish(long money)
    {
        if (amount == money)
        {
            Show();
            yield break;
        }

        var step = (money - amount) / FinishSteps;
        for (var i = 0; i < FinishSteps; i++)
        {
            amount += step;
            if (amount <= 0)
            {
                amount = 0;
            }
            else if (step < 0 && amount >= money)
            {
                amount = money;
                Show();
                yield break;
            }

            Show();
            yield return Wait.NextFrame;
        }

        amount = money;
        Show();
    }

    private void Show()
    {
        if (gold_amount_txt is { } label)
        {
            label.Text = amount.ToString("#,##0", CultureInfo.InvariantCulture);
        }
    }

    private static KeyValuePair<string, string>[] Form() =>
    [
        new("token", LobbyTcpManager.Instance?.GetToken() ?? ""),
        new("uidx", LobbyTcpManager.m_userSeq.ToString(CultureInfo.InvariantCulture)),
    ];

    /// <summary>The jackpot answer: "result" (0 is success) and "data", each read through its text.</summary>
    private sealed record Answer(long Result, long Data)
    {
        public static Answer? Read(byte[] body)
        {
            try
            {
                using var document = JsonDocument.Parse(body);
                var root = document.RootElement;
                return root.ValueKind == JsonValueKind.Object && Number(root, "result") is { } result
                    ? new Answer(result, Number(root, "data") ?? 0)
                    : null;
            }
            catch (JsonException)
            {
                return null;
            }
        }

        private static long? Number(JsonElement root, string name)
        {
            if (!root.TryGetProperty(name, out var value))
            {
                return null;
            }

            var text = value.ValueKind switch
            {
                JsonValueKind.String => value.GetString(),
                JsonValueKind.Number => value.GetRawText(),
                _ => null,
            };
            return long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) ? number : null;
        }
    }
}
