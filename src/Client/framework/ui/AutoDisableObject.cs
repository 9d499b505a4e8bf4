/*
 * Runs one countdown routine per showing, which ends by hiding or destroying the object; hiding it
 * earlier cancels the countdown.
 */
using Platform.Core;
using Platform.Routines;

namespace Client.Framework;

/// <summary>Hides (or destroys) its object <see cref="time"/> seconds of game time after each showing.</summary>
public sealed class AutoDisableObject : Behaviour
{
    public Routine? Cor_loading { get; private set; }

    public float time { get; set; } = 1.5f;

    public bool isDestory { get; set; }

    /// <summary>Hides the object now.</summary>
    public void OnForceDisable()
    {
        if (Node.ActiveSelf)
        {
            Node.SetActive(false);
        }
    }

    protected override void OnEnabled()
    {
        Cor_loading?.Stop();
        Cor_loading = StartRoutine(DisableLater(), nameof(DisableLater));
    }

    /// <summary>
    /// Keeps a countdown from outliving its showing: with time at 1.5, an object hidden after 1
    /// second and shown again stays for the full 1.5 seconds, not the remaining 0.5.
    /// </summary>
    protected override void OnDisabled() => Cor_loading?.Stop();

    private IEnumerator<Wait> DisableLater()
    {
        yield return Wait.ForSeconds(time);
        if (isDestory)
        {
            Node.Destroy();
        }
        else
        {
            OnForceDisable();
        }
    }
}
