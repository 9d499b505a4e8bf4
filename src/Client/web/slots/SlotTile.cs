using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Web;

/// <summary>
/// What the three slot tiles share: the game they open (picture address, name, id, provider), the name label,
/// whether the tile is ready, and the button that runs the open step of the slot lobby the tile lies in.
/// </summary>
public abstract class SlotTile : Behaviour
{
    public string m_imageUrl { get; private set; } = "";

    public string m_name { get; private set; } = "";

    public string game_id { get; private set; } = "";

    public string m_platform { get; private set; } = "";

    public TextureWidget? my_image { get; set; }

    public Label? my_name { get; set; }

    public Button? btn { get; set; }

    /// <summary>The picture (or the template's own art) is in place.</summary>
    public bool rdy { get; protected set; }

    public void active_setting(string imageUrl, string name, string gameId, string platform)
    {
        m_imageUrl = imageUrl;
        m_name = name;
        game_id = gameId;
        m_platform = platform;
        if (my_name is not null)
        {
            my_name.Text = name;
        }

        SetUp();
        if (btn is not null)
        {
            Wire(btn, Open);
        }
    }

    protected override void OnCopied(CopyMap map)
    {
        my_image = map.Resolve(my_image);
        my_name = map.Resolve(my_name);
        btn = map.Resolve(btn);
    }

    /// <summary>What the tile does once set up: a picture tile starts its download.</summary>
    protected virtual void SetUp()
    {
    }

    /// <summary>Fetches the picture; the tile is ready once it is in place or has failed, in which case the template's art stays. An animated template has no picture to fetch.</summary>
    protected void LoadPicture()
    {
        if (my_image is null)
        {
            rdy = true;
            return;
        }

        StartRoutine(SlotPicture.Load(this, m_imageUrl, my_image, () => rdy = true), nameof(LoadPicture));
    }

    /// <summary>The short and long tiles replace any earlier click action; the earlier short tile adds one.</summary>
    protected virtual void Wire(Button button, Action open) => button.OnClick.Set(open);

    /// <summary>Whether a click opens the game; the short and long tiles stay still while a page is open.</summary>
    protected virtual bool MayOpen => pc_webview_manager.ins?.target_web_view is null;

    private void Open()
    {
        if (MayOpen)
        {
            Node.GetBehaviourInParent<SlotLobbyScreen>()?.OpenGame(this);
        }
    }
}
