using Platform.Core;
using Platform.UI.Controls;

namespace Client.Framework;

/// <summary>
/// Blocks its button for two seconds after each click, so a quick second tap cannot send a request twice. It
/// enables any disabled button once two seconds have passed since the last click.
/// </summary>
public sealed class Button_checker : Behaviour
{
    public const float BlockSeconds = 2f;

    public Button? button { get; private set; }

    public float cur_time { get; private set; }

    protected override void OnStarted()
    {
        button = Node.GetBehaviour<Button>();
        button?.OnClick.Add(OnClicked);
    }

    protected override void OnUpdate()
    {
        if (button is not { IsAlive: true })
        {
            button = Node.GetBehaviour<Button>();
            if (button is null)
            {
                return;
            }
        }

        if (cur_time < BlockSeconds && !button.IsEnabled)
        {
            cur_time += World.Time.DeltaTime;
        }

        if (cur_time >= BlockSeconds && !button.IsEnabled)
        {
            button.IsEnabled = true;
        }
    }

    private void OnClicked()
    {
        if (button is { IsEnabled: true } pressed)
        {
            pressed.IsEnabled = false;
            cur_time = 0f;
        }
    }
}
