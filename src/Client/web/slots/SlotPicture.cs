using Client.Framework;
using Client.Net;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Sprites;

namespace Client.Web;

/// <summary>
/// A tile picture: fetched with a GET, decoded off the main loop and put on the tile's texture. A picture that
/// cannot be fetched or read leaves the template's art in place and is logged.
/// </summary>
internal static class SlotPicture
{
    /// <summary>Fetches <paramref name="address"/> into <paramref name="picture"/>, then calls <paramref name="done"/> whatever the outcome.</summary>
    public static IEnumerator<Wait> Load(Behaviour owner, string address, TextureWidget? picture, Action done)
    {
        byte[]? body = null;
        using (var www = WebRequest.Get(owner, address, WebRequest.StandardTimeOut))
        {
            yield return Wait.For(www);
            if (www.Reply.Outcome == WebOutcome.Done)
            {
                body = www.Reply.Body;
            }
        }

        DecodedImage? image = null;
        if (body is not null)
        {
            var decoding = owner.HandOff(Task.Run(() => PngDecoder.TryDecode(body, out var decoded, out _) ? decoded : null));
            yield return Wait.For(decoding);
            image = decoding.Value;
        }

        if (image is not null)
        {
            picture?.Show(image);
        }
        else
        {
            Debug.LogWarning("a slot tile picture could not be loaded; the tile keeps its own art");
        }

        done();
    }
}
