using Client.Framework;
using Platform.Core;
using Platform.UI.Sprites;

namespace Client.Profile;

/// <summary>The avatar pictures of the scene, each named as an avatar's small image, and the one the player wears.</summary>
public sealed class User_image_manager : Behaviour
{
    public Sprite[] user_images = [];

    /// <summary>The picture of the player's current avatar, or none yet; the PC top bar shows it when set.</summary>
    public Sprite? picked_images;

    public static User_image_manager? instance => ClientContext.Current.Instances.Get<User_image_manager>() is { IsAlive: true } live ? live : null;

    protected override void OnStarted()
    {
        if (instance is { } live && !ReferenceEquals(live, this))
        {
            Enabled = false;
            return;
        }

        ClientContext.Current.Instances.Set(this);
    }

    protected override void OnDestroyed() => ClientContext.Current.Instances.Clear(this);

    /// <summary>Chooses the picture with that name; the last match wins, and no match keeps the one chosen before.</summary>
    public void pick(string name)
    {
        foreach (var picture in user_images)
        {
            if (picture.Node.Name == name)
            {
                picked_images = picture;
            }
        }
    }
}
