using Client.Framework;
using Platform.Core;
using Platform.Rendering;
using Platform.Tweens;
using Platform.UI.Sprites;
using Platform.UI.Tweening;

namespace Client.Games.Holba;

/// <summary>
/// The turn gauge every Holba seat widget runs: it starts a little short of the time left and empties over that
/// time, green turning yellow and red (yellow turning red when it starts below half), and ticks on my own turns.
/// The widgets differ only in what they show around it and in what they do when it has emptied.
/// </summary>
public static class SeatTurnGauge
{
    /// <summary>The gauge starts this much short of the time left, so that it empties a little before the server's end.</summary>
    public const float Lead = 0.2f;

    private const double Pause = 0.1;

    public static readonly Color4 Green = new(0.105882354f, 0.6313726f, 0.105882354f, 1f);
    public static readonly Color4 Yellow = new(1f, 0.92156863f, 0.015686275f, 1f);

    /// <summary>
    /// The gauge's time: the time left, within the total, less the lead. A total of 0 or less, which a late end time
    /// gives, starts it empty, as a time left below the lead does; dividing by it would fill the gauge with nonsense.
    /// </summary>
    public static float Seconds(float bettingTime, float totalBettingTime) =>
        totalBettingTime > 0f ? Math.Clamp(Math.Min(bettingTime, totalBettingTime) - Lead, 0f, totalBettingTime) : 0f;

    /// <summary>
    /// Builds one turn's sequence: <paramref name="shown"/> comes up with the fill at its start value after the sequence
    /// starts, the fill empties after a short pause, and <paramref name="completed"/> runs once it is empty.
    /// </summary>
    public static TweenSequence Run(Sprite fill, Node shown, float bettingTime, float totalBettingTime, bool isMine, Action completed, out float seconds)
    {
        ArgumentNullException.ThrowIfNull(fill);
        ArgumentNullException.ThrowIfNull(shown);
        float t = Seconds(bettingTime, totalBettingTime);
        float fraction = totalBettingTime > 0f ? t / totalBettingTime : 0f;
        var tweens = fill.World.Tweens();
        var sequence = tweens.Sequence();
        sequence.Then(() =>
        {
            fill.FillAmount = fraction;
            fill.Color = fraction > 0.5f ? Green : Yellow;
            shown.SetActive(true);
            if (isMine)
            {
                GameManagerHolba.Instance?.PlaySound_Timer(t, shown);
            }
        });
        sequence.Wait(Pause);
        sequence.Then(tweens.Fill(fill, 0f, t));
        sequence.With(CCFExt.TweenColorBettingTimeGuage(fill, t, fraction > 0.5f));
        sequence.WhenCompleted(completed);
        seconds = t;
        return sequence;
    }
}
