/*
 * Hands an emoticon id to the seat's bubble; without one, nothing happens.
 */
namespace Client.Games.Holba;

// A seat's emoticon bubble.
public sealed partial class UIPlayerAreaInfo
{
    public UIPlayerEmoticon? emoticonMgr;

    public void UpdateEmoticon(int emoticonID) => emoticonMgr?.UpdateEmoticon(emoticonID);
}
